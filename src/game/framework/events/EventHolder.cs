/*
 * Holds a delegate, initially null, which EventManager copies as an event's empty start.
 */
namespace Tarnvale.Managers.Events;

public sealed class EventHolder<T>
{
    public Action<T>? OnEvent { get; set; }
}
