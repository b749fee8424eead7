namespace Tarnvale.Engine.Input;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Pulse(PulseStrength strength);
}
