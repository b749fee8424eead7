/*
 * Checks which view is shown before the start, during play and after a loss, and how far the
 * follow camera stands from the player. The race is created unstarted so that a test can choose
 * the player's size before calling Start.
 */
namespace Tarnvale.Tests.Game.Race;

public sealed class CameraSystemTests() : SmallRace(isStarted: false)
{
    private static float Distance => GameRun.Main.cameraSystem.Vcams[CameraSystem.FollowView].Framing!.Distance;

    [Fact]
    public void From_the_start_the_follow_camera_aims_anew_each_second_of_game_time_at_the_players_size()
    {
        Assert.Equal(0, View);
        Put(Player, Middle, 1.4f);
        Start();
        Put(Player, Middle, 2.2f);
        Run.Pass(1);
        Assert.Equal(CameraSystem.FollowView, View);
        // Both distances fit 10 + 5 * size: 1.4 gives 17 and 2.2 gives 21. The new size was set
        // after the start, so it waits for the next aim, which the pause holds back.
        Assert.Equal(17, Distance, 0.01);

        Pause();
        Run.Pass(2);
        Assert.Equal(17, Distance, 0.01);

        Resume();
        Run.Pass(1.1f);
        Assert.Equal(21, Distance, 0.01);
    }

    [Fact]
    public void A_loss_shows_the_lost_view_without_the_pad()
    {
        Start();
        EventRunner.LevelFail();

        Assert.Equal(CameraSystem.LostView, View);
    }
}
