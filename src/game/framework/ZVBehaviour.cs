namespace Tarnvale.Managers.Game;

/// <summary>A component that is set up after every level load, lowest priority first.</summary>
public abstract class ZVBehaviour : Component
{
    private static readonly RunLocal<bool> LoggingOn = new();

    public int priorityLevel { get; init; }

    /// <summary>Sets up every one in the loaded scenes, inactive ones included.</summary>
    public static void Initialize()
    {
        foreach (var behaviour in World.Scenes.FindAll<ZVBehaviour>(includeInactive: true).Order(new ZVBehaviourComparer()))
        {
            if (LoggingOn.Value)
                World.Log.Line($"Initializing :... {behaviour}-Priority:{behaviour.priorityLevel}");
            behaviour.OnSceneLoadComplete();
        }
    }

    public static void setLog(bool logOn) => LoggingOn.Value = logOn;

    public abstract void OnSceneLoadComplete();
}
