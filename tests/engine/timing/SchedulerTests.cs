/*
 * Checks timers, repeating jobs, routines and named invocations against the run's clocks. Every
 * test gets a bare run with a frame of a sixteenth of a second, and most callbacks use Note to
 * record a word with the real time at which they ran. Comparing that list checks order and timing
 * together, whichever clock a job follows.
 */
using Tarnvale.Tests.Engine.Scenes;

namespace Tarnvale.Tests.Engine.Timing;

public sealed class SchedulerTests : IDisposable
{
    // Exact in binary, so that deadlines fall on frames.
    private const float Frame = 1f / 16;

    private readonly Run _run = Run.Bare();
    private readonly List<string> _calls = [];

    public SchedulerTests() => _run.FrameTime = Frame;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_pause_holds_game_timers_but_not_real_ones()
    {
        Schedule.After(1, () => Note("game"));
        Schedule.After(1, () => Note("real")).OnRealTime();

        // Half a second passes on both clocks. The real timer then ends within the pause, at 1,
        // while the game timer gets its other half second only after real time 2.5, and so ends at
        // 3.
        _run.Pass(0.5f);
        _run.World.Time.Scale = 0;
        _run.Pass(2);
        _run.World.Time.Scale = 1;
        _run.Pass(2);

        Assert.Equal(["real at 1", "game at 3"], _calls);
    }

    [Fact]
    public void A_repeating_timer_does_not_drift_when_its_period_falls_between_frames()
    {
        var ticks = 0;
        Schedule.Every(0.1f, () => ticks++);

        // A timer that counted each period from the frame it fired in would stretch 0.1 to 0.125
        // and tick 80 times. The extra frame leaves room for rounding at the hundredth tick.
        _run.Pass(10 + Frame);

        Assert.Equal(100, ticks);
    }

    [Fact]
    public void A_routine_steps_at_once_then_after_each_wait_on_its_own_clock()
    {
        // At half speed one game second takes two real ones, so the first wait ends at 2. The real
        // wait ends at 3, and the next frame is 0.0625 later.
        _run.World.Time.Scale = 0.5f;
        Routine.Start(Steps());
        _run.Pass(4);

        Assert.Equal(["first at 0", "game at 2", "real at 3", "next at 3.0625"], _calls);

        IEnumerable<Wait> Steps()
        {
            Note("first");
            yield return Wait.GameSeconds(1);
            Note("game");
            yield return Wait.RealSeconds(1);
            Note("real");
            yield return Wait.NextFrame;
            Note("next");
        }
    }

    [Fact]
    public void A_routine_begun_in_a_frame_callback_takes_no_second_step_in_that_frame()
    {
        // The routine takes its first step inside the start callback. If the scheduler also ran it
        // later in that frame, the time 0.0625 would appear twice.
        _run.Create().Add(Probe.On("start", () => Routine.Start(Ticking())));

        _run.Step(2);

        Assert.Equal(["tick at 0.0625", "tick at 0.125"], _calls);
    }

    [Fact]
    public void A_blink_of_the_parent_ends_routines_and_streams_but_not_jobs_bound_to_the_lifetime()
    {
        var parent = _run.Create();
        var probe = parent.AddChild("Child").Add(new Probe(_ => { }));
        Job[] brief = [probe.StartRoutine(Ticking()), Schedule.EveryFrame(() => Note("stream")).EndsOnDeactivation(probe)];
        Schedule.EveryFrame(() => Note("lasting")).EndsWith(probe.Owner);
        // Drops the tick that the routine noted as it started.
        _calls.Clear();

        // Going off and on again with no step between must still end both brief jobs, although it
        // is the probe's parent that changes.
        parent.Deactivate();
        parent.Activate();
        _run.Step();
        parent.DestroyNow();
        _run.Step();

        Assert.All(brief, job => Assert.False(job.IsRunning));
        Assert.Equal(["lasting at 0.0625"], _calls);
    }

    [Fact]
    public void Cancelling_an_invocation_spares_other_names_and_other_components()
    {
        var (mine, other) = (_run.Create().Add(new Probe(_ => { })), _run.Create().Add(new Probe(_ => { })));
        mine.Invoke(1, "Jump", () => Note("my jump"));
        mine.Invoke(2, "Jump", () => Note("my second jump"));
        mine.Invoke(1, "Land", () => Note("my landing"));
        other.Invoke(1, "Jump", () => Note("other jump"));

        mine.Cancel("Jump");
        _run.Pass(3);

        Assert.Equal(["my landing at 1", "other jump at 1"], _calls);
    }

    [Fact]
    public void A_failing_job_is_logged_once_and_the_others_go_on()
    {
        Schedule.EveryFrame(() => throw new InvalidOperationException());
        // Scheduled after the failing job, so the exception must not cut the frame's remaining
        // work short.
        Schedule.EveryFrame(() => Note("tick"));

        _run.Step(3);

        Assert.Equal((1, 3), (_run.Log.TakeFailures().Length, _calls.Count));
    }

    private IEnumerable<Wait> Ticking()
    {
        // Endless on purpose: whatever stops it must come from outside.
        while (true)
        {
            Note("tick");
            yield return Wait.NextFrame;
        }
    }

    private void Note(string what) => _calls.Add($"{what} at {_run.World.Time.RealTime}");
}
