/*
 * Keeps counts from game events and checks them against the state of the game. The constructor
 * subscribes the counters, and LevelLoaded clears the two per-level ones while the totals go on.
 * AbuseOutcome calls Check after each step and stops at the first text it returns. Create it once
 * the stored level is in place, since that is read at construction as the baseline for wins.
 */
using Tarnvale.Managers.Scene;

namespace Tarnvale.Tests.Support;

/// <summary>Counts what happens to a game that is ready, and notices when it breaks a rule that holds whatever the player does.</summary>
public sealed class FlowWatch
{
    private readonly GameRun _run;
    private readonly BallWatch _balls;
    private readonly int _firstLevel = StoredProgress.Level;
    private int _startsOfLevel;
    private int _resultsOfLevel;

    public FlowWatch(GameRun run)
    {
        _run = run;
        // With playerMoves false, a player's ball that lies still is no trouble, though one lost
        // under water is.
        _balls = new BallWatch(run, playerMoves: false);
        On(EventTypes.LevelLoaded, () => (Loads, _startsOfLevel, _resultsOfLevel) = (Loads + 1, 0, 0));
        On(EventTypes.LevelStart, () => _startsOfLevel++);
        On(EventTypes.LevelSuccess, () => (Wins, _resultsOfLevel) = (Wins + 1, _resultsOfLevel + 1));
        On(EventTypes.LevelFail, () => (Losses, _resultsOfLevel) = (Losses + 1, _resultsOfLevel + 1));
        On(EventTypes.PlayerFall, () => Falls++);
        On(EventTypes.OnPause, () => Pauses++);
    }

    public int Loads { get; private set; }
    public int Wins { get; private set; }
    public int Losses { get; private set; }
    public int Falls { get; private set; }
    public int Pauses { get; private set; }

    /// <summary>What is wrong; null while all is well.</summary>
    public string? Check()
    {
        var isLoading = GameRun.Main.MenuManager.IsLoading;
        var scenes = _run.World.Scenes.Loaded;
        var loaders = scenes.Count(scene => scene.Name == SceneNames.Loader);
        var levels = scenes.Count(scene => scene.Name is not (SceneNames.Loader or SceneNames.Managers));

        if (_run.Log.TakeFailures() is [var failure, ..])
            return failure.ToString();
        // Having no level at all is allowed only during a load.
        if (levels > 1 || loaders > 1 || (levels == 0 && !isLoading))
            return $"{levels} levels and {loaders} loaders are loaded";
        // A result needs a start: 1 start with 0 or 1 results passes, 0 starts with 1 result does
        // not.
        if (_startsOfLevel > 1 || _resultsOfLevel > _startsOfLevel)
            return $"one level had {_startsOfLevel} starts and {_resultsOfLevel} results";
        // Wins alone may move the stored level, by one each: from 3, two wins must give 5.
        if (StoredProgress.Level != _firstLevel + Wins)
            return $"the stored level went from {_firstLevel} to {StoredProgress.Level} in {Wins} wins";
        return _balls.Check() ?? (isLoading ? null : CheckPanels());
    }

    private static void On(EventTypes happening, Action count) => Subscribe.ForRun(happening, _ => count());

    private string? CheckPanels()
    {
        var menus = GameRun.Main.MenuManager;
        var panels = (menus.FailPanel.Owner.IsActive ? 1 : 0) + (menus.SuccessPanel.Owner.IsActive ? 1 : 0);
        // Fewer panels than results is fine, so a result may come before its panel is up.
        return panels > _resultsOfLevel ? $"{panels} result panels are up after {_resultsOfLevel} results" : null;
    }
}
