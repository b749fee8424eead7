using Tarnvale.Managers.Scene;
using Tarnvale.Tests.Engine.Scenes;
using Tarnvale.Utility;
using static Tarnvale.Tests.Game.Flow.FlowRun;

namespace Tarnvale.Tests.Game.Flow;

public sealed class LevelLoadingTests
{
    private const float TwoSecondsAFrame = 120;

    [Theory]
    [InlineData(LevelTypes.Scene)]
    [InlineData(LevelTypes.Template)]
    public void A_restart_replaces_the_level_by_a_fresh_copy_and_announces_the_catalogue(LevelTypes levelType)
    {
        using var run = new TinyGame { LevelType = levelType, ManagerLighting = true }.Boot(Stored(4));
        var old = run.Find<LevelRoot>();
        var loads = Record(EventTypes.LevelLoaded);

        run.Restart();

        Assert.Equal((false, 4, 2), (old.Exists(), run.Level, run.SceneNames.Count()));
        Assert.Equivalent(new LevelLoadedArgs(3, 10, false, levelType == LevelTypes.Scene, true), Assert.Single(loads));
        Assert.Equal(SceneNames.Managers, run.World.Scenes.Active.Name);
    }

    [Theory]
    [InlineData(LevelTypes.Scene, 1)]
    [InlineData(LevelTypes.Template, 0)]
    public void Only_a_scene_level_has_started_in_time_to_hear_that_it_is_loaded(LevelTypes levelType, int expected)
    {
        var heard = 0;
        using var run = new TinyGame
        {
            LevelType = levelType,
            Furnish = root => root.Add(Probe.On("start", () => Subscribe.ForLevel(EventTypes.LevelLoaded, _ => heard++))),
        }.Boot();

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void The_loader_stays_for_a_second_of_game_time()
    {
        using var run = new TinyGame().Launch();
        run.Until(() => run.SceneNames.Contains(SceneNames.Loader));
        var finishes = Record(EventTypes.LoadSceneFinish);

        TimeManager.SetTime(0);
        run.Pass(2);
        TimeManager.SetTime(1);
        run.Pass(0.95f);
        Assert.Equal((0, 0), (run.Level, finishes.Count));

        run.Pass(0.1f);
        Assert.Single(finishes);
        Assert.DoesNotContain(SceneNames.Loader, run.SceneNames);
    }

    [Theory]
    [InlineData(LevelTypes.Scene)]
    [InlineData(LevelTypes.Template)]
    public void A_load_that_outlasts_the_loaders_second_is_announced_once(LevelTypes levelType)
    {
        using var run = new TinyGame { LevelType = levelType }.Boot();
        var loads = Record(EventTypes.LevelLoaded);
        EventRunner.LoadSceneStart(false);
        run.Until(() => loads.Count == 1);
        var raised = Ui.MenuSteps.Record(EventTypes.LevelLoaded, EventTypes.LoadSceneFinish);

        // A load takes one frame, so it outlasts the second only if it is asked for in the frame in which that runs out.
        TimeManager.SetTime(TwoSecondsAFrame);
        Schedule.After(0, run.Find<LevelLoader>().levelManager.LoadLevel);
        run.UntilLoaded();

        Assert.Equal([EventTypes.LevelLoaded, EventTypes.LoadSceneFinish], raised);
    }

    [Fact]
    public void The_loader_does_not_leave_while_a_load_is_under_way()
    {
        using var run = new TinyGame().Launch();
        run.Until(() => run.SceneNames.Contains("0"));
        var completions = 0;
        TimeManager.SetTime(TwoSecondsAFrame);

        Schedule.After(0, () => run.Find<LevelLoader>().LoadLevel(new SceneReference { scenePath = "5" }, SceneLoadMode.Additive, () => completions++));
        run.UntilLoaded();

        Assert.Equal(1, completions);
    }

    [Fact]
    public void The_scene_loader_replaces_everything_by_the_scene_that_the_level_number_selects()
    {
        using var run = new TinyGame { FirstScenes = [TinyGame.Holder] }.Launch(Stored(7));
        run.Step();

        run.Create().Add(new SceneLoader { sceneNames = ["4", "5", "6"] });
        run.Step(2);

        Assert.Equal(["5"], run.SceneNames);
    }
}
