/*
 * Plays one clip through a sound source and works out the pitch for each play. Initialize must
 * come first, since it hands over the source that the other methods use. PlaySound moves the ramp
 * position on or back to 0, and Ramp turns that position into a pitch.
 */
namespace Tarnvale.Managers.Audio;

/// <summary>One sound. With the ramp on, plays that follow each other quickly rise in pitch.</summary>
public sealed class AudioData
{
    private const float MIN_TIME = 0.5f;

    private SoundSource source = null!;
    /// <summary>
    /// A position on the ramp, not a pitch: 0 gives minPitch, 1 or more gives maxPitch.
    /// </summary>
    private float currentPitch;
    private double lastTime;

    public required string audioName { private get; init; }
    public required SoundClip clip { private get; init; }
    public float volume { get; init; } = 1;
    public float minPitch { get; init; } = 1;
    public float maxPitch { get; init; } = 1;

    /// <summary>The share of the way to <see cref="maxPitch"/> that each quick repeat adds.</summary>
    public float pitchIncrementValue { get; init; }

    public bool picthIncreaseMode { get; init; }
    public bool isMusic { private get; init; }

    public string AudioName => audioName;
    public bool IsMusic => isMusic;
    public SoundClip Clip => clip;

    private static double Now => World.Current.Time.GameTime;

    public void Initialize(SoundSource audioSource)
    {
        lastTime = Now;
        source = audioSource;
        source.Volume = volume;
        Reset();
    }

    public void PlaySound()
    {
        if (picthIncreaseMode)
        {
            // The gap is counted from the previous play, so a steady run of quick plays keeps
            // climbing however long it lasts.
            if (Now - lastTime < MIN_TIME)
                Ramp(currentPitch + pitchIncrementValue);
            else
                Reset();
            lastTime = Now;
        }

        source.PlayOnce(clip, volume);
    }

    public void Reset() => Ramp(0);

    private void Ramp(float position)
    {
        currentPitch = position;
        // With limits 1 and 2 and an increment of 0.4, quick repeats after a reset play at 1.4,
        // 1.8 and then 2, where the clamp holds them.
        source.Pitch = float.Lerp(minPitch, maxPitch, Math.Clamp(position, 0, 1));
    }
}
