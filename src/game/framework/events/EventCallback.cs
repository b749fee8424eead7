namespace Tarnvale.Managers.Events;

/// <summary>The record of a subscription that ends with the level.</summary>
public sealed record EventCallback(EventTypes eventType, Action<EventArgs?>? callback);
