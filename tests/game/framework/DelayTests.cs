/*
 * Checks delays and timers through Note, which records the real time of each callback. The
 * constructor sets frames of 1/16 second. Times such as 0.5 and 1.25 are then whole frames and
 * exact in binary, so the tests compare them without a tolerance.
 */
using Tarnvale.Utility;

namespace Tarnvale.Tests.Game.Framework;

public sealed class DelayTests : IDisposable
{
    private readonly Run _run = Run.Bare();
    private readonly List<double> _times = [];

    public DelayTests() => _run.FrameTime = 1f / 16;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_delay_of_nothing_runs_inside_the_call_and_keeps_its_failure_from_the_caller()
    {
        Delayer.Delay(0, Note);
        Delayer.Delay(-1, Note);
        Delayer.Delay(0, null);
        Delayer.Delay(0, () => throw new InvalidOperationException());

        Assert.Equal((2, 1), (_times.Count, _run.Log.TakeFailures().Length));
    }

    [Fact]
    public void A_delay_counts_game_time_and_outlives_every_scene()
    {
        Delayer.Delay(0.5f, Note);
        _run.World.Scenes.UnloadNow("Bare");

        TimeManager.SetTime(0);
        _run.Pass(1);
        TimeManager.SetTime(1);
        _run.Pass(1);

        // The paused second does not count toward the delay, so it ends at 1 + 0.5 seconds of real
        // time.
        Assert.Equal([1.5], _times);
    }

    [Fact]
    public void A_cancelled_delay_never_runs_and_is_forgotten_at_its_end()
    {
        var id = Delayer.Delay(1, Note);
        Delayer.Delay(2, Note);

        Delayer.CancelDelay(id);
        Delayer.CancelDelay(id);
        _run.Pass(2);

        Assert.Equal([2], _times);
        // The second cancel of the same id must not leave an entry behind either.
        Assert.Empty(Delayer.cancelledDelays);
    }

    [Fact]
    public void Timers_stop_with_their_handle_or_their_object()
    {
        var owner = _run.Create();
        TimerUtils.Interval(1, Note, owner);
        TimerUtils.Delay(3, Note, owner);
        TimerUtils.Delay(0.5f, Note);
        // Disposal at 2 stops this interval before its second tick at 2.5. The owner's interval
        // has ticked at 1 and 2 by then, and its delay of 3 is still waiting when the owner goes.
        using (TimerUtils.Interval(1.25f, Note))
            _run.Pass(2);

        owner.DestroyNow();
        _run.Pass(3);

        Assert.Equal([0.5, 1, 1.25, 2], _times);
    }

    private void Note() => _times.Add(_run.World.Time.RealTime);
}
