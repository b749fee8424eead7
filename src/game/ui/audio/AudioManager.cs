/*
 * Creates a source for each sound ID and drives three mixer parameters: sound volume, music volume
 * and the music's low-pass cutoff. Initialize builds the sources, applies the player's switches
 * and subscribes to the level events that fade the cutoff. Each parameter has its own tween field,
 * used by both its immediate and its timed setter, so a new request replaces a running fade.
 * PlayAudio works only after Initialize, which fills the dictionary it reads.
 */
using Tarnvale.Managers.Audio;

namespace Tarnvale.Managers;

/// <summary>Owns the sounds and the mixer. The music is muffled outside play; every fade runs on real time.</summary>
public sealed class AudioManager : Component
{
    public const string SoundVolume = "SoundVolume";
    public const string MusicVolume = "MusicVolume";
    public const string MusicLowpass = "MusicLowpass";

    private const float FullDecibels = 0;
    private const float SilentDecibels = -80;
    private const float MuffledHertz = 100;
    private const float ClearHertz = 5000;
    private const float FilterFadeTime = 1;

    private readonly Dictionary<AudioID, AudioData> soundDict = [];
    private bool isInitlialize;
    private Tween? soundTween;
    private Tween? musicTween;
    private Tween? musicLowpassTween;
    /// <summary>
    /// Set at LevelStart and cleared at LevelLoaded, not when the level ends.
    /// </summary>
    private bool isStarted;

    public required ScriptableAudio scriptableAudio { get; init; }
    public AudioID testAudioID { get; init; }
    public required MixerGroup soundMixerGroup { get; init; }
    public required MixerGroup musicMixerGroup { get; init; }

    /// <summary>
    /// Mixer volumes are in decibels, where 0 means unchanged loudness, so "off" has to be a large
    /// negative number.
    /// </summary>
    public static float VolumeFor(bool isOn) => isOn ? FullDecibels : SilentDecibels;

    public void Initialize()
    {
        // The sources are built only once, because adding an ID to the dictionary a second time
        // would throw. The settings and subscriptions below run on each call.
        if (!isInitlialize)
        {
            isInitlialize = true;
            foreach (var id in Enum.GetValues<AudioID>())
                AddSource(id);
        }

        SetSoundVolume(VolumeFor(MainManager.Instance.SettingsManager.SoundFx));
        SetMusicVolume(VolumeFor(MainManager.Instance.SettingsManager.Music));
        SetMusicLowpass(MuffledHertz);

        Subscribe.ForRun(EventTypes.LevelStart, args =>
        {
            MusicFreqHigh(args);
            isStarted = true;
        });
        Subscribe.ForRun(EventTypes.LevelFail, MusicFreqLow);
        Subscribe.ForRun(EventTypes.LevelSuccess, MusicFreqLow);
        Subscribe.ForRun(EventTypes.OnRestartClick, MusicFreqLow);
        Subscribe.ForRun(EventTypes.LevelLoaded, _ => isStarted = false);
        // Settings can be opened before the level starts. Without this check, closing them would
        // clear the music while it should still be muffled.
        Subscribe.ForRun(EventTypes.OnPause, OnceStarted(MusicFreqLow));
        Subscribe.ForRun(EventTypes.OnResume, OnceStarted(MusicFreqHigh));
    }

    public void SetSoundVolume(float volume) => Set(soundTween, SoundVolume, volume);

    public void SetMusicVolume(float volume) => Set(musicTween, MusicVolume, volume);

    public void SetMusicLowpass(float cutoffFreq) => Set(musicLowpassTween, MusicLowpass, cutoffFreq);

    public void SetSoundVolume(float volume, float duration) => Fade(ref soundTween, SoundVolume, volume, duration);

    public void SetMusicVolume(float volume, float duration) => Fade(ref musicTween, MusicVolume, volume, duration);

    public void SetMusicLowpass(float cutoffFreq, float duration) => Fade(ref musicLowpassTween, MusicLowpass, cutoffFreq, duration);

    public void PlayAudio(AudioID audioEnum) => soundDict[audioEnum].PlaySound();

    public void PlayTestAudio() => PlayAudio(testAudioID);

    private static void Set(Tween? fade, string parameter, float value)
    {
        // A fade left running would overwrite this value on its next step.
        fade?.Cancel();
        World.Mixer.Write(parameter, value);
    }

    private static void Fade(ref Tween? fade, string parameter, float to, float duration)
    {
        fade?.Cancel();
        // Starting from the mixer's present value lets a fade that interrupts another carry on
        // without a jump. If the mixer has no value to give, it starts from 0.
        fade = Tween.Value(World.Mixer.Read(parameter) ?? 0, to, duration, value => World.Mixer.Write(parameter, value)).OnRealTime();
    }

    private void AddSource(AudioID id)
    {
        // The enum value is the array index, so Throw, with value 2, needs a third entry. A
        // missing one fails here at start-up, not at the first play.
        var entry = scriptableAudio.AudioData[(int)id];
        soundDict.Add(id, entry);

        // With a source of its own, a sound can ramp its pitch without changing the others.
        var source = Owner.Add(new SoundSource { Output = entry.IsMusic ? musicMixerGroup : soundMixerGroup });
        entry.Initialize(source);
        if (entry.IsMusic)
        {
            // Music starts here and loops, so it needs no PlayAudio call.
            source.Loops = true;
            source.Clip = entry.Clip;
            source.Play();
        }
    }

    private Action<EventArgs?> OnceStarted(Action<EventArgs?> handler) => args =>
    {
        if (isStarted)
            handler(args);
    };

    private void MusicFreqLow(EventArgs? args) => SetMusicLowpass(MuffledHertz, FilterFadeTime);

    private void MusicFreqHigh(EventArgs? args) => SetMusicLowpass(ClearHertz, FilterFadeTime);
}
