namespace Tarnvale.Engine.Audio;

/// <summary>A mono sound at <see cref="SoundMixer.SampleRate"/>, made when it is first heard.</summary>
public sealed class SoundClip(Func<float[]> synthesise)
{
    private readonly Lazy<float[]> _samples = new(synthesise);

    public float[] Samples => _samples.Value;
}
