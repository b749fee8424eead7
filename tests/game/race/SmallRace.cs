using Tarnvale.Content;
using Tarnvale.Content.Levels;
using Tarnvale.Utility;

namespace Tarnvale.Tests.Game.Race;

/// <summary>
/// The whole game on one plain, walled level of three stages, just started. Each ball has one spawn point a stage,
/// out of the way at the side, and the two rivals stand still unless they are given a speed.
/// </summary>
public abstract class SmallRace : IDisposable
{
    protected const float BallRadius = 0.5f;

    private const string ScenePath = "Tests/Small race.scene";
    private const float StageSize = 30;

    private readonly List<EventTypes> _raised = [];

    protected SmallRace(float rivalSpeed = 0, bool isStarted = true)
    {
        var stage = new StagePlan(StageSize, StageSize, Pieces: [new(-1, 0), new(1, 0), new(1, 1)], Bridges: [-6, 6]) { Walls = Edges.All };
        var level = new Level(Themes.Meadow, [rivalSpeed, rivalSpeed], [stage, stage with { Obstacles = [Obstacle.Bricks(-0.8f, 1), Obstacle.Crates(0.8f, -1)] }, stage]);
        Course = new Course(level);
        Run = GameRun.AtLevel(recipe: new GameRecipe
        {
            LevelScenes = [new SceneDefinition(ScenePath, scene => LevelBuilder.Build(scene, level))],
            Catalogue = new LevelManager { levelType = LevelTypes.Scene, scenes = [new SceneReference { scenePath = ScenePath }] },
        });

        foreach (var type in Enum.GetValues<EventTypes>())
            Subscribe.ForRun(type, _ => _raised.Add(type));
        if (isStarted)
            Start();
    }

    protected GameRun Run { get; }

    protected Course Course { get; }

    protected static IngameManager Race => GameRun.Race;

    protected static BallMovement Player => GameRun.Player;

    protected static BallMovement Rival => GameRun.Rivals[0];

    protected static BallMovement SecondRival => GameRun.Rivals[1];

    /// <summary>The index of the one active virtual camera.</summary>
    protected static int View => Assert.Single(GameRun.Main.cameraSystem.Vcams.Index(), camera => camera.Item.IsRunning).Index;

    /// <summary>The middle of the first stage's floor.</summary>
    protected Vector3 Middle => Course.Stages[0].Centre;

    protected List<CollectableController> ActivePieces => All<CollectableController>();

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected static void Pause() => TimeManager.SetTime(0);

    protected static void Resume() => TimeManager.SetTime(1);

    protected static void Put(BallMovement ball, Vector3 foot, float size = 1) => GameRun.Put(ball, foot, size);

    protected List<T> All<T>()
        where T : Component => Run.World.Scenes.FindAll<T>();

    protected int TimesRaised(EventTypes type) => _raised.Count(raised => raised == type);

    protected void Start() => Run.Tap(Run.OpenSpot);

    /// <summary>Enough frames for a physics step to have seen what was just done.</summary>
    protected void Settle() => Run.Step(3);

    /// <summary>Holds the stick at a deflection.</summary>
    protected void Steer(Vector2 stick)
    {
        Run.Post(PointerPhase.Press, Run.OpenSpot);
        Run.Post(PointerPhase.Move, Run.OpenSpot + stick * Run.Find<StickWidget>().Radius);
    }

    protected void Swipe(Vector2 way, float seconds = 0.1f)
    {
        var start = Run.OpenSpot;
        Run.Post(PointerPhase.Press, start);
        Run.Step();
        Run.Pass(seconds);
        Run.Post(PointerPhase.Release, start + way);
        Run.Step();
    }

    /// <summary>Puts a ball deep into the water beside the course.</summary>
    protected void Sink(BallMovement ball) => ball.Owner.Position = new Vector3(Course.Stages[0].Left - StageSize, Course.WaterLevel - 10, ball.Owner.Position.Z);

    /// <summary>Stands a ball just short of the first bridge that still leads out of a stage.</summary>
    protected void PutAtBridge(BallMovement ball, int stage, float size) =>
        Put(ball, new Vector3(Race.BridgesOutOf(stage)[0].startingPos.Position.X, Course.Stages[stage].Top, Course.Stages[stage].Far - 3), size);

    /// <summary>Waits until a piece for that ball is ready on the first stage.</summary>
    protected CollectableController PieceFor(BallMovement ball)
    {
        Run.Until(() => Ready() is not null);
        return Ready()!;

        CollectableController? Ready() =>
            ActivePieces.Find(piece => piece.Owner.Tag == ball.movementScriptable.CollectableTag && piece.Owner.Get<Collider>().Enabled);
    }

    /// <summary>Lets a ball take its piece, and moves it out of the next one's way.</summary>
    protected CollectableController Collect(BallMovement ball)
    {
        var (piece, before) = (PieceFor(ball), ball.Owner.Position);
        ball.Owner.Position = piece.Owner.Position;
        Run.Until(() => piece.Owner.Parent == ball.Owner);
        ball.Owner.Position = before;
        return piece;
    }
}
