/*
 * Turns the stored level number into a loaded level. The loader scene's LevelLoader calls
 * Initialize on waking, which settles the play order and then calls LoadLevel. That removes the
 * previous level and loads either the level's own scene or a shared holder scene, into which a
 * template is then created. Both ways end in AnnounceLevel, whose event lets GameManager set the
 * level up.
 */
using Tarnvale.Managers.Scene;
using Tarnvale.Utility;

namespace Tarnvale.Managers;

/// <summary>The level catalogue: picks the level that the stored progress selects, and has it loaded.</summary>
public sealed class LevelManager : DataAsset
{
    private int levelId;
    private LevelList levelList = new();
    private LevelLoader levelLoader = null!;

    public required LevelTypes levelType { private get; init; }
    public Template[] levelTemplates { get; init; } = [];
    public SceneReference templateLevelScene { get; init; } = new();
    public SceneReference managerScene { get; init; } = new();
    public SceneReference[] scenes { get; init; } = [];
    public bool useManagerSceneLightingSettings { get; init; }

    /// <summary>After the first pass, the levels come in a shuffled order.</summary>
    public bool isRandomAfterFinish { private get; init; }

    /// <summary>The levels before this one are played in the first pass only.</summary>
    public int loopStartIndex { private get; init; }

    public int LevelId => levelId;

    public LevelTypes LevelType => levelType;

    private static MainManager Main => MainManager.Instance;

    /// <summary>
    /// Select takes remainders by the lengths of the order and the catalogue, so the catalogue in
    /// use needs at least one entry.
    /// </summary>
    private int LevelCount => levelType switch
    {
        LevelTypes.Scene => scenes.Length,
        LevelTypes.Template => levelTemplates.Length,
        _ => 0,
    };

    public void Initialize()
    {
        // Read before the order: a negative stored number resets itself to 0 and empties the
        // order, which is then found unusable below and rebuilt.
        levelId = StoredProgress.Level;
        if (!StoredProgress.HasOrder)
        {
            World.Log.Line("Create level List");
            CreateLevelList();
        }
        else if (StoredProgress.ReadOrder() is not { } stored)
        {
            // A level number past the catalogue means that the first pass is over. With 10 levels,
            // loopStartIndex 2 and no shuffle, level 12 gets an order of 8 entries and plays entry
            // 12 % 8 = 4, which is catalogue index 6.
            CreateLevelList(looped: levelId >= LevelCount);
        }
        else if (stored.levels.Count != LevelCount && levelId < LevelCount)
        {
            // The catalogue has changed since the order was stored.
            CreateLevelList();
        }
        else
        {
            // Past the first pass a different length is accepted, since a loop order may leave out
            // the first levels.
            levelList = stored;
        }

        LoadLevel();
    }

    public void LoadLevel()
    {
        // Looked up at each load, because the loader scene is unloaded after every level.
        levelLoader = World.Scenes.Find<LevelLoader>()!;
        if (levelType == LevelTypes.Scene)
            ReplaceLevelScene();
        else
            ReplaceHolderScene();
        // Runs beside the load just started, and keeps the loader scene until that has finished.
        levelLoader.UnloadLevel();
    }

    /// <summary>
    /// Gives "b" for "a/b.c". A path without a slash works too, but the file name must contain a
    /// dot.
    /// </summary>
    private static string NameFromPath(string buildPath)
    {
        var file = buildPath[(buildPath.LastIndexOf('/') + 1)..];
        return file[..file.LastIndexOf('.')];
    }

    private void CreateLevelList(bool looped = false)
    {
        levelList = LevelList.InCatalogueOrder(LevelCount);
        if (looped)
            levelList.EnterLoop(loopStartIndex, isRandomAfterFinish);
        StoredProgress.WriteOrder(levelList);
    }

    // The outer remainder keeps an order stored for a larger catalogue inside this one.
    private T Select<T>(T[] catalogue) => catalogue[levelList.levels[levelId % levelList.levels.Count] % catalogue.Length];

    private void ReplaceLevelScene()
    {
        if (Main.LastLoadedScene != "")
            World.Scenes.Unload(Main.LastLoadedScene);

        var level = Select(scenes);
        // Recorded before the load, since GameManager looks this scene up when the level is
        // announced.
        Main.LastLoadedScene = level.scenePath;
        levelLoader.LoadLevel(level, SceneLoadMode.Additive, OnLevelSceneLoaded);
    }

    private void ReplaceHolderScene()
    {
        if (Main.LastLoadedLevelObject.Exists())
        {
            // Each template level uses the same holder scene, so the old one goes before it is
            // loaded again and found by name.
            World.Scenes.UnloadNow(NameFromPath(templateLevelScene.scenePath));
            Main.LastLoadedLevelObject.Destroy();
        }

        levelLoader.LoadLevel(templateLevelScene, SceneLoadMode.Additive, OnLevelObjectLoaded);
    }

    private void OnLevelSceneLoaded() => AnnounceLevel(scenes.Length, sceneMode: true);

    private void OnLevelObjectLoaded()
    {
        // Clears old roots before the new level is created; afterwards the search could find the
        // new one too.
        foreach (var leftover in World.Scenes.FindAll<LevelRoot>())
        {
            leftover.Dispose();
            leftover.Owner.DestroyNow();
        }

        var level = Select(levelTemplates).Create();
        Main.LastLoadedLevelObject = level;
        Main.LastLoadedScene = templateLevelScene.scenePath;
        level.MoveTo(World.Scenes.Get(NameFromPath(templateLevelScene.scenePath)));
        AnnounceLevel(levelTemplates.Length, sceneMode: false);
    }

    private void AnnounceLevel(int levelCount, bool sceneMode) => Main.EventManager.InvokeEvent(
        EventTypes.LevelLoaded,
        new LevelLoadedArgs(loopStartIndex, levelCount, isRandomAfterFinish, sceneMode, useManagerSceneLightingSettings));
}
