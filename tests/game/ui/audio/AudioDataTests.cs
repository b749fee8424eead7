/*
 * Checks how the pitch of a repeated sound climbs, by playing one entry after rests of different
 * lengths and noting the source's pitch at each play.
 */
using Tarnvale.Managers.Audio;

namespace Tarnvale.Tests.Game.Ui.Audio;

public sealed class AudioDataTests
{
    [Theory]
    [InlineData(true, 1, new[] { 1, 1.25f, 1.5f, 1.75f, 2, 2, 1 })]
    [InlineData(true, 0, new[] { 1.25f, 1.5f, 1.75f, 2, 2, 2, 2 })]
    [InlineData(false, 1, new[] { 1f, 1, 1, 1, 1, 1, 1 })]
    public void Quick_repeats_rise_in_pitch_until_a_rest_of_game_time(bool ramps, float timeScale, float[] expected)
    {
        using var run = Run.Bare();
        run.World.Time.Scale = timeScale;
        var source = run.Create().Add(new SoundSource());
        var entry = new AudioData
        {
            audioName = "Blip",
            clip = new SoundClip(() => [1]),
            maxPitch = 2,
            pitchIncrementValue = 0.25f,
            picthIncreaseMode = ramps,
        };
        entry.Initialize(source);

        List<float> pitches = [];
        // Rests of 0.6 and 0.55 s bring the pitch back to 1, while 0.45 s still counts as a quick
        // repeat; the climb stops at maxPitch. At time scale 0 no rest counts, so even the first
        // play is raised to 1.25.
        foreach (var rest in (float[])[0.6f, 0.3f, 0.3f, 0.45f, 0.3f, 0.3f, 0.55f])
        {
            run.Pass(rest);
            entry.PlaySound();
            pitches.Add(source.Pitch);
        }

        Assert.Equal(expected, pitches);
    }
}
