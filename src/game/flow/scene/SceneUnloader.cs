namespace Tarnvale.Managers.Scene;

/// <summary>The boot scene's one job: to leave the manager scene loaded and started, and nothing else.</summary>
public sealed class SceneUnloader : Component
{
    public IEnumerable<Wait> UnloadScenes()
    {
        var scenes = World.Scenes;

        // Listed once: managers that are awake already load their first level meanwhile, and that must stay.
        var strays = scenes.Loaded.Where(scene => scene.Name is not (SceneNames.Boot or SceneNames.Managers)).ToArray();
        foreach (var stray in strays.Where(scene => scene.IsLoaded))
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
