/*
 * Defines the game's sounds as functions that synthesise them, and lists them under the AudioID
 * names with their volume and pitch settings.
 */
using Tarnvale.Managers.Audio;

namespace Tarnvale.Content.Sounds;

public static class SoundBank
{
    /// <summary>
    /// The second chime ends at 0.06 + 0.28 = 0.34 seconds, inside the track's 0.36, so nothing
    /// wraps round to the start.
    /// </summary>
    private static readonly SoundClip Collect = new(() =>
        new Track(0.36f).Add(Instruments.Chime(79), 0, 0.7f).Add(Instruments.Chime(84), 0.06f, 1).Master(0.9f));

    private static readonly SoundClip Throw = new(() =>
        new Track(0.22f).Add(Instruments.Thump(620, 150), 0, 1).Add(Instruments.Hiss(0.09f), 0, 0.2f).Master(0.9f));

    private static readonly SoundClip Tune = new(Music.Compose);

    public static ScriptableAudio Create() => new()
    {
        audioData =
        [
            new()
            {
                // Starting from a pitch of 1, eight steps of 0.125 would reach the maximum of 2.
                audioName = nameof(AudioID.Collect),
                clip = Collect,
                volume = 0.62f,
                picthIncreaseMode = true,
                maxPitch = 2,
                pitchIncrementValue = 0.125f,
            },
            new() { audioName = nameof(AudioID.Put), clip = Tune, volume = 0.45f, isMusic = true },
            new() { audioName = nameof(AudioID.Throw), clip = Throw, volume = 0.45f },
        ],
    };
}
