namespace Tarnvale.Tests.Support;

/// <summary>How the game stood up to a random player.</summary>
/// <param name="Recoveries">How often a sensible player took over, and found that the game could be played on.</param>
/// <param name="Trouble">The first thing that went wrong; null for none.</param>
public sealed record AbuseOutcome(double Seconds, FlowWatch Counts, int Recoveries, string? Trouble)
{
    private const int FramesBetweenRecoveries = 2500;
    private const float RecoverySeconds = 30;
    private const float ProofOfRolling = 2;

    private static readonly string[] WaysOn = ["Close", "Next level", "Try again"];

    /// <param name="seconds">Of game time.</param>
    public static AbuseOutcome Of(int level, int seed, float seconds)
    {
        using var run = GameRun.AtLevel(level, seed);
        var (player, watch, recoveries) = (new RandomPlayer(run, seed), new FlowWatch(run), 0);

        string? trouble = null;
        while (run.World.Time.GameTime < seconds && trouble is null)
        {
            for (var frame = 0; frame < FramesBetweenRecoveries && trouble is null; frame++)
            {
                player.Act();
                run.Step();
                trouble = watch.Check();
            }

            trouble ??= PlayOn(run, watch);
            recoveries += trouble is null ? 1 : 0;
        }

        var time = run.World.Time.GameTime;
        return new AbuseOutcome(time, watch, recoveries, trouble is null ? null : $"Level {level}, seed {seed}, after {time:F2} s: {trouble}");
    }

    /// <summary>Takes the way on that the screen offers, until the ball rolls under the stick with the settings in reach.</summary>
    private static string? PlayOn(GameRun run, FlowWatch watch)
    {
        run.FrameTime = 1f / 60;
        var (stick, rolled) = (run.Find<StickWidget>(), 0f);
        for (var deadline = run.World.Time.RealTime + RecoverySeconds; rolled < ProofOfRolling;)
        {
            if (run.World.Time.RealTime > deadline)
                return "the game cannot be played on";

            // The stick goes round, so that no wall holds the ball up.
            var (sin, cos) = MathF.SinCos((float)run.World.Time.RealTime);
            var heading = new Vector2(sin, cos);
            var isSteering = stick.Ring.IsActive && run.Offers("Settings");
            if (WaysOn.FirstOrDefault(run.Offers) is { } control)
                Press(run, run.PlaceOf(control));
            else if (isSteering)
                run.Post(PointerPhase.Move, stick.Ring.Position.AsVector2() + heading * stick.Radius);
            else
                Press(run, run.OpenSpot);

            run.Step();
            if (watch.Check() is { } trouble)
                return trouble;
            if (isSteering && run.World.Time.Scale == 1 && !GameRun.Main.MenuManager.IsLoading)
                rolled += Vector3.Dot(GameRun.Player.rb.Velocity, new Vector3(heading.X, 0, heading.Y)) * run.FrameTime;
        }

        return null;
    }

    /// <summary>Lifts the finger and puts it down again, which the second time on a button is a click.</summary>
    private static void Press(GameRun run, Vector2 place)
    {
        run.Post(PointerPhase.Release, run.World.Input.PointerPosition);
        run.Post(PointerPhase.Press, place);
    }
}
