/*
 * Holds the vibration, sound and music switches in fields, which Initialize loads and later
 * changes write through to the store. The SoundFx and Music setters then fade the volume over
 * FadeTime, while ChangeVib raises VibrationChange. Initialize raises that event too, so the
 * EventManager must be initialised before it.
 */
namespace Tarnvale.Managers;

/// <summary>The player's three switches, stored at every change.</summary>
public sealed class SettingsManager : DataAsset
{
    private const string VibrationKey = "VibrationState";
    private const string SoundKey = "SoundFxState";
    private const string MusicKey = "MusicState";
    private const float FadeTime = 0.5f;

    private bool vibOn = true;
    private bool soundFx = true;
    private bool music = true;

    public bool VibOn => vibOn;

    public bool SoundFx
    {
        get => soundFx;
        set
        {
            Store(SoundKey, soundFx = value);
            MainManager.Instance.AudioManager.SetSoundVolume(AudioManager.VolumeFor(value), FadeTime);
        }
    }

    public bool Music
    {
        get => music;
        set
        {
            Store(MusicKey, music = value);
            MainManager.Instance.AudioManager.SetMusicVolume(AudioManager.VolumeFor(value), FadeTime);
        }
    }

    public void Initialize()
    {
        (vibOn, soundFx, music) = (IsOn(VibrationKey), IsOn(SoundKey), IsOn(MusicKey));
        MainManager.Instance.EventManager.InvokeEvent(EventTypes.VibrationChange, new BoolArgs(vibOn));
    }

    public void ChangeVib(bool value)
    {
        Store(VibrationKey, vibOn = value);
        EventRunner.ChangeVibMode(vibOn);
    }

    /// <summary>
    /// A key that was never stored counts as on, as does 1; other numbers, such as the 0 that Store
    /// writes for off, count as off.
    /// </summary>
    private static bool IsOn(string key) => World.Settings.GetInt(key) is null or 1;

    private static void Store(string key, bool isOn) => World.Settings.SetInt(key, isOn ? 1 : 0);
}
