using Tarnvale.Utility;

namespace Tarnvale.Managers.Scene;

/// <summary>The loader scene's one component: it has the level replaced, and a second later leaves.</summary>
public sealed class LevelLoader : Component
{
    private const float Stay = 1;

    private bool isLoading;

    public required LevelManager levelManager { get; init; }

    public void LoadLevel(SceneReference levelScene, SceneLoadMode mode, Action? callback) =>
        StartRoutine(LoadLevelRoutine(levelScene, mode, callback));

    public void UnloadLevel() => StartRoutine(UnloadLevelRoutine());

    public IEnumerable<Wait> LoadLevelRoutine(SceneReference levelScene, SceneLoadMode mode, Action? callback)
    {
        var load = World.Scenes.Load(levelScene.scenePath, mode);
        for (isLoading = true; !load.IsDone;)
            yield return Wait.NextFrame;

        isLoading = false;
        callback?.Invoke();
    }

    public IEnumerable<Wait> UnloadLevelRoutine()
    {
        yield return Wait.GameSeconds(Stay);

        // Leaving would end the load routine too, and the level would never be announced.
        while (isLoading)
            yield return Wait.NextFrame;

        World.Scenes.Unload(SceneNames.Loader);
        EventRunner.LoadSceneFinish();
    }

    protected override void OnWake() => levelManager.Initialize();
}
