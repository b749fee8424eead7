using Tarnvale.Content.Levels;

namespace Tarnvale.Tests.Support;

/// <summary>A race on one of the game's own levels, and a hand on the pointer that goes wherever it is told.</summary>
public sealed class AwkwardPlayer : IDisposable
{
    private const float FlickLength = 300;
    private const float CloseEnough = 0.15f;

    private readonly float _reach;

    /// <summary>The level waits for its first touch.</summary>
    public AwkwardPlayer(int level)
    {
        Run = GameRun.AtLevel(level);
        Course = new Course(LevelCatalogue.Levels[level - 1].Describe());
        _reach = Run.Find<StickWidget>().Radius;
        Subscribe.ForRun(EventTypes.PlayerFall, _ => Falls++);
    }

    public GameRun Run { get; }
    public Course Course { get; }
    public int Falls { get; private set; }

    public static Vector3 Place => GameRun.Race.Player.Position;

    public int LastStage => Course.Stages.Count - 1;

    public bool IsOnPad => Place.Z > Course.Pad.Near && Run.Find<FinishController>().cdplayer > 0;

    /// <summary>Where the bridges out of a stage lead.</summary>
    public Platform After(int stage) => Course.Crossings[stage].To;

    /// <summary>Stands a ball on a stage, a little short of its far edge, as if it had grown and rolled there.</summary>
    public void PutAtEdge(BallMovement ball, int stage, float x, float size, float runUp = 1.5f)
    {
        GameRun.Put(ball, new Vector3(x, Course.Stages[stage].Top, Course.Stages[stage].Far - size / 2 - runUp), size);
        Run.Step(3);
    }

    public void Steer(Vector2 stick)
    {
        if (!Run.World.Input.PointerIsHeld)
            Run.Post(PointerPhase.Press, Run.OpenSpot);
        Run.Post(PointerPhase.Move, Run.OpenSpot + stick * _reach);
    }

    public void LetGo()
    {
        Run.Post(PointerPhase.Release, Run.World.Input.PointerPosition);
        Run.Step();
    }

    public void Flick(Vector2 direction)
    {
        LetGo();
        Run.Post(PointerPhase.Press, Run.OpenSpot);
        Run.Step();
        Run.Post(PointerPhase.Release, Run.OpenSpot + Vector2.Normalize(direction) * FlickLength);
        Run.Step();
    }

    /// <summary>Steers for a point until the ball is there, has fallen, or the race or the time is over.</summary>
    public void RollTo(float x, float z, float stick = 1, float seconds = 10, Func<bool>? unless = null)
    {
        var (falls, deadline) = (Falls, Run.World.Time.RealTime + seconds);
        while (Falls == falls && !GameRun.Race.HasResult && Run.World.Time.RealTime < deadline && unless?.Invoke() != true)
        {
            var way = new Vector2(x - Place.X, z - Place.Z);
            if (way.Length() < CloseEnough)
                return;

            Steer(way / Math.Max(1, way.Length()) * stick);
            Run.Step();
        }
    }

    public void Dispose() => Run.Dispose();
}
