/*
 * Carries one read-only flag to handlers, for instance those of VibrationChange.
 */
namespace Tarnvale.Managers.Events;

public sealed class BoolArgs(bool v) : EventArgs
{
    public bool value { get; } = v;
}
