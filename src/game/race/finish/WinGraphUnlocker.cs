/*
 * Switches the HUD's size bars on when the level starts and off when it is won or lost. The three
 * handlers are subscribed once the scene has loaded, and all go through ActivatePanel, which looks
 * the panel up afresh each time.
 */
using Tarnvale.Managers.Game;

/// <summary>Shows the HUD's size bars while the race runs.</summary>
public sealed class WinGraphUnlocker : ZVBehaviour
{
    public override void OnSceneLoadComplete()
    {
        Subscribe.ForLevel(EventTypes.LevelStart, LevelStarted);
        Subscribe.ForLevel(EventTypes.LevelSuccess, LevelSuccess);
        Subscribe.ForLevel(EventTypes.LevelFail, Fail);
    }

    public void LevelStarted(EventArgs? args) => ActivatePanel(true);

    public void LevelSuccess(EventArgs? args) => ActivatePanel(false);

    public void Fail(EventArgs? args) => ActivatePanel(false);

    private void ActivatePanel(bool active)
    {
        var hud = MainManager.Instance.MenuManager.GamePanel;
        hud.PlayerSiz.Owner.IsSwitchedOn = active;
        hud.AiSize.Owner.IsSwitchedOn = active;
        // The second computer bar is touched only with two or more computer balls; with one it
        // keeps its state.
        if (IngameManager.Current.AIObjects.Count > 1)
            hud.AiSize2.Owner.IsSwitchedOn = active;
    }
}
