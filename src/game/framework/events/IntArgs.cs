/*
 * Carries one read-only number to handlers, such as LevelStart's level.
 */
namespace Tarnvale.Managers.Events;

public sealed class IntArgs(int v) : EventArgs
{
    public int value { get; } = v;
}
