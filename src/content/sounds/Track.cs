namespace Tarnvale.Content.Sounds;

/// <summary>Samples that sounds are added to. Whatever rings past the end wraps round to the start, so a loop has no seam.</summary>
internal sealed class Track(float seconds)
{
    private const float FadeIn = 0.004f;
    private const float FadeOut = 0.02f;

    private readonly float[] _samples = new float[(int)(seconds * SoundMixer.SampleRate)];

    /// <summary>The frequency of a note, counted in semitones with 69 for the A of 440 Hz.</summary>
    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>Samples a wave, given as a function of time, with its ends softened against clicks.</summary>
    public static float[] Record(float length, Func<float, float> wave)
    {
        var samples = new float[(int)(length * SoundMixer.SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / SoundMixer.SampleRate;
            samples[i] = wave(time) * Math.Min(1, Math.Min(time / FadeIn, (length - time) / FadeOut));
        }

        return samples;
    }

    public Track Add(float[] sound, float at, float gain)
    {
        var start = (int)(at * SoundMixer.SampleRate);
        for (var i = 0; i < sound.Length; i++)
            _samples[(start + i) % _samples.Length] += sound[i] * gain;
        return this;
    }

    /// <summary>The samples, scaled so that the loudest is <paramref name="peak"/>.</summary>
    public float[] Master(float peak)
    {
        var loudest = 0f;
        foreach (var sample in _samples)
            loudest = Math.Max(loudest, Math.Abs(sample));
        foreach (ref var sample in _samples.AsSpan())
            sample *= peak / loudest;
        return _samples;
    }
}
