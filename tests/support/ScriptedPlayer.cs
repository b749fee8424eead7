/*
 * Steers the player's ball with one held pointer: Act presses at a free spot, and in later frames
 * moves the pointer away from it in the direction that Heading chooses. Heading leaves the near
 * edge first, collects pieces until the ball is big enough, lines up before the nearest bridge and
 * then rolls over it. In the flat vectors Y is the world's Z, the way along the course. The grip,
 * the stick's radius and the pieces are read on construction, so the level must be loaded by then.
 */
namespace Tarnvale.Tests.Support;

/// <summary>Plays as a person would: it looks at the race, and acts through the pointer alone.</summary>
/// <param name="stick">How far it pushes the stick, from 0 to 1. With 0 it touches once and waits.</param>
/// <param name="greed">It goes on collecting up to this size, though a smaller one would do.</param>
public sealed class ScriptedPlayer(GameRun run, float stick = 1, float greed = 0)
{
    // Where the level builder puts things, as a player learns by eye.
    private const float BoardingPointBeyondEdge = 6;
    private const float RespawnPointInsideEdge = 4;
    private const float RunUp = 3.5f;
    private const float Berth = 2.5f;

    private readonly Vector2 _grip = run.OpenSpot;
    private readonly float _reach = run.Find<StickWidget>().Radius;
    private readonly List<CollectableController> _pieces = run.World.Scenes.FindAll<CollectableController>(includeInactive: true);

    /// <summary>Moves the pointer for the coming frame.</summary>
    public void Act()
    {
        if (!run.World.Input.PointerIsHeld)
            run.Post(PointerPhase.Press, _grip);
        else
            run.Post(PointerPhase.Move, _grip + Direction(Heading(GameRun.Player)) * _reach * stick);
    }

    public void LetGo() => run.Post(PointerPhase.Release, run.World.Input.PointerPosition);

    /// <summary>Plays until the condition holds.</summary>
    public void PlayUntil(Func<bool> condition, float seconds = 150) => run.Until(() => condition() || Acted(), seconds, "the scripted player's goal");

    private static Vector2 Flat(SceneObject thing) => new(thing.Position.X, thing.Position.Z);

    private static Vector2 Direction(Vector2 way) => way == Vector2.Zero ? way : Vector2.Normalize(way);

    private static Vector2 AwayFromRivals(BallMovement ball)
    {
        var push = Vector2.Zero;
        foreach (var rival in GameRun.Race.AIObjects)
        {
            var away = Flat(ball.Owner) - Flat(rival);
            // The gap lies between surfaces, so half of both diameters comes off. Sizes 2 and 1
            // with centres 2.75 apart leave 1.25, which pushes with 0.5; overlapping balls push
            // with more than 1.
            var gap = away.Length() - (ball.newScale + rival.LocalScale.X) / 2;
            if (gap < Berth)
                push += Direction(away) * (1 - gap / Berth);
        }

        return push;
    }

    /// <summary>
    /// Being false, it lets PlayUntil act once for each failed check, just before Until steps.
    /// </summary>
    private bool Acted()
    {
        Act();
        return false;
    }

    private Vector2 Heading(BallMovement ball)
    {
        var (race, here) = (GameRun.Race, Flat(ball.Owner));
        var respawn = Flat(race.SpawnPos[ball.stage]);
        // Less than 2 inside the near edge, it goes straight on before it turns to anything else.
        if (here.Y < respawn.Y - RespawnPointInsideEdge + 2)
            return Vector2.UnitY;

        var mouth = NearestMouth(ball, here);
        // Past the mouth it holds a straight line over the bridge, then centres the stick. With no
        // bridge left the mouth lies at minus infinity, so the ball stands still.
        if (here.Y > mouth.Y)
            return here.Y < mouth.Y + Content.Levels.Course.BridgeLength + 6 ? Vector2.UnitY : Vector2.Zero;

        var isBigEnough = ball.newScale >= Math.Max(greed, race.requiredSize[ball.stage]);
        // Goes for the bridge only when lined up within 0.6 and at most 4.5 before the mouth.
        // Until then it aims 3.5 before the mouth, so the extra 1 spares it from having to hit
        // that point exactly.
        if (isBigEnough && Math.Abs(mouth.X - here.X) < 0.6f && here.Y > mouth.Y - RunUp - 1)
            return new Vector2(mouth.X - here.X, 1);

        var way = (isBigEnough ? mouth - Vector2.UnitY * RunUp : NearestPiece(ball, here, respawn.Y, mouth.Y)) - here;
        return way == Vector2.Zero ? way : Vector2.Normalize(way) + AwayFromRivals(ball);
    }

    private static Vector2 NearestMouth(BallMovement ball, Vector2 here)
    {
        // Infinitely far to the side, so that the first bridge replaces it.
        var nearest = new Vector2(float.PositiveInfinity, float.NegativeInfinity);
        foreach (var bridge in GameRun.Race.BridgesOutOf(ball.stage))
        {
            if (Math.Abs(bridge.startingPos.Position.X - here.X) < Math.Abs(nearest.X - here.X))
                nearest = Flat(bridge.startingPos) - Vector2.UnitY * BoardingPointBeyondEdge;
        }

        return nearest;
    }

    private Vector2 NearestPiece(BallMovement ball, Vector2 here, float fromZ, float toZ)
    {
        Vector2? nearest = null;
        foreach (var piece in _pieces)
        {
            var place = Flat(piece.Owner);
            if (piece.Owner.Tag == ball.movementScriptable.CollectableTag && piece.Owner.Get<Collider>().IsRunning && place.Y > fromZ && place.Y < toZ
                && (nearest is null || Vector2.Distance(here, place) < Vector2.Distance(here, nearest.Value)))
            {
                nearest = place;
            }
        }

        // With nothing to collect, it waits halfway along the stage at its own x.
        return nearest ?? here with { Y = (fromZ + toZ) / 2 };
    }
}
