using Tarnvale.Managers.Scene;
using static Tarnvale.Tests.Game.Flow.FlowRun;

namespace Tarnvale.Tests.Game.Flow;

public sealed class LevelStartTests
{
    [Fact]
    public void Without_a_controller_a_level_starts_as_soon_as_it_is_set_up()
    {
        using var run = new TinyGame { Controller = ControllerType.None }.Boot(Stored(4));

        run.Touch();

        Assert.Equal(["Create level List", "Initalized Level: 4", "Publisher: level 4 started"], run.Log.Lines);
    }

    [Fact]
    public void A_touch_before_the_publisher_is_ready_is_forgotten()
    {
        using var run = new TinyGame { FirstScenes = [SceneNames.Managers] }.Launch(Stored(4));
        run.Step();
        var (readies, starts) = (Record(EventTypes.SDKready), Record(EventTypes.LevelStart));
        MainManager.Instance.GameManager.LevelLoaded(null);

        EventRunner.HoldStart(new Vector3Args());
        run.UntilLoaded();
        Assert.Equal((1, 0), (readies.Count, starts.Count));

        run.Touch();
        Assert.Equal(4, Assert.IsType<IntArgs>(Assert.Single(starts)).value);
    }

    [Theory]
    [InlineData(EventTypes.LevelRestart)]
    [InlineData(EventTypes.LevelFinish)]
    public void A_level_left_before_its_first_touch_is_not_started_by_a_touch_during_the_load(EventTypes ending)
    {
        using var run = new TinyGame().Boot();

        MainManager.Instance.EventManager.InvokeEvent(ending);
        run.Until(() => run.World.Scenes.Find<LevelRoot>() is null);
        run.Touch();
        run.UntilLoaded();
        Assert.Empty(run.Reports);

        run.Touch();
        run.Touch();
        Assert.Single(run.Reports);
    }

    [Fact]
    public void The_publisher_hears_each_event_once_under_the_levels_number_from_zero()
    {
        using var run = new TinyGame().Boot(Stored(4));
        MainManager.Instance.Initialize();
        SDKManager.Instance.Initialize();

        run.Touch();
        EventRunner.LevelFail();
        run.Restart();
        run.Win();
        run.Touch();

        Assert.Equal(["level 4 started", "level 4 failed", "level 4 started", "level 4 completed", "level 5 started"], run.Reports);
    }
}
