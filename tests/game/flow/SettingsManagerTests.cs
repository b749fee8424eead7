namespace Tarnvale.Tests.Game.Flow;

public sealed class SettingsManagerTests
{
    private static SettingsManager Switches => MainManager.Instance.SettingsManager;

    [Theory]
    [InlineData("VibrationState", 2, false, true, true)]
    [InlineData("SoundFxState", 0, true, false, true)]
    [InlineData("MusicState", 2, true, true, false)]
    [InlineData("MusicState", 1, true, true, true)]
    public void A_switch_is_on_when_absent_or_exactly_one(string key, int stored, bool vibration, bool sound, bool music)
    {
        var store = new SettingsStore();
        store.SetInt(key, stored);
        using var run = new TinyGame().Boot(store);

        Assert.Equal((vibration, sound, music), (Switches.VibOn, Switches.SoundFx, Switches.Music));
    }

    [Fact]
    public void Switching_vibration_off_is_stored_and_announced_and_silences_pulses()
    {
        using var run = new TinyGame().Boot();
        var changes = FlowRun.Record(EventTypes.VibrationChange);

        Vibration.Pulse(PulseStrength.Light);
        Switches.ChangeVib(false);
        Vibration.Pulse(PulseStrength.Heavy);

        Assert.Equal(0, run.World.Settings.GetInt("VibrationState"));
        Assert.False(Assert.IsType<BoolArgs>(Assert.Single(changes)).value);
        Assert.Equal([PulseStrength.Light], run.Haptics.Pulses);
    }

    [Fact]
    public void Sound_and_music_are_stored_at_once_and_fade_over_half_a_second_even_in_a_pause()
    {
        using var run = new TinyGame().Boot();
        var (store, mixer) = (run.World.Settings, run.World.Mixer);
        TimeManager.SetTime(0);

        Switches.SoundFx = false;
        Assert.Equal((0, null), (store.GetInt("SoundFxState"), store.GetInt("MusicState")));
        run.Pass(0.3f);
        Switches.Music = false;
        run.Pass(0.25f);

        Assert.Equal(0, store.GetInt("MusicState"));
        Assert.Equal(-80, mixer.Read("SoundVolume"));
        Assert.InRange(mixer.Read("MusicVolume") ?? 0, -79, -1);
    }
}
