namespace Tarnvale.Managers.Events;

/// <summary>Registers on the main manager's bus, saying for how long.</summary>
public static class Subscribe
{
    public static void ForRun(EventTypes eventType, Action<EventArgs?> callback) =>
        MainManager.Instance.EventManager.Register(eventType, callback, autoUnregister: false);

    public static void ForLevel(EventTypes eventType, Action<EventArgs?> callback) =>
        MainManager.Instance.EventManager.Register(eventType, callback, autoUnregister: true);
}
