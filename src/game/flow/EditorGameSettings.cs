public sealed class EditorGameSettings : DataAsset
{
    public ControllerType controllerType { get; init; }
    public bool startFromGameScene { get; init; }
    public bool ActivateDebugger { get; init; }

    /// <summary>Seconds of game time from a loss to its panel.</summary>
    public float failPanelAppearTime { get; init; }

    /// <summary>Seconds of game time from a win to its panel.</summary>
    public float successPanelAppearTime { get; init; }
}
