using Tarnvale.Managers.Menu;

/// <summary>Shows the hint for the game's controller type until each level's first touch.</summary>
public sealed class TutorialPanel : PanelManager
{
    private int tutorialId;

    /// <summary>One hint for each <see cref="ControllerType"/> after <see cref="ControllerType.None"/>.</summary>
    public required SceneObject[] tutorialPanels { get; init; }

    private static ControllerType controllerType => MainManager.Instance.EditorGameSettings.controllerType;

    public override void Initialize()
    {
        base.Initialize();
        Subscribe.ForRun(EventTypes.LevelStart, _ => Owner.Deactivate());
        Subscribe.ForRun(EventTypes.LevelFinish, _ => Owner.Activate());
        Subscribe.ForRun(EventTypes.LevelRestart, _ => Owner.Activate());

        tutorialId = (int)controllerType - 1;
        if (controllerType != ControllerType.None && SDKManager.Instance.SdkLoaded)
            tutorialPanels[tutorialId].Activate();
        Appear(null);
    }
}
