/*
 * Opens and closes the settings, easing game time to 0 and back to 1 and announcing the pause and
 * the resume on the event bus. Initialize gives each toggle its current setting and a callback
 * that writes changes back. Restart asks for a new load and then closes the panel through Exit.
 */
using Tarnvale.Managers.Menu;

/// <summary>Pauses the game while it is open, and offers the three switches and a restart.</summary>
public sealed class SettingsPanel : PanelManager
{
    public const string OpenState = "Open";
    public const string CloseState = "Close";

    private const float TimeChangeDuration = 0.3f;

    public required AnimationController animator { get; init; }
    public required ZVToggle soundToggle { get; init; }
    public required ZVToggle musicToggle { get; init; }
    public required ZVToggle vibToggle { get; init; }

    private static SettingsManager Settings => MainManager.Instance.SettingsManager;

    private static EventManager Bus => MainManager.Instance.EventManager;

    public override void Initialize()
    {
        base.Initialize();
        soundToggle.Setup(Settings.SoundFx, OnSoundChange);
        musicToggle.Setup(Settings.Music, OnMusicChange);
        vibToggle.Setup(Settings.VibOn, OnVibrationChange);
    }

    public void Open()
    {
        // The panel fades on real time, so it still becomes fully visible and usable while game
        // time is stopping.
        Appear(null);
        animator.Play(OpenState);
        TimeManager.SetTime(0, TimeChangeDuration, Ease.OutCirc);
        Bus.InvokeEvent(EventTypes.OnPause);
    }

    public void Exit()
    {
        Disappear();
        animator.Play(CloseState);
        TimeManager.SetTime(1, TimeChangeDuration, Ease.OutCirc);
        Bus.InvokeEvent(EventTypes.OnResume);
    }

    public void Restart()
    {
        Bus.InvokeEvent(EventTypes.OnRestartClick);
        // False marks the level as not won, just as the fail panel's button does.
        EventRunner.LoadSceneStart(false);
        // Besides closing the panel, this brings time back to 1; without it the reloaded level
        // would stand still.
        Exit();
    }

    public void OnSoundChange(bool value) => Settings.SoundFx = value;

    public void OnMusicChange(bool value) => Settings.Music = value;

    public void OnVibrationChange(bool value) => Settings.ChangeVib(value);

    public void Privacy() { }

    public void Rating() { }
}
