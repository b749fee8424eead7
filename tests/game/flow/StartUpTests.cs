using Tarnvale.Managers.Game;
using Tarnvale.Managers.Scene;
using Tarnvale.Tests.Engine.Storage;
using Tarnvale.Utility;

namespace Tarnvale.Tests.Game.Flow;

public sealed class StartUpTests
{
    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    [Theory]
    [InlineData(SceneNames.Boot, LevelTypes.Scene, "0")]
    [InlineData(SceneNames.Managers, LevelTypes.Scene, "0")]
    [InlineData(SceneNames.Boot, LevelTypes.Template, TinyGame.Holder)]
    [InlineData(SceneNames.Managers, LevelTypes.Template, TinyGame.Holder)]
    public void The_game_boots_to_a_level_that_the_first_touch_starts(string firstScene, LevelTypes levelType, string levelScene)
    {
        using var run = new TinyGame { FirstScenes = [firstScene], LevelType = levelType }.Boot();
        Assert.Empty(run.Reports);

        run.Touch();
        run.Touch();

        Assert.Equal(["Create level List", "Initalized Level: 0", "Publisher: level 0 started"], run.Log.Lines);
        Assert.Equal([SceneNames.Managers, levelScene], run.SceneNames);
        Assert.Equal((levelScene, levelScene), (run.World.Scenes.Active.Name, run.Find<LevelRoot>().Owner.Scene!.Name));
        Assert.Equal((60, 0), (run.World.Display.TargetFrameRate, run.World.Display.VerticalSyncCount));
    }

    [Theory]
    [InlineData(SceneNames.Boot, "7", "8")]
    [InlineData(SceneNames.Boot, SceneNames.Managers)]
    [InlineData(SceneNames.Managers, SceneNames.Boot)]
    [InlineData(SceneNames.Boot, "7", SceneNames.Managers)]
    [InlineData("7", SceneNames.Managers, SceneNames.Boot)]
    public void Whatever_is_loaded_beside_the_boot_scene_the_managers_start_once_and_load_one_level(params string[] firstScenes)
    {
        using var run = new TinyGame { FirstScenes = firstScenes }.Boot();

        run.Touch();

        Assert.Equal([SceneNames.Managers, "0"], run.SceneNames);
        Assert.Equal(["level 0 started"], run.Reports);
    }

    [Fact]
    public void The_boot_scene_starts_the_managers_when_their_own_waking_failed()
    {
        using var run = new TinyGame { HasSettingsResource = false }.Boot();

        Assert.Single(run.Log.TakeFailures());
        Assert.Equal(0, run.Level);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_settings_file_boots_to_the_level_last_reached(Damage damage)
    {
        using var home = new SettingsFolder();
        using (var earlier = new TinyGame().Boot(home.Open()))
            earlier.Win(2);
        home.Inflict(damage);

        using var run = new TinyGame().Boot(home.Open());

        Assert.Equal(2, run.Level);
    }

    [Fact]
    public void The_game_plays_on_when_nothing_can_be_saved()
    {
        using var home = new SettingsFolder();
        File.WriteAllText(home.Folder, "");
        using var run = new TinyGame().Boot(home.Open());

        Assert.Equal([0, 1, 2], run.Win(3));
        Assert.Single(home.Log.Lines);
    }

    [Fact]
    public void Two_runs_in_one_process_do_not_affect_each_other()
    {
        using var first = new TinyGame().Boot();
        var firstManager = MainManager.Instance;
        var firstStarts = FlowRun.Record(EventTypes.LevelStart);
        ZVBehaviour.setLog(true);
        Delayer.CancelDelay(7);
        new PrefsManager().Initialize();
        TimeManager.SetTime(0, 1, Ease.Linear);

        using (var second = new TinyGame().Boot())
        {
            TimeManager.SetTime(1);
            second.Touch();
            Assert.NotSame(firstManager, MainManager.Instance);
            Assert.Equal(["Create level List", "Initalized Level: 0", "Publisher: level 0 started"], second.Log.Lines);
            Assert.Empty(Delayer.cancelledDelays);
            Assert.Null(PrefsManager.Instance);
            second.Win();
        }

        first.Pass(1.1f);
        Assert.Same(firstManager, MainManager.Instance);
        Assert.Equal((0, 0, 0), (first.Level, firstStarts.Count, first.World.Time.Scale));
    }
}
