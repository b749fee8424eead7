/*
 * Checks how the stick, damping, stuns and the result govern a ball's movement. Most tests put the
 * ball in a known place, let the stages and triggers take note of it, set the stick and then
 * compare velocity or position after a measured time. Some things count game time and others count
 * frames, which is why several tests pause the game in between.
 */
namespace Tarnvale.Tests.Game.Race;

public sealed class SteeringTests : SmallRace
{
    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(0, 0.3f, 1)]
    [InlineData(-0.6f, -0.8f, 3)]
    public void The_stick_rolls_the_ball_at_its_speed_plus_its_scale_the_same_way_on_screen(float right, float up, float size)
    {
        Put(Player, Middle, size);
        // The ball has to come to rest at its new size, and then gets 0.4 seconds to reach full
        // speed before anything is measured.
        Run.Pass(1.5f);
        Steer(new Vector2(right, up));
        Run.Pass(0.4f);
        var (from, turned) = (Player.Owner.Position, Player.Owner.Rotation);
        Run.Pass(0.2f);

        // The size is added to the speed before the stick scales it, so a stick at 0.3 gives 0.3
        // of the sum.
        var velocity = new Vector3(right, 0, up) * (Player.movementScriptable.speed + size);
        AssertNear(velocity, (Player.Owner.Position - from) / 0.2f, velocity.Length() * 0.03f);

        // Rolling without slipping, and seen to.
        var spin = Vector3.Cross(Vector3.UnitY, velocity) / (size * BallRadius);
        AssertNear(spin, Player.rb.AngularVelocity, spin.Length() * 0.1f);
        // The right-hand rotation applies first, so this adds 0.2 seconds of rolling to the
        // attitude at the start of the measurement.
        var rolled = Quaternion.CreateFromAxisAngle(Vector3.Normalize(spin), spin.Length() * 0.2f) * turned;
        Assert.InRange(Math.Abs(Quaternion.Dot(rolled, Player.Owner.Rotation)), 0.98f, 1.01f);

        var camera = Run.World.Scenery.MainCamera!;
        var onScreen = Vector2.Normalize((camera.ToScreen(Player.Owner.Position) - camera.ToScreen(from)).AsVector2());
        // A dot product of 0.95 allows about 18 degrees between stick and screen. The upper bound
        // leaves room for rounding.
        Assert.InRange(Vector2.Dot(onScreen, Vector2.Normalize(new Vector2(right, up))), 0.95f, 1.01f);
    }

    [Fact]
    public void Damping_counts_frames_even_in_a_pause_except_on_a_bridge()
    {
        Put(Rival, Race.Stage1[0].startingPos.Position);
        // The bridge has to notice the rival before the pause. Ten frames then take the player
        // from 10 to about 7.37, while the rival keeps exactly 10.
        Settle();
        Pause();
        Player.rb.Velocity = Rival.rb.Velocity = Vector3.UnitZ * 10;
        Run.Step(10);

        Assert.Equal(10 * MathF.Pow(0.97f, 10), Player.rb.Velocity.Z, 0.001);
        Assert.Equal(10, Rival.rb.Velocity.Z);
    }

    [Fact]
    public void A_stun_lasts_half_a_second_of_game_time_and_a_second_one_does_not_lengthen_it()
    {
        Put(Player, Middle);
        Player.GotHit();
        Steer(Vector2.UnitX);
        Run.Pass(0.3f);
        Player.GotHit();
        Pause();
        Run.Pass(1);
        Resume();
        Run.Pass(0.15f);
        // Game time since the first hit is 0.45 seconds, as the paused second does not count. At
        // 0.6 the ball must roll, although a stun restarted by the second hit would last until
        // 0.8.
        Assert.Equal(Middle.X, Player.Owner.Position.X, 0.01);

        Run.Pass(0.15f);
        Assert.True(Player.rb.Velocity.X > 0);
    }

    [Fact]
    public void A_resting_stick_presses_harder_in_the_air_and_swiped_changes_neither_that_nor_the_steering()
    {
        Player.Swiped();
        Settle();
        Assert.Equal((true, 0.8f), (Player.floor, Player.yamount));

        // High enough for the ball to be still in the air after both of the waits that follow.
        Put(Player, Middle + Vector3.UnitY * 7);
        Player.Swiped();
        Settle();
        Assert.Equal((false, 1.8f), (Player.floor, Player.yamount));

        Steer(Vector2.UnitX);
        Settle();
        Assert.Equal(-11, Player.rb.Velocity.Y, 0.6);
    }

    [Fact]
    public void The_result_stops_the_ball_whatever_the_stick_says()
    {
        Steer(Vector2.UnitY);
        Run.Pass(0.3f);
        EventRunner.LevelFail();
        // The ball may take this moment to stop, but after it the position must not change at all
        // with the stick still held.
        Settle();
        var stopped = Player.Owner.Position;
        Run.Pass(1);

        Assert.Equal(stopped, Player.Owner.Position);
    }
}
