/*
 * Checks the way from a level through its result panel and the closing circle into the next one,
 * mostly by comparing the recorded events with an exact expected list. Record has to be called
 * before the action under test, as it collects only from then on. Results are raised directly
 * through Raise, and a controller of None makes a level start without a touch. Many tests act at
 * awkward moments: in a pause, while the circle closes, behind the closed circle or during a load.
 */
using Tarnvale.Managers.Menu;
using Tarnvale.Managers.Scene;
using static Tarnvale.Tests.Game.Ui.MenuSteps;

namespace Tarnvale.Tests.Game.Ui.Menu;

public sealed class LevelCycleTests
{
    /// <summary>
    /// The events that mark a level's course; the tests check their order and that none comes
    /// twice.
    /// </summary>
    private static readonly EventTypes[] LifeCycle = [EventTypes.LevelStart, EventTypes.LevelFinish, EventTypes.LevelRestart, EventTypes.LevelLoaded];

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(true, 0)]
    [InlineData(false, 0.5f)]
    [InlineData(false, 0)]
    public void A_result_panel_names_the_level_just_played_and_leads_on(bool won, float delay)
    {
        using var run = GameRun.AtLevel(2, recipe: WithResultDelay(delay));
        var raised = Record(LifeCycle);
        var button = won ? "Next level" : "Try again";
        Assert.True(run.Shows<TutorialPanel>());

        run.Tap(run.OpenSpot);
        Assert.False(run.Shows<TutorialPanel>());

        Raise(won);
        run.Step();
        Assert.False(run.Offers("Settings"));
        // The panel counts as settled once its button takes input and the game's own panel is
        // gone.
        run.Until(() => run.Offers(button) && !run.Shows<GamePanel>());
        Assert.True(run.Shows("Level 2"));

        run.Click(button);
        run.UntilReloaded();
        Assert.True(run.Shows(won ? "Level 3" : "Level 2"));
        Assert.True(run.Shows<TutorialPanel>() && run.Offers("Settings"));
        Assert.False(run.Shows<WinPanel>() || run.Shows<FailPanel>());

        run.Tap(run.OpenSpot);
        // The taps before the result and after the reload give the two starts. Between them a win
        // raises LevelFinish and a loss LevelRestart, followed by LevelLoaded.
        Assert.Equal([EventTypes.LevelStart, won ? EventTypes.LevelFinish : EventTypes.LevelRestart, EventTypes.LevelLoaded, EventTypes.LevelStart], raised);

        // The opposite result in the new level shows that the first one no longer blocks a
        // decision.
        Raise(!won);
        run.Until(() => run.Offers(won ? "Try again" : "Next level"));
    }

    [Fact]
    public void The_press_that_starts_the_level_steers_without_lifting()
    {
        using var run = GameRun.AtLevel();
        var stick = GameRun.Main.MenuManager.GamePanel.Joystick;

        run.Post(PointerPhase.Press, run.OpenSpot);
        // Press and move are both posted before a single frame, so one touch has to start the
        // level and steer. A move of one full radius upwards gives a vertical value of 1.
        run.Post(PointerPhase.Move, run.OpenSpot + Vector2.UnitY * stick.Radius);
        run.Step();

        Assert.Equal(1, stick.Vertical, 1e-4f);
    }

    [Theory]
    [InlineData(true, "Success Fail")]
    [InlineData(false, "Fail Success")]
    public void The_first_result_of_a_level_decides_and_both_are_logged(bool won, string logged)
    {
        using var run = GameRun.AtLevel(recipe: WithResultDelay(0.5f));
        run.Tap(run.OpenSpot);

        Raise(won);
        Raise(!won);
        run.Pass(1);

        // Both results come in the same frame, yet only the first one's panel appears; the log
        // still holds both in their order.
        Assert.Equal((won, !won), (run.Shows<WinPanel>(), run.Shows<FailPanel>()));
        Assert.Equal(logged, string.Join(' ', run.Log.Lines.Where(line => line is "Success" or "Fail")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_result_panel_waits_out_a_pause_and_is_dropped_by_a_restart(bool won)
    {
        const float delay = 3;
        using var run = GameRun.AtLevel(recipe: WithResultDelay(delay));
        run.Tap(run.OpenSpot);
        run.Pause();

        Raise(won);
        // Longer than the delay, but in a pause, so the panel's waiting time must not run on.
        run.Pass(delay + 1);
        Assert.False(run.Shows<WinPanel>() || run.Shows<FailPanel>());

        run.Use("Restart");
        run.UntilReloaded();
        // The full delay passes again with the game running. A panel still pending from before the
        // restart would appear now.
        run.Pass(delay);
        Assert.False(run.Shows<WinPanel>() || run.Shows<FailPanel>());
        Assert.True(run.Offers("Settings"));
    }

    [Fact]
    public void A_double_click_on_a_result_button_ends_the_level_once()
    {
        using var run = GameRun.AtLevel();
        var raised = Record(EventTypes.LoadSceneStart, EventTypes.LevelFinish);
        Raise(won: true);
        run.Until(() => run.Offers("Next level"));

        // The press and release are posted without a frame between them and the click that
        // follows, so the second click comes before the panel has had time to leave.
        run.Post(PointerPhase.Press, run.PlaceOf("Next level"));
        run.Post(PointerPhase.Release, run.PlaceOf("Next level"));
        run.Click("Next level");
        run.UntilReloaded();

        // Both clicks ask for a load, but the level is finished only once.
        Assert.Equal([EventTypes.LoadSceneStart, EventTypes.LoadSceneStart, EventTypes.LevelFinish], raised);
    }

    [Fact]
    public void A_second_request_while_the_circle_closes_starts_the_close_anew_and_decides_the_event()
    {
        using var run = GameRun.AtLevel();
        var raised = Record(LifeCycle);
        var closingTime = run.Find<LoadingPanel>().appearTime;

        EventRunner.LoadSceneStart(true);
        run.Pass(closingTime / 2);
        EventRunner.LoadSceneStart(false);
        // This is 1.25 closing times after the first request but only 0.75 after the second. An
        // event by now would mean that the first close had run on.
        run.Pass(closingTime * 0.75f);
        Assert.Empty(raised);

        run.UntilReloaded();
        // The second request, made with false, decides that this is a restart.
        Assert.Equal([EventTypes.LevelRestart, EventTypes.LevelLoaded], raised);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    public void A_request_behind_the_closed_circle_is_ignored(float secondsIntoLoad)
    {
        using var run = GameRun.AtLevel();
        var raised = Record(LifeCycle);
        EventRunner.LoadSceneStart(false);
        run.UntilCircleCloses();

        run.Pass(secondsIntoLoad);
        EventRunner.LoadSceneStart(true);
        // Long enough for another close and load to show in the events, had the request been
        // accepted.
        run.Pass(run.Find<LoadingPanel>().appearTime + 3);

        Assert.Equal([EventTypes.LevelRestart, EventTypes.LevelLoaded], raised);
        Assert.Equal(1, run.CircleOpening());
        Assert.DoesNotContain(run.World.Scenes.Loaded, scene => scene.Name == SceneNames.Loader);
    }

    [Fact]
    public void A_restart_during_the_first_load_only_closes_the_settings()
    {
        using var run = new GameRun();
        // The settings can be opened before the first load has finished, which is the moment this
        // test needs.
        run.Until(() => run.Offers("Settings"));
        run.Pause();
        var raised = Record(EventTypes.LevelRestart, EventTypes.LoadSceneFinish);

        run.Use("Restart");
        // Ends at the first event or as soon as the circle begins to close, whichever comes first,
        // so a wrongly accepted restart would be caught as well.
        run.Until(() => raised.Count > 0 || run.CircleOpening() < 1);

        Assert.Equal([EventTypes.LoadSceneFinish], raised);
        Assert.Equal(1, run.CircleOpening());
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("Restart")]
    public void Pausing_while_the_circle_closes_leaves_a_way_out(string wayOut)
    {
        using var run = GameRun.AtLevel();
        var raised = Record(LifeCycle);
        // The press begins while the button is still free, and its release comes when the circle
        // is more than half closed. The click therefore opens the settings during the close.
        run.Post(PointerPhase.Press, run.PlaceOf("Settings"));
        run.Step();
        EventRunner.LoadSceneStart(false);
        run.Until(() => run.CircleOpening() < 0.5f);
        run.Post(PointerPhase.Release, run.PlaceOf("Settings"));
        run.Pass(3);
        // Time stands still and the circle is shut: without a button to click, the game would be
        // stuck here.
        Assert.Equal((0, 0), (run.World.Time.Scale, run.CircleOpening()));

        var drawn = run.World.Ui.Items.Select(item => item.Graphic.Owner);
        // Skips what is drawn before the circle; the button must come after it in the drawing
        // order, or it would be hidden behind the circle.
        Assert.Contains(drawn.SkipWhile(element => element.Find<UiIris>() is null), element => element.Name == wayOut);

        run.Click(wayOut);
        run.UntilReloaded();
        run.Tap(run.OpenSpot);
        // One restart only: choosing Restart here does not add a second one to that under way.
        Assert.Equal([EventTypes.LevelRestart, EventTypes.LevelLoaded, EventTypes.LevelStart], raised);
    }

    [Theory]
    [InlineData(ControllerType.Swipe, true)]
    [InlineData(ControllerType.None, false)]
    public void The_hint_is_brought_up_only_for_a_controller_that_waits_for_a_touch(ControllerType controller, bool hinted)
    {
        using var run = GameRun.AtLevel(recipe: WithResultDelay(1, controller));

        Assert.Equal(hinted, run.Find<TutorialPanel>().tutorialPanels.Any(hint => hint.IsSwitchedOn));
        // Without a hint to wait for, the joystick runs at once; with one it waits for the touch.
        Assert.Equal(hinted, !GameRun.Main.MenuManager.GamePanel.Joystick.IsRunning);
    }

    [Theory]
    [InlineData(ControllerType.Tap)]
    [InlineData(ControllerType.HorizontalSwerve)]
    public void Each_controller_has_its_own_hint(ControllerType controller)
    {
        using var run = GameRun.AtLevel(recipe: WithResultDelay(1, controller));
        var owner = run.Create("Tutorial");
        owner.Add(new UiGroup());
        // One hint for each controller type except the first in the enum, named after its type so
        // that the assertion can tell which was chosen.
        SceneObject[] hints = [.. Enum.GetNames<ControllerType>().Skip(1).Select(name => owner.AddChild(name))];
        // Switched off first, so that a hint found on afterwards was switched on by Initialize.
        foreach (var hint in hints)
            hint.Deactivate();

        owner.Add(new TutorialPanel { appearTime = 1, disappearTime = 1, tutorialPanels = hints }).Initialize();

        Assert.Equal(controller.ToString(), Assert.Single(hints, hint => hint.IsSwitchedOn).Name);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_result_that_comes_while_the_level_is_still_loading_leaves_a_way_on(bool won, bool isFirstLoad)
    {
        // No delay and no touch to wait for: the level races on its own, and a result can show its
        // panel while the load is still going on.
        using var run = new GameRun(WithResultDelay(0, ControllerType.None));
        var button = won ? "Next level" : "Try again";
        if (!isFirstLoad)
        {
            run.UntilReady();
            EventRunner.LoadSceneStart(false);
            // Also true when there is no instance, so this waits until the old level is gone or
            // has stopped racing; otherwise the next wait would be met by the old level.
            run.Until(() => IngameManager.Instance is not { IsRacing: true });
        }

        run.Until(() => IngameManager.Instance is { IsRacing: true });
        Raise(won);
        run.Use(button);
        // The click above came during the load. Once that has ended the button must be offered
        // again, and this time it leads to a reload.
        Assert.True(GameRun.Main.MenuManager.IsLoading);
        run.UntilReady();
        run.Pass(1);

        run.Use(button);
        run.UntilReloaded();
    }

    /// <summary>
    /// Raises the bare event through the event manager, without playing the level to its end.
    /// </summary>
    private static void Raise(bool won) => GameRun.Main.EventManager.InvokeEvent(won ? EventTypes.LevelSuccess : EventTypes.LevelFail);
}
