/*
 * Checks the game's sounds by measuring samples. The loop and the effects are read straight from a
 * newly created bank, while the muffled music is heard through the mixer of a running level.
 * Loudness is compared as root mean square, where 1 is full scale.
 */
using Tarnvale.Content.Sounds;
using Tarnvale.Tests.Engine.Audio;

namespace Tarnvale.Tests.Sounds;

public sealed class SoundBankTests
{
    private const int ShortestLoop = 16;
    private const int QuarterSecond = SoundMixer.SampleRate / 4;

    // 40 decibels below full scale.
    private const double Audible = 0.01;

    [Fact]
    public void The_music_is_a_long_loop_with_neither_a_click_nor_a_lull_at_its_seam()
    {
        var loop = SamplesOf(AudioID.Put);
        Assert.InRange(loop.Length, ShortestLoop * SoundMixer.SampleRate, int.MaxValue);
        // The step from the last sample back to the first may be no larger than the typical step
        // inside the loop.
        Assert.InRange(Math.Abs(loop[0] - loop[^1]), 0, loop.Steps().Level());
        // Either side of the seam must keep at least a quarter of the loop's overall level.
        Assert.All([loop[^QuarterSecond..], loop[..QuarterSecond]], end => Assert.InRange(end.Level(), loop.Level() / 4, 1));
    }

    [Fact]
    public void The_muffled_music_is_heard_all_the_way_through()
    {
        using var run = GameRun.AtLevel();

        var seconds = run.Listen(ShortestLoop).Chunk(SoundMixer.SampleRate);

        Assert.All(seconds, second => Assert.InRange(second.Level(), Audible, 1));
    }

    [Theory]
    [InlineData(AudioID.Collect)]
    [InlineData(AudioID.Throw)]
    public void An_effect_is_audible_and_begins_and_ends_in_silence(AudioID id)
    {
        var samples = SamplesOf(id);

        Assert.InRange(samples.Level(), Audible, 1);
        Assert.All([samples[0], samples[^1]], end => Assert.InRange(end, -Audible, Audible));
    }

    private static float[] SamplesOf(AudioID id) => SoundBank.Create().AudioData[(int)id].Clip.Samples;
}
