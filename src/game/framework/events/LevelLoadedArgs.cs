namespace Tarnvale.Managers.Events;

public sealed class LevelLoadedArgs(int tutorialLevelCount, int totalLevelCount, bool shuffle, bool sceneMode, bool useManagerSceneLightSettings)
    : EventArgs
{
    /// <summary>How many leading levels are played in the first pass only.</summary>
    public int tutorialLevelCount { get; } = tutorialLevelCount;

    public int totalLevelCount { get; } = totalLevelCount;
    public bool shuffle { get; } = shuffle;
    public bool sceneMode { get; } = sceneMode;
    public bool useManagerSceneLightSettings { get; } = useManagerSceneLightSettings;
}
