/*
 * Turns one group's summed block into its share of the mix: SoundMixer hands Pass each block in
 * turn, which filters it in place, scales it and adds it to the output. The filter and the last
 * gain carry over between blocks, so a channel has to outlive them.
 */
using NAudio.Dsp;

namespace Tarnvale.Engine.Audio;

/// <summary>The running state of one <see cref="MixerGroup"/>: its filter and its gain.</summary>
internal sealed class MixerChannel(MixerGroup group)
{
    private const float SilentDecibels = -80;
    private const float FlatResponse = 0.7071f;

    private BiQuadFilter? _lowpass;
    private float? _gain;

    public MixerGroup Group => group;

    public void Pass(Span<float> input, Span<float> output, SoundMixer mixer)
    {
        if (group.LowpassParameter is { } parameter && mixer.Read(parameter) is { } cutoff)
            Filter(input, cutoff);

        var decibels = mixer.Read(group.VolumeParameter) ?? 0;
        // -20 dB gives 10^(-20/20) = 0.1, while -80 dB or less gives true silence.
        var gain = decibels <= SilentDecibels ? 0 : MathF.Pow(10, decibels / 20);

        // The gain glides across the block, since a step would click.
        var from = _gain ?? gain;
        for (var i = 0; i < input.Length; i++)
            output[i] += input[i] * float.Lerp(from, gain, (i + 1f) / input.Length);
        _gain = gain;
    }

    private void Filter(Span<float> samples, float cutoff)
    {
        // One filter serves all blocks, as its output depends on earlier samples.
        _lowpass ??= BiQuadFilter.LowPassFilter(SoundMixer.SampleRate, cutoff, FlatResponse);
        _lowpass.UpdateLowPassFilter(SoundMixer.SampleRate, cutoff, FlatResponse);
        foreach (ref var sample in samples)
            sample = _lowpass.Transform(sample);
    }
}
