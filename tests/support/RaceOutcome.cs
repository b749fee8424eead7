namespace Tarnvale.Tests.Support;

/// <summary>How a whole race went for the scripted player.</summary>
/// <param name="Trouble">A logged failure, a lost or stuck ball, or a race without end; null for none.</param>
public sealed record RaceOutcome(bool Won, float Seconds, string? Trouble)
{
    private const float Longest = 240;

    public static RaceOutcome Of(int level, int seed, float stick, int framesASecond = 60)
    {
        using var run = GameRun.AtLevel(level, seed);
        run.FrameTime = 1f / framesASecond;
        var (player, watch, began) = (new ScriptedPlayer(run, stick), new BallWatch(run, playerMoves: stick > 0), run.World.Time.GameTime);

        string? trouble = null;
        while (!GameRun.Race.HasResult && trouble is null)
        {
            player.Act();
            run.Step();
            trouble = run.Log.TakeFailures().FirstOrDefault()?.ToString() ?? watch.Check() ?? (Seconds() > Longest ? "the race has no end" : null);
        }

        return new RaceOutcome(run.Log.Lines.Contains("Success"), Seconds(), trouble);

        float Seconds() => (float)(run.World.Time.GameTime - began);
    }
}
