namespace Tarnvale.Tests.Support;

/// <summary>Notices, while a race is on, a ball that stays under the water, or one that wants to move and gets nowhere.</summary>
public sealed class BallWatch(GameRun run, bool playerMoves)
{
    private const float LongestDive = 3;
    private const float Patience = 15;
    private const float Progress = 1.5f;

    private readonly Dictionary<SceneObject, (Vector3 Place, double Since)> _rested = [];
    private readonly Dictionary<SceneObject, double> _lastDry = [];

    /// <summary>What is wrong; null while all is well.</summary>
    public string? Check()
    {
        if (IngameManager.Instance is not { IsRacing: true } race)
        {
            _rested.Clear();
            _lastDry.Clear();
            return null;
        }

        var now = run.World.Time.GameTime;
        foreach (var ball in race.AIObjects.Append(race.Player))
        {
            if (ball.Position.Y > Content.Levels.Course.WaterLevel || !_lastDry.TryGetValue(ball, out var lastDry))
                _lastDry[ball] = now;
            else if (now - lastDry > LongestDive)
                return $"{ball} is lost at {ball.Position}";

            if (!_rested.TryGetValue(ball, out var rested) || Vector3.Distance(rested.Place, ball.Position) > Progress)
                _rested[ball] = (ball.Position, now);
            else if (now - rested.Since > Patience && (playerMoves || ball.IsComputerBall))
                return $"{ball} of size {ball.LocalScale.X:F2} is stuck at {ball.Position:F1}";
        }

        return null;
    }
}
