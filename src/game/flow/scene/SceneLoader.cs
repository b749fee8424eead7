namespace Tarnvale.Utility;

/// <summary>Replaces every loaded scene by the one that the stored level number selects.</summary>
public sealed class SceneLoader : Component
{
    public required string[] sceneNames { get; init; }

    protected override void OnStart() => World.Scenes.Load(sceneNames[StoredProgress.Level % sceneNames.Length], SceneLoadMode.Replace);
}
