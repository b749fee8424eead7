/*
 * Calls an action once or repeatedly, at most once a frame, when the job's elapsed time reaches
 * the next multiple of the period.
 */
namespace Tarnvale.Engine.Timing;

internal sealed class TimedCall(float period, Action action, bool repeats) : Job
{
    private int _calls;

    private protected override void Advance()
    {
        // Due times count from the start, so late frames do not add up: with period 2 and one call
        // made, the next is due at 4.
        if (Elapsed < (_calls + 1.0) * period)
            return;

        _calls++;
        if (!repeats)
            Cancel();
        action();
    }
}
