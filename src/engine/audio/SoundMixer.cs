namespace Tarnvale.Engine.Audio;

/// <summary>Mixes every source through its group, as mono samples that the host pulls.</summary>
public sealed class SoundMixer
{
    public const int SampleRate = 44100;

    private const int BlockLength = 512;

    private readonly Dictionary<string, float> _parameters = [];
    private readonly Dictionary<MixerGroup, MixerChannel> _channels = [];

    internal List<SoundSource> Sources { get; } = [];

    /// <summary>Null for a parameter that has never been written.</summary>
    public float? Read(string parameter) => _parameters.TryGetValue(parameter, out var value) ? value : null;

    public void Write(string parameter, float value) => _parameters[parameter] = value;

    /// <summary>Fills <paramref name="output"/> with the next samples, each from -1 to 1.</summary>
    public void Mix(Span<float> output)
    {
        foreach (var source in Sources)
        {
            if (source.Output is { } group && !_channels.ContainsKey(group))
                _channels[group] = new MixerChannel(group);
        }

        output.Clear();
        for (var start = 0; start < output.Length; start += BlockLength)
            MixBlock(output.Slice(start, Math.Min(BlockLength, output.Length - start)));
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    private void MixBlock(Span<float> output)
    {
        Span<float> sum = stackalloc float[output.Length];
        foreach (var channel in _channels.Values)
        {
            sum.Clear();
            foreach (var source in Sources)
            {
                if (source.Output == channel.Group)
                    source.AddTo(sum);
            }

            channel.Pass(sum, output, this);
        }
    }
}
