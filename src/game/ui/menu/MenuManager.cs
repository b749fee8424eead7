using Tarnvale.Managers.Menu;
using Tarnvale.Utility;

namespace Tarnvale.Managers;

/// <summary>Owns the panels and switches them through the level life cycle.</summary>
public sealed class MenuManager : Component
{
    private const float PanelResetDelay = 0.5f;

    private bool youWin;
    private bool gameOver;
    private bool isInitialized;
    private bool hasNewResult;
    private int? resultDelayId;

    public required GamePanel gamePanel { private get; init; }

    /// <summary>Initialised not here but when the publisher's kit is ready.</summary>
    public required TutorialPanel tutorialPanel { get; init; }

    public required LoadingPanel loadingPanel { private get; init; }
    public required SettingsPanel settingsPanel { private get; init; }
    public required PanelManager failPanel { private get; init; }
    public required PanelManager successPanel { private get; init; }

    public GamePanel GamePanel => gamePanel;
    public PanelManager FailPanel => failPanel;
    public PanelManager SuccessPanel => successPanel;

    /// <summary>From start-up or a level's end until the loader is done. A request for another load is ignored meanwhile.</summary>
    public bool IsLoading { get; private set; } = true;

    public void Initialize()
    {
        if (isInitialized)
            return;

        foreach (var panel in (PanelManager[])[gamePanel, settingsPanel, failPanel, successPanel, loadingPanel])
            panel.Initialize();

        Subscribe.ForRun(EventTypes.LevelStart, LevelStart);
        Subscribe.ForRun(EventTypes.LevelSuccess, LevelSuccess);
        Subscribe.ForRun(EventTypes.LevelFail, LevelFail);
        Subscribe.ForRun(EventTypes.LevelRestart, LevelRestart);
        Subscribe.ForRun(EventTypes.LevelFinish, LevelFinish);
        Subscribe.ForRun(EventTypes.LoadSceneStart, LoadingStart);
        Subscribe.ForRun(EventTypes.LoadSceneFinish, LoadingFinish);
        isInitialized = true;
    }

    public void LevelStart(EventArgs? args) => youWin = gameOver = false;

    public void LevelFail(EventArgs? args)
    {
        World.Log.Line("Fail");
        if (youWin || gameOver)
            return;

        gameOver = true;
        ShowResult(failPanel, MainManager.Instance.EditorGameSettings.failPanelAppearTime);
    }

    public void LevelSuccess(EventArgs? args)
    {
        World.Log.Line("Success");
        if (youWin || gameOver)
            return;

        youWin = true;
        ShowResult(successPanel, MainManager.Instance.EditorGameSettings.successPanelAppearTime);
    }

    public void LevelFinish(EventArgs? args) => EndLevel();

    public void LevelRestart(EventArgs? args) => EndLevel();

    public void LoadingStart(EventArgs? args)
    {
        if (!IsLoading)
            loadingPanel.Appear(args);
    }

    public void LoadingFinish(EventArgs? args)
    {
        IsLoading = false;
        loadingPanel.Disappear();
    }

    /// <summary>What a result panel's button does. While its request would be ignored, the panel stays: it is the only way on.</summary>
    public void LeaveResult(PanelManager panel, bool isWon)
    {
        if (IsLoading)
            return;

        panel.Disappear();
        EventRunner.LoadSceneStart(isWon);
    }

    public IEnumerable<Wait> PostLevelRestart()
    {
        hasNewResult = false;
        yield return Wait.RealSeconds(PanelResetDelay);

        // The next level is over already, and its panel must stay.
        if (hasNewResult)
            yield break;

        failPanel.Disappear();
        successPanel.Disappear();
        gamePanel.Appear(null);
    }

    private void ShowResult(PanelManager panel, float delay)
    {
        hasNewResult = true;
        gamePanel.settingsButton.Deactivate();
        var id = Delayer.Delay(delay, () =>
        {
            resultDelayId = null;
            gamePanel.Disappear();
            panel.Appear(null);
        });
        resultDelayId = delay > 0 ? id : null;
    }

    private void EndLevel()
    {
        // A result panel that is still due would come up over the next level.
        if (resultDelayId is { } id)
            Delayer.CancelDelay(id);
        resultDelayId = null;

        IsLoading = true;
        StartRoutine(PostLevelRestart());
    }
}
