namespace Tarnvale.Managers;

/// <summary>Haptic pulses, silenced by the player's vibration switch.</summary>
public static class Vibration
{
    public static void Pulse(PulseStrength strength)
    {
        if (MainManager.Instance.SettingsManager.VibOn)
            World.Current.Haptics.Pulse(strength);
    }
}
