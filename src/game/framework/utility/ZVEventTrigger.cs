namespace Tarnvale.Utility;

/// <summary>Fires callbacks that the scene has bound.</summary>
public sealed class ZVEventTrigger : Component
{
    public Action? myEvent { get; init; }

    public void Raise() => myEvent?.Invoke();
}
