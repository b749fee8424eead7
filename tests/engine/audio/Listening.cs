namespace Tarnvale.Tests.Engine.Audio;

/// <summary>Measures of mixed samples.</summary>
internal static class Listening
{
    /// <summary>The next stretch of the mix. The world stands still meanwhile.</summary>
    public static float[] Listen(this Run run, float seconds)
    {
        var samples = new float[(int)(seconds * SoundMixer.SampleRate)];
        run.World.Mixer.Mix(samples);
        return samples;
    }

    /// <summary>The root of the mean square.</summary>
    public static double Level(this IEnumerable<float> samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    /// <summary>The steps from sample to sample, in which a tone counts for more the higher it is.</summary>
    public static float[] Steps(this float[] samples) => [.. samples.Zip(samples.Skip(1), (one, next) => next - one)];
}
