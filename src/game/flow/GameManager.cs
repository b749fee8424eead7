/*
 * Reacts to level events once Initialize has subscribed to them. LevelLoaded takes the counts from
 * the catalogue, then starts the level or waits for a hold. A finish or restart loads the loader
 * scene, which leads to the next LevelLoaded. LevelSuccess moves the stored level on and builds
 * new play orders from those counts, so it relies on an earlier LevelLoaded.
 */
using Tarnvale.Managers.Game;
using Tarnvale.Managers.Scene;

namespace Tarnvale.Managers;

/// <summary>The level life cycle: sets a loaded level up, starts it, counts a win, and has the next one loaded.</summary>
public sealed class GameManager : Component
{
    private int tutorialLevelCount;
    private int totalLevelCount;
    private bool shuffle;

    public void Initialize()
    {
        Subscribe.ForRun(EventTypes.LevelRestart, LoadLevel);
        Subscribe.ForRun(EventTypes.LevelFinish, LoadLevel);
        Subscribe.ForRun(EventTypes.LevelSuccess, LevelSuccess);
        Subscribe.ForRun(EventTypes.LevelLoaded, LevelLoaded);
    }

    public void LoadLevel(EventArgs? args)
    {
        // A level left before its first touch must not be started by a touch during the load.
        Stop();
        World.Scenes.Load(SceneNames.Loader);
    }

    public void LevelLoaded(EventArgs? args)
    {
        if (args is LevelLoadedArgs catalogue)
        {
            if (!catalogue.useManagerSceneLightSettings)
                World.Scenes.Active = World.Scenes.Get(MainManager.Instance.LastLoadedScene);
            (tutorialLevelCount, totalLevelCount, shuffle) = (catalogue.tutorialLevelCount, catalogue.totalLevelCount, catalogue.shuffle);
        }

        ZVBehaviour.Initialize();

        if (MainManager.Instance.EditorGameSettings.controllerType == ControllerType.None)
        {
            EventRunner.LevelStart();
        }
        else
        {
            Stop();
            Subscribe.ForRun(EventTypes.OnHoldStart, StartGame);
        }
    }

    public void LevelSuccess(EventArgs? args)
    {
        var level = ++StoredProgress.Level;
        var length = StoredProgress.ReadOrder()?.levels.Count;
        // With 10 levels, 2 of them for the first pass only, the order has 10 entries until level
        // 10 equals its length. The loop order then has 8 and is renewed at 18, where (18 - 10) %
        // 8 is 0, and at 26. The length cannot be 0, since ReadOrder gives null for an empty
        // order.
        if (length is null || level == length || (level - totalLevelCount) % length == 0)
        {
            var order = CreateLevelList();
            // An unusable order that is replaced during the first pass stays in plain catalogue
            // order.
            if (length is not null || level >= totalLevelCount)
                order.EnterLoop(tutorialLevelCount, shuffle);
            StoredProgress.WriteOrder(order);
        }
    }

    private void StartGame(EventArgs? args)
    {
        // The handler stays registered on this return, so a later hold tries again.
        if (!SDKManager.Instance.SdkLoaded)
            return;

        EventRunner.LevelStart();
        Stop();
    }

    private void Stop() => MainManager.Instance.EventManager.Unregister(EventTypes.OnHoldStart, StartGame);

    private LevelList CreateLevelList() => LevelList.InCatalogueOrder(totalLevelCount);
}
