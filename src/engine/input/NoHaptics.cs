namespace Tarnvale.Engine.Input;

/// <summary>For machines without a motor.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Pulse(PulseStrength strength) { }
}
