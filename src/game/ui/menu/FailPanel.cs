/*
 * Shows the stored level, which counts from 0, as a number from 1, and its button leaves the
 * result as a loss.
 */
namespace Tarnvale.Managers.Menu;

public sealed class FailPanel : PanelManager
{
    public required UiText levelText { private get; init; }

    public override void Appear(EventArgs? eventArgs)
    {
        base.Appear(eventArgs);
        levelText.Text = $"Level {StoredProgress.Level + 1}";
    }

    public void HandleRestartButton() => MainManager.Instance.MenuManager.LeaveResult(this, isWon: false);
}
