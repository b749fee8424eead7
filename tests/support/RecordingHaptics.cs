/*
 * Keeps pulses in call order, for tests to inspect afterwards.
 */
namespace Tarnvale.Tests.Support;

public sealed class RecordingHaptics : IHaptics
{
    public List<PulseStrength> Pulses { get; } = [];

    public void Pulse(PulseStrength strength) => Pulses.Add(strength);
}
