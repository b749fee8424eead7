/*
 * Checks the sound and music switches, the low-pass filter on the music and the fading of volumes.
 * Some tests listen to the mixed output, others read the mixer's parameters. Since changes fade
 * in, the tests let LongerThanAFade pass before they judge the final state.
 */
using Tarnvale.Tests.Engine.Audio;

namespace Tarnvale.Tests.Game.Ui.Audio;

public sealed class AudioManagerTests
{
    private const float Muffled = 100;
    private const float Clear = 5000;
    private const float LongerThanAFade = 1.1f;

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_switch_silences_its_own_sounds_now_and_from_the_start_of_the_next_run(bool sound, bool music)
    {
        var store = new SettingsStore();
        using (var run = new GameRun(store: store))
        {
            run.UntilReady();
            run.Pause();
            // Both switches start on in a fresh store, so one click turns a switch off and no
            // click leaves it on.
            if (!sound)
                run.Use("Sound");
            if (!music)
                run.Use("Music");
            run.Pass(LongerThanAFade);
            AssertHeard(run);
        }

        using var next = new GameRun(store: store);
        // The mixer has no music volume until the game writes one; listening earlier would not
        // show the stored setting.
        next.Until(() => next.World.Mixer.Read(AudioManager.MusicVolume) is not null);
        AssertHeard(next);

        void AssertHeard(GameRun run)
        {
            Assert.Equal(music, run.Listen(1).Level() > 0);

            // The music is judged first and then silenced, so that what is heard next can only be
            // the collect sound.
            GameRun.Main.AudioManager.SetMusicVolume(AudioManager.VolumeFor(false));
            run.Listen(0.1f);
            GameRun.Main.AudioManager.PlayAudio(AudioID.Collect);
            Assert.Equal(sound, run.Listen(0.1f).Level() > 0);
        }
    }

    [Fact]
    public void Muffled_music_is_far_weaker_in_the_treble()
    {
        // The treble before the level starts may be at most a twentieth of that during play.
        Assert.InRange(Treble(started: false) / Treble(started: true), 0, 0.05);

        static double Treble(bool started)
        {
            using var run = GameRun.AtLevel();
            // Without sound effects only the music is left to measure, also after the tap.
            GameRun.Main.AudioManager.SetSoundVolume(AudioManager.VolumeFor(false));
            if (started)
                run.Tap(run.OpenSpot);
            run.Pass(LongerThanAFade);

            // One round of steps would still leave mostly bass.
            return run.Listen(4).Steps().Steps().Level();
        }
    }

    [Fact]
    public void The_music_is_clear_only_during_play_and_after_a_restart_from_the_settings()
    {
        using var run = GameRun.AtLevel();

        // The steps build on one another, as each continues from the state the one before has
        // left; their order cannot be changed freely.
        Expect(Muffled, () => run.Use("Settings"));
        Expect(Muffled, () => run.Use("Close"));
        Expect(Clear, () => run.Tap(run.OpenSpot));
        Expect(Muffled, () => run.Use("Settings"));
        Expect(Clear, () => run.Use("Close"));
        Expect(Muffled, () => run.Use("Settings"));
        // After a restart from the settings the music stays clear, even before the tap that starts
        // the level. After a loss it stays muffled through the reload until that tap.
        Expect(Clear, () => run.Use("Restart"));
        Expect(Clear, run.UntilReloaded);
        Expect(Clear, () => run.Tap(run.OpenSpot));
        Expect(Muffled, EventRunner.LevelFail);
        Expect(Muffled, () => run.Use("Try again"));
        Expect(Muffled, run.UntilReloaded);
        Expect(Muffled, () => run.Use("Settings"));
        Expect(Muffled, () => run.Use("Close"));
        Expect(Clear, () => run.Tap(run.OpenSpot));
        Expect(Muffled, EventRunner.LevelSuccess);

        void Expect(float cutoff, Action step)
        {
            step();
            run.Pass(LongerThanAFade);
            Assert.Equal(cutoff, run.World.Mixer.Read(AudioManager.MusicLowpass));
        }
    }

    [Fact]
    public void A_fade_is_taken_over_where_it_stands_by_another_or_by_an_immediate_write()
    {
        using var run = GameRun.AtLevel();
        var audio = GameRun.Main.AudioManager;
        audio.SetMusicVolume(-80, 4);
        audio.SetSoundVolume(-80, 4);
        run.Pass(1);
        var reached = Read(AudioManager.MusicVolume);

        audio.SetMusicVolume(0, 1);
        audio.SetSoundVolume(-6);
        run.Step();
        // Volumes are negative here, so reached × 0.9 is the upper end: from -20, for example, the
        // range is -20 to -18. One frame into the new fade the value has hardly moved, which rules
        // out a jump.
        Assert.InRange(Read(AudioManager.MusicVolume), reached, reached * 0.9f);

        run.Pass(LongerThanAFade);
        // The sound volume is still at -6, so the immediate write has ended the four-second fade
        // that was running.
        Assert.Equal((0, -6), (Read(AudioManager.MusicVolume), Read(AudioManager.SoundVolume)));

        float Read(string parameter) => run.World.Mixer.Read(parameter)!.Value;
    }
}
