namespace Tarnvale.Tests.Support;

/// <summary>Notices a ball that is lost under the water, or one that wants to move and gets nowhere.</summary>
public sealed class BallWatch(GameRun run, bool playerMoves)
{
    private const float LostBelow = -200;
    private const float Patience = 15;
    private const float Progress = 1.5f;

    private readonly Dictionary<SceneObject, (Vector3 Place, double Since)> _seen = [];

    /// <summary>What is wrong; null while all is well.</summary>
    public string? Check()
    {
        foreach (var ball in GameRun.Race.AIObjects.Append(GameRun.Race.Player))
        {
            var now = run.World.Time.GameTime;
            if (!(ball.Position.Y > LostBelow))
                return $"{ball} is lost at {ball.Position}";

            if (!_seen.TryGetValue(ball, out var seen) || Vector3.Distance(seen.Place, ball.Position) > Progress)
                _seen[ball] = (ball.Position, now);
            else if (now - seen.Since > Patience && (playerMoves || ball.IsComputerBall))
                return $"{ball} of size {ball.LocalScale.X:F2} is stuck at {ball.Position:F1}";
        }

        return null;
    }
}
