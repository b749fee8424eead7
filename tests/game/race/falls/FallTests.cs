/*
 * Checks what happens when a ball sinks: the splash, the camera that watches the player, and the
 * return to a spawn point. Sink starts the fall, and the tests then step through the wait of about
 * a second, reading the view and the ball's state on either side of the return. Other tests cover
 * rivals, a pause and a race that already has its result.
 */
using Tarnvale.Managers.Pool;

namespace Tarnvale.Tests.Game.Race;

public sealed class FallTests : SmallRace
{
    private const float BackAfter = 1.1f;

    /// <summary>
    /// Null when there is no splash. Two at once would make SingleOrDefault throw, so a doubled
    /// splash fails the test.
    /// </summary>
    private SceneObject? Splash => All<PoolElement>().SingleOrDefault(pooled => pooled.PoolId == PoolID.Splash)?.Owner;

    [Fact]
    public void The_player_splashes_is_watched_and_comes_back_on_the_last_stage_entered_with_its_base_mass()
    {
        Put(Player, Course.Stages[1].Centre, 3);
        Player.counter = 5;
        // The second stage has to register the player before the fall, because the stage last
        // entered decides the spawn point.
        Settle();
        Sink(Player);
        Run.Until(() => Splash is not null);

        AssertNear(Player.Owner.Position + Vector3.UnitY * 2, Splash!.Position, 0.2f);
        // The splash is twice the size of the ball, here 2 * 3.
        AssertNear(new Vector3(6), Splash.LocalScale);
        Assert.Equal((Splash.Position, CameraSystem.FallView), (Race.camball.Position, View));

        // Just before the return the ball is held at half size and the fall view still shows. Both
        // the position and the view must change within the next 0.1 seconds.
        Run.Pass(BackAfter - 0.05f);
        Assert.Equal((0.5f, CameraSystem.FallView), (Player.Owner.LocalScale.X, View));
        Run.Until(() => View == CameraSystem.FollowView, 0.1f);
        // The return sets the mass to that of the stage and clears the tally, so what the ball had
        // gathered is lost.
        Assert.Equal((Race.SpawnPos[1].Position, Race.StagesMass[1], 0), (Player.Owner.Position, Player.rb.Mass, Player.counter));

        Run.Pass(3);
        var size = MathF.Cbrt(Race.StagesMass[1]);
        Assert.Equal(size, Player.Owner.LocalScale.X, 0.001);
        Assert.Equal(Course.Stages[1].Top + size * BallRadius, Player.Owner.Position.Y, 0.05);
        Assert.Equal((1, null, false), (TimesRaised(EventTypes.PlayerFall), Splash, Player.Owner.Get<AnimationController>().Enabled));
    }

    /// <summary>
    /// Only the tag "Ai" brings a splash and a return. In no case is PlayerFall raised or the view
    /// changed.
    /// </summary>
    [Theory]
    [InlineData("Ai", true)]
    [InlineData("Ai 1", false)]
    [InlineData("Ai 2", false)]
    public void The_water_knows_one_of_the_rivals_tags_and_a_rivals_fall_is_not_the_players(string tag, bool isPutBack)
    {
        Rival.Owner.Tag = tag;
        Sink(Rival);
        Settle();
        Assert.Equal((isPutBack, CameraSystem.FollowView), (Splash is not null, View));

        Run.Pass(BackAfter + 0.1f);
        // The rival may steer away again after its return, so being within 1 unit is enough.
        Assert.Equal(isPutBack, Vector3.Distance(Race.AISpawnPos[0].Position, Rival.Owner.Position) < 1);
        Assert.Equal(0, TimesRaised(EventTypes.PlayerFall));
    }

    [Fact]
    public void A_respawn_goes_on_in_a_pause_but_the_ball_stays_small_until_time_returns()
    {
        Sink(Player);
        Settle();
        Pause();
        // Two paused seconds are enough for the return, so its wait does not use game time.
        // Growing back from 0.5 does.
        Run.Pass(2);
        Assert.Equal((Race.SpawnPos[0].Position, 0.5f), (Player.Owner.Position, Player.Owner.LocalScale.X));

        Resume();
        Run.Pass(2);
        Assert.Equal((Player.newScale, 1), (Player.Owner.LocalScale.X, TimesRaised(EventTypes.PlayerFall)));
    }

    [Theory]
    [InlineData(true, CameraSystem.WonView)]
    [InlineData(false, CameraSystem.LostView)]
    public void Neither_a_respawn_nor_a_fall_takes_the_view_from_the_end_camera(bool isWon, int endView)
    {
        var pad = Run.Find<FinishController>();
        Put(isWon ? Player : Rival, Course.Pad.Centre);
        // One count belongs to the player and the other to a rival, so the sum serves both cases.
        // The second rival sinks shortly before the result, which puts its return after the end
        // camera has taken over.
        Run.Until(() => pad.cd + pad.cdplayer > 2.5f);
        Sink(SecondRival);
        Run.Until(() => Race.HasResult);
        Sink(Player);

        for (var frame = 0; frame < 120; frame++)
        {
            Run.Step();
            Assert.Equal(endView, View);
        }

        // Both balls were still put back, so the steady view does not come from returns that never
        // happened.
        Assert.Equal((Race.SpawnPos[0].Position, Race.AISpawnPos[0].Position), (Player.Owner.Position, SecondRival.Owner.Position));
    }
}
