/*
 * Plays the whole game through its settings panel: pausing, closing, restarting and flipping
 * switches. Each test starts its own GameRun, works the controls by name, and checks the world,
 * the raised events or the recorded pulses. The switch test alone shares a SettingsStore between
 * runs, to see what is kept.
 */
using static Tarnvale.Tests.Game.Ui.MenuSteps;

namespace Tarnvale.Tests.Game.Ui.Menu;

public sealed class SettingsPanelTests
{
    /// <summary>
    /// The order matches the arrays of settings and toggles compared below, so they must change
    /// together.
    /// </summary>
    private static readonly string[] Switches = ["Sound", "Music", "Vibration"];

    [Fact]
    public void The_race_stands_still_while_the_panel_is_open_and_goes_on_afterwards()
    {
        using var run = GameRun.AtLevel();
        var rival = GameRun.Rivals[0].Owner;
        // The first touch starts the race, so that the rival is already moving when the pause
        // comes.
        run.Tap(run.OpenSpot);
        run.Pass(1);

        run.Pause();
        var paused = rival.Position;
        run.Pass(1);
        Assert.Equal(paused, rival.Position);

        run.Use("Close");
        run.Pass(2);
        Assert.Equal((1, false), (run.World.Time.Scale, run.Shows<SettingsPanel>()));
        Assert.NotEqual(paused, rival.Position);
    }

    [Fact]
    public void Neither_opening_the_panel_nor_a_touch_beside_it_starts_the_level()
    {
        using var run = GameRun.AtLevel();
        var raised = Record(EventTypes.LevelStart);

        run.Pause();
        run.Until(() => run.Offers("Close"));
        run.Tap(Vector2.One);
        run.Use("Close");

        Assert.Empty(raised);
    }

    [Fact]
    public void Restart_unpauses_and_brings_the_same_level_afresh()
    {
        using var run = GameRun.AtLevel(2);
        var (scene, ball) = (GameRun.Main.LastLoadedScene, GameRun.Player);
        run.Tap(run.OpenSpot);
        run.Pause();
        // Serves both as the choice of events to record and as the sequence expected.
        EventTypes[] order = [EventTypes.OnRestartClick, EventTypes.LoadSceneStart, EventTypes.OnResume, EventTypes.LevelRestart];
        var raised = Record(order);

        run.Use("Restart");
        run.UntilReloaded();

        Assert.Equal(order, raised);
        Assert.Equal((scene, 1, true), (GameRun.Main.LastLoadedScene, run.World.Time.Scale, ball.IsDestroyed));
        Assert.True(run.Shows("Level 2"));
    }

    [Theory]
    [InlineData("Sound")]
    [InlineData("Music")]
    [InlineData("Vibration")]
    public void A_flipped_switch_is_kept_in_the_next_run(string flipped)
    {
        var store = new SettingsStore();
        // Each value is the state the flipped switch should have when a run starts: on at first,
        // off after one flip, on again after two.
        foreach (var isOn in (bool[])[true, false, true])
        {
            using var run = new GameRun(store: store);
            run.UntilReady();
            var (settings, panel) = (GameRun.Main.SettingsManager, run.Find<SettingsPanel>());
            bool[] expected = [.. Switches.Select(name => isOn || name != flipped)];

            Assert.Equal(expected, (bool[])[settings.SoundFx, settings.Music, settings.VibOn]);
            Assert.Equal(expected, (bool[])[panel.soundToggle.value, panel.musicToggle.value, panel.vibToggle.value]);

            run.Pause();
            run.Use(flipped);
        }
    }

    [Fact]
    public void The_vibration_switch_silences_pulses()
    {
        using var run = GameRun.AtLevel();
        run.Pause();

        // The light pulse shows that recording works while the switch is on; without it an empty
        // list would prove nothing.
        Vibration.Pulse(PulseStrength.Light);
        run.Use("Vibration");
        Vibration.Pulse(PulseStrength.Heavy);

        Assert.Equal([PulseStrength.Light], run.Haptics.Pulses);
    }
}
