namespace Tarnvale.Engine.Audio;

/// <summary>Plays one clip, which may loop, and any number of overlapping one-shots.</summary>
public sealed class SoundSource : Component
{
    // Bounds the voices that pile up while nobody is listening, as on a machine without a sound device.
    private const int MostVoices = 16;

    private readonly List<Voice> _voices = [];

    public MixerGroup? Output { get; set; }
    public SoundClip? Clip { get; set; }
    public bool Loops { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The playback speed of sounds started from now on.</summary>
    public float Pitch { get; set; } = 1;

    public void Play() => Start(new Voice(Clip ?? throw new InvalidOperationException($"{this} has no clip."), 1, Pitch, Loops));

    public void PlayOnce(SoundClip clip, float volumeScale) => Start(new Voice(clip, volumeScale, Pitch, loops: false));

    internal void AddTo(Span<float> samples)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].AddTo(samples, Volume))
                _voices.RemoveAt(i);
        }
    }

    protected override void OnEnabled() => World.Mixer.Sources.Add(this);

    protected override void OnDisabled()
    {
        World.Mixer.Sources.Remove(this);
        _voices.Clear();
    }

    private void Start(Voice voice)
    {
        if (_voices.Count == MostVoices)
            _voices.Remove(_voices.Find(playing => !playing.Loops) ?? _voices[0]);
        _voices.Add(voice);
    }
}
