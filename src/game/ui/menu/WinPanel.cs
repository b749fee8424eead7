namespace Tarnvale.Managers.Menu;

public sealed class WinPanel : PanelManager
{
    public required UiText levelText { private get; init; }

    public override void Appear(EventArgs? eventArgs)
    {
        base.Appear(eventArgs);

        // The stored number will not do: whether the win has been counted yet depends on the panel's delay.
        levelText.Text = $"Level {MainManager.Instance.MenuManager.GamePanel.LevelNumber}";
    }

    public void HandleNextLevel() => MainManager.Instance.MenuManager.LeaveResult(this, isWon: true);
}
