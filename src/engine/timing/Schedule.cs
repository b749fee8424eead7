namespace Tarnvale.Engine.Timing;

/// <summary>Starts timers and per-frame streams. None of them runs inside the call that starts it.</summary>
public static class Schedule
{
    public static Job After(float seconds, Action action) => Start(new TimedCall(seconds, action, repeats: false));

    public static Job Every(float seconds, Action action) => Start(new TimedCall(seconds, action, repeats: true));

    public static Job EveryFrame(Action action) => Every(0, action);

    private static TimedCall Start(TimedCall call)
    {
        World.Current.Scheduler.Timers.Add(call);
        return call;
    }
}
