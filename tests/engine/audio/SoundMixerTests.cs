/*
 * Feeds small hand-made clips or pure tones to one source and checks the samples that the mixer
 * returns. The constructor builds a bare run and a source whose group takes its volume and cut-off
 * from two named parameters, which tests write on the mixer. Mixing moves playback on, so
 * successive reads continue one another and their order matters.
 */
namespace Tarnvale.Tests.Engine.Audio;

public sealed class SoundMixerTests : IDisposable
{
    private const string Volume = "Volume";
    private const string Cutoff = "Cutoff";

    private readonly Run _run = Run.Bare();
    private readonly SoundSource _source;

    public SoundMixerTests() => _source = _run.Create().Add(new SoundSource { Output = new MixerGroup(Volume, Cutoff) });

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Pitch is the stride through the clip. At 3 the positions 0, 3, 6, 9 wrap in four samples to
    /// 0, 3, 2, 1. At 0.5 the values between samples are interpolated, as 0.125 between 0 and 0.25.
    /// </summary>
    [Theory]
    [InlineData(1, true, new[] { 0, 0.25f, 0.5f, 0.75f, 0, 0.25f })]
    [InlineData(1, false, new[] { 0, 0.25f, 0.5f, 0.75f, 0, 0 })]
    [InlineData(0.5f, false, new[] { 0, 0.125f, 0.25f, 0.375f, 0.5f, 0.625f })]
    [InlineData(3, true, new[] { 0, 0.75f, 0.5f, 0.25f, 0, 0.75f })]
    public void A_clip_plays_at_its_pitch_and_loops_without_a_gap(float pitch, bool loops, float[] expected)
    {
        (_source.Clip, _source.Pitch, _source.Loops) = (new SoundClip(() => [0, 0.25f, 0.5f, 0.75f]), pitch, loops);
        _source.Play();

        Assert.Equal(expected, Next(expected.Length));
    }

    [Fact]
    public void One_shots_overlap_each_at_its_own_volume_and_the_sum_is_limited()
    {
        var clip = new SoundClip(() => [1, 1, 1]);
        _source.Volume = 0.5f;

        _source.PlayOnce(clip, 1);
        Assert.Equal([0.5f], Next(1));
        _source.PlayOnce(clip, 0.5f);
        // The first shot has two samples left at 0.5 and the second adds three at 0.5 × 0.5 =
        // 0.25, hence 0.75 twice, then 0.25, then silence.
        Assert.Equal([0.75f, 0.75f, 0.25f, 0], Next(4));
        // Unlimited this would be 5 × 0.5 = 2.5.
        _source.PlayOnce(clip, 5);
        Assert.Equal([1f], Next(1));
    }

    [Fact]
    public void One_shots_that_pile_up_unheard_are_dropped_but_never_the_loop()
    {
        const int pile = 100;
        (_source.Clip, _source.Loops) = (new SoundClip(() => [0.5f, 0.5f]), true);
        _source.Play();

        for (var i = 0; i < pile; i++)
            _source.PlayOnce(new SoundClip(() => [0.5f / pile]), 1);

        var heard = Next(2);
        // Each shot adds 0.005 to the loop's 0.5, so between 2 and 50 of the 100 may sound. With
        // none dropped the sum would be 1.
        Assert.InRange(heard[0], 0.51f, 0.75f);
        Assert.Equal(0.5f, heard[1]);
    }

    /// <summary>
    /// Gain is 10 to the power of decibels / 20, so -20 gives 0.1. At -80 that would be 0.0001,
    /// which the tolerance rejects: the group must be silent there.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-20, 0.1f)]
    [InlineData(-80, 0)]
    public void A_volume_in_decibels_sets_its_own_group_only(float decibels, float gain)
    {
        var other = _run.Create().Add(new SoundSource { Output = new MixerGroup("Other") });
        _run.World.Mixer.Write(Volume, decibels);
        _source.PlayOnce(new SoundClip(() => [1, 0]), 1);
        // The two clips sound in different samples, so the second sample shows the other group's
        // gain by itself.
        other.PlayOnce(new SoundClip(() => [0, 1]), 1);

        Assert.Equal([gain, 1], Next(2), (one, two) => Math.Abs(one - two) < 1e-6f);
    }

    [Theory]
    [InlineData(100, 50, 0.9, 1)]
    [InlineData(100, 100, 0.68, 0.73)]
    [InlineData(100, 2000, 0, 0.004)]
    [InlineData(5000, 2000, 0.95, 1.01)]
    public void The_low_pass_keeps_what_lies_below_its_cut_off(float cutoff, int hertz, double least, double most)
    {
        var tone = PlayTone(hertz);
        _run.World.Mixer.Write(Cutoff, cutoff);
        // This stretch is thrown away, so that the filter has settled before the measurement.
        _run.Listen(0.2f);

        Assert.InRange(_run.Listen(0.5f).Level() / tone.Level(), least, most);
    }

    [Fact]
    public void Moving_the_volume_and_the_cut_off_makes_no_clicks()
    {
        var tone = PlayTone(50);
        List<float> heard = [];
        for (var block = 0; block < 60; block++)
        {
            _run.World.Mixer.Write(Volume, block % 2 * -80);
            _run.World.Mixer.Write(Cutoff, 5000 - 80 * block);
            heard.AddRange(_run.Listen(1f / 60));
        }

        // The volume jumps between 0 and -80 decibels at each block, yet no step may exceed twice
        // the steepest one of the plain tone.
        Assert.InRange(heard.ToArray().Steps().Max(Math.Abs), 0, 2 * tone.Steps().Max());
    }

    private float[] PlayTone(int hertz)
    {
        // A whole number of hertz fits whole cycles into the one second, so the tone loops without
        // a seam.
        float[] tone = [.. Enumerable.Range(0, SoundMixer.SampleRate).Select(i => (float)double.SinPi(2.0 * hertz * i / SoundMixer.SampleRate) / 2)];
        (_source.Clip, _source.Loops) = (new SoundClip(() => tone), true);
        _source.Play();
        return tone;
    }

    private float[] Next(int count)
    {
        var samples = new float[count];
        _run.World.Mixer.Mix(samples);
        return samples;
    }
}
