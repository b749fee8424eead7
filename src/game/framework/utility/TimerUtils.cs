namespace Tarnvale.Utility;

/// <summary>Timers on game time. Disposing the handle stops one, as does destroying the object it is bound to.</summary>
public static class TimerUtils
{
    public static IDisposable Delay(float second, Action action) => Schedule.After(second, action);

    public static IDisposable Delay(float second, Action action, SceneObject obj) => Schedule.After(second, action).EndsWith(obj);

    public static IDisposable Interval(float second, Action action) => Schedule.Every(second, action);

    public static IDisposable Interval(float second, Action action, SceneObject obj) => Schedule.Every(second, action).EndsWith(obj);
}
