/*
 * Connects the publisher to the game's events. OnWake listens for Ready before it starts the
 * publisher, so the signal cannot be missed. Ready sets SdkLoaded, without which GameManager
 * ignores a hold, then prepares the tutorial panel and raises SDKReady. Initialize separately
 * registers the level reports, once.
 */
using Tarnvale.Utility;

namespace Tarnvale.Managers;

/// <summary>Starts the publisher's kit, lets the game begin once that is ready, and reports each level to it.</summary>
public sealed class SDKManager : AutoSingleton<SDKManager>
{
    private bool isInitialized;

    public IPublisher Publisher { private get; init; } = new LocalPublisher();

    public bool SdkLoaded { get; private set; }

    public void Initialize()
    {
        if (isInitialized)
            return;

        Subscribe.ForRun(EventTypes.LevelStart, LogLevelStartEvent);
        Subscribe.ForRun(EventTypes.LevelFail, LogLevelFailEvent);
        Subscribe.ForRun(EventTypes.LevelSuccess, LogLevelCompleteEvent);
        isInitialized = true;
    }

    public void OnOrbitlineReady()
    {
        SdkLoaded = true;
        MainManager.Instance.MenuManager.tutorialPanel.Initialize();
        EventRunner.SDKReady();
    }

    public void LogLevelStartEvent(EventArgs? levelNumber) => Publisher.LevelStarted(StoredProgress.Level);

    public void LogLevelFailEvent(EventArgs? levelNumber) => Publisher.LevelFailed(StoredProgress.Level);

    /// <summary>
    /// Relies on running before GameManager's handler for the same event, which raises
    /// StoredProgress.Level.
    /// </summary>
    public void LogLevelCompleteEvent(EventArgs? levelNumber) => Publisher.LevelCompleted(StoredProgress.Level);

    protected override void OnWake()
    {
        Publisher.Ready += OnOrbitlineReady;
        Publisher.Start();
    }
}
