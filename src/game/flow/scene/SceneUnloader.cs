namespace Tarnvale.Managers.Scene;

/// <summary>The boot scene's one job: to leave the manager scene loaded and started, and nothing else.</summary>
public sealed class SceneUnloader : Component
{
    public IEnumerable<Wait> UnloadScenes()
    {
        var scenes = World.Scenes;
        while (scenes.Loaded.FirstOrDefault(scene => scene.Name is not (SceneNames.Boot or SceneNames.Managers)) is { } stray)
        {
            for (var unload = scenes.Unload(stray.Path); !unload.IsDone;)
                yield return Wait.NextFrame;
        }

        if (!scenes.Loaded.Any(scene => scene.Name == SceneNames.Managers))
        {
            for (var load = scenes.Load(SceneNames.Managers); !load.IsDone;)
                yield return Wait.NextFrame;
        }

        MainManager.Instance.Initialize();
        scenes.Unload(SceneNames.Boot);
    }

    protected override void OnStart() => StartRoutine(UnloadScenes());
}
