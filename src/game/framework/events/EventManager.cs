namespace Tarnvale.Managers.Events;

/// <summary>
/// The game's one event bus. A raise calls the subscribers that the event had when it began, in the order
/// in which they registered; a failure in one of them ends the raise.
/// </summary>
public sealed class EventManager
{
    private readonly Dictionary<EventTypes, Action<EventArgs?>?> events = [];

    // Dragging has a channel of its own, since it is raised at every movement.
    private Action<EventArgs?>? onStationary;

    public List<EventCallback> autoUnregisterEvents { get; } = [];

    public List<EventCallback> fastEvents { get; } = [];

    public void Initialize()
    {
        foreach (var eventType in Enum.GetValues<EventTypes>())
            events.Add(eventType, new EventHolder<EventArgs?>().OnEvent);
        onStationary = events[EventTypes.OnStationary];

        Register(EventTypes.LevelFinish, AutoUnregister, false);
        Register(EventTypes.LevelRestart, AutoUnregister, false);
    }

    /// <param name="autoUnregister">The subscription ends when the level finishes or restarts.</param>
    public void Register(EventTypes eventType, Action<EventArgs?>? callback, bool autoUnregister)
    {
        events[eventType] += callback;
        if (autoUnregister)
            autoUnregisterEvents.Add(new EventCallback(eventType, callback));
    }

    /// <summary>Removes the last subscription of <paramref name="callback"/>, if there is one.</summary>
    public void Unregister(EventTypes eventType, Action<EventArgs?>? callback) => events[eventType] -= callback;

    public void InvokeEvent(EventTypes eventType, EventArgs? eventArgs = null) => events[eventType]?.Invoke(eventArgs);

    public void RegisterOnStationary(Action<EventArgs?> callback, bool autoUnregister)
    {
        onStationary += callback;
        if (autoUnregister)
            fastEvents.Add(new EventCallback(EventTypes.OnStationary, callback));
    }

    public void UnregisterOnStationary(Action<EventArgs?> callback)
    {
        onStationary -= callback;
        fastEvents.Remove(new EventCallback(EventTypes.OnStationary, callback));
    }

    public void RunOnStationary(Vector3Args args) => onStationary?.Invoke(args);

    private void AutoUnregister(EventArgs? args)
    {
        foreach (var record in autoUnregisterEvents)
            Unregister(record.eventType, record.callback);
        foreach (var record in fastEvents)
            onStationary -= record.callback;

        autoUnregisterEvents.Clear();
        fastEvents.Clear();
    }
}
