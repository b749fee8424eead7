/*
 * Checks the bridges between stages: which balls they carry, how the rails are painted and when a
 * bridge falls. Trigger finds the RailPaint of a stage's first bridge, and Cross sends the player
 * over that bridge until it has fallen. A fallen bridge leaves the list of its stage, so anything
 * looked up through that list must be fetched before crossing.
 */
namespace Tarnvale.Tests.Game.Race;

public sealed class BridgeTests : SmallRace
{
    [Theory]
    [InlineData(0, 0.85f, 1)]
    [InlineData(0, 0.7f, 0.3f)]
    [InlineData(1, 0.85f, 1)]
    [InlineData(2, 0.85f, 1)]
    [InlineData(2, 0.4f, 1)]
    public void A_ball_that_is_too_small_drops_through_the_rails_and_is_put_back(int stage, float shareOfRequiredSize, float stick)
    {
        var bridges = Race.BridgesOutOf(stage).Count;
        PutAtBridge(Player, stage, shareOfRequiredSize * Race.requiredSize[stage]);
        Steer(Vector2.UnitY * stick);
        Run.Until(() => View == CameraSystem.FallView);
        // The fall must begin on the bridge, within 12 units past the edge, and not on the stage
        // before it.
        Assert.InRange(Player.Owner.Position.Z - Course.Stages[stage].Far, 0, 12);

        Run.Until(() => View == CameraSystem.FollowView);
        Assert.Equal(Race.SpawnPos[stage].Position, Player.Owner.Position);
        // A failed crossing leaves the bridge in place for another try.
        Assert.Equal(bridges, Race.BridgesOutOf(stage).Count);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(0, 2)]
    public void A_ball_that_is_big_enough_crosses_and_the_bridge_falls_behind_it(int stage, float shareOfRequiredSize)
    {
        // The remaining bridges are noted before the crossing, to show afterwards that only the
        // first was taken off.
        var (trigger, others) = (Trigger(stage), Race.BridgesOutOf(stage)[1..]);
        var height = trigger.Rail1.Owner.Position.Y;
        Cross(stage, shareOfRequiredSize);

        Assert.Equal(others, Race.BridgesOutOf(stage));
        Assert.True(trigger.FX.IsPlaying && trigger.FX2.IsPlaying);
        // A bridge without fog passes too, since the pattern is false for null.
        Assert.False(trigger.Fog is { IsActive: true });

        // The rails live for about 4 seconds after the fall: at 3.9 they are still dropping and at
        // 4.1 they are gone.
        Run.Pass(3.9f);
        Assert.All([trigger.Rail1, trigger.Rail2], rail => Assert.True(rail.IsRunning && rail.Owner.Position.Y < height - 10));
        Run.Pass(0.2f);
        Assert.All([trigger.Rail1, trigger.Rail2], rail => Assert.True(rail.IsDestroyed));
        Assert.Equal(0, TimesRaised(EventTypes.PlayerFall));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ball_paints_the_rails_and_strikes_sparks_until_it_leaves_and_only_the_player_feels_it(bool isPlayer)
    {
        var (ball, trigger) = (isPlayer ? Player : Rival, Trigger(0));
        var (paint, sparks) = (trigger.Rail2.Material.Properties, trigger.Rail2.Owner.Get<SparkSlide>().SparkFX);
        PutAtBridge(ball, 0, Race.requiredSize[0] * 1.05f);
        Steer(isPlayer ? Vector2.UnitY : Vector2.Zero);
        // The condition does work of its own: each time it is checked, Pushed renews the velocity
        // of a rival.
        Run.Until(() => Pushed(ball).Z > trigger.Owner.Position.Z);

        Assert.Equal(ball.ColorCode.ToVector(), paint["_EmptyColor"]);
        // The x component of _CurrentPos holds the ball's place along z. The tolerance covers what
        // the ball rolls between painting and reading.
        Assert.Equal(ball.Owner.Position.Z, paint["_CurrentPos"].X, 0.5);
        Assert.True(sparks.IsPlaying);
        Assert.Equal(ball.Owner.Position.Z, sparks.Owner.Position.Z, 0.5);
        Assert.Equal(isPlayer, Run.Haptics.Pulses.Count > 0);

        Put(ball, Middle);
        Settle();
        // Leaving the trigger puts the paint position back to -5, stops the sparks and disables
        // both the trigger and its checker.
        Assert.Equal((-5, false), (paint["_CurrentPos"].X, sparks.IsPlaying));
        Assert.False(trigger.Enabled || trigger.Checker.Enabled);
    }

    [Fact]
    public void A_rival_fires_the_end_without_harm_and_the_player_can_still_drop_the_bridge()
    {
        var (trigger, bridges) = (Trigger(0), Race.Stage1.Count);
        PutAtBridge(Rival, 0, Race.requiredSize[0] * 1.05f);
        Run.Until(() => Pushed(Rival).Z > Course.Stages[1].Near + 6);
        // The rival sets off the effects at the far end, but the bridge neither falls nor leaves
        // the list.
        Assert.Equal((true, false, bridges), (trigger.FX.IsPlaying, trigger.HasFallen, Race.Stage1.Count));

        Put(Rival, Course.Stages[1].Centre);
        Cross(0);
        Assert.Equal(bridges - 1, Race.Stage1.Count);
    }

    [Fact]
    public void A_fallen_bridge_cannot_be_armed_painted_or_fired_again()
    {
        var trigger = Trigger(0);
        // Both are looked up before the crossing, which removes the bridge from the list.
        var (bridge, arming) = (Race.Stage1[0], All<ActivateSlide>().Single(slide => slide.Rail == trigger));
        Cross(0);
        Run.Pass(5);
        // With the bridge back in the list by hand, a second firing would show by removing it
        // again.
        Race.Stage1.Add(bridge);
        var painted = trigger.Rail1.Material.Properties["_CurrentPos"];

        foreach (var volume in (SceneObject[])[arming.Owner, trigger.Owner, trigger.Checker.Owner])
        {
            Player.Owner.Position = volume.Position;
            Settle();
            Assert.Equal(painted, trigger.Rail1.Material.Properties["_CurrentPos"]);
        }

        Assert.False(trigger.Checker.Enabled || trigger.FX.IsPlaying);
        Assert.Contains(bridge, Race.Stage1);
    }

    [Fact]
    public void A_rail_trigger_paints_even_without_a_checker()
    {
        var model = Trigger(0);
        var volume = Run.Create("Volume", Middle);
        volume.Add(new BoxHull(new Vector3(4)) { IsTrigger = true });
        // Checker is left unset, so painting must cope with null there. The rails are borrowed
        // from a real bridge.
        volume.Add(new RailPaint { Rail1 = model.Rail1, Rail2 = model.Rail2, FX = model.FX, FX2 = model.FX2, stage = 1, index = 0 });
        Put(Player, Middle);
        Settle();

        Assert.Equal(Middle.Z, model.Rail1.Material.Properties["_CurrentPos"].X, 0.01);
    }

    [Fact]
    public void The_trail_follows_the_player_and_hides_for_one_step_across_a_jump()
    {
        // One physics step a frame lets the loop count the steps for which the trail is hidden.
        Run.FrameTime = PhysicsSystem.StepTime;
        var trail = All<TrailFollower>().MinBy(ground => ground.Owner.Position.Z)!.Trail.Owner;
        Put(Player, Middle);
        var hidden = 0;
        for (var step = 0; step < 10; step++)
        {
            Run.Step();
            hidden += trail.IsActive ? 0 : 1;
        }

        Assert.Equal(1, hidden);
        AssertNear(Middle, trail.Position);
    }

    /// <summary>Keeps a rival, which has no speed of its own here, rolling along +z.</summary>
    private static Vector3 Pushed(BallMovement ball)
    {
        if (ball.movementScriptable.ai)
        {
            // The stun keeps the rival's steering from overwriting the velocity. It wears off, so
            // it has to be renewed on each call, and the -2 presses the ball down on the rails.
            ball.GotHit();
            ball.rb.Velocity = new Vector3(0, -2, 20);
        }

        return ball.Owner.Position;
    }

    /// <summary>
    /// RailPaint counts stages from 1 and the tests count from 0. The checker of the same bridge is
    /// left out, or Single would find two.
    /// </summary>
    private RailPaint Trigger(int stage) =>
        All<RailPaint>().Single(paint => !paint.checker && paint.stage == stage + 1 && paint.index == Race.BridgesOutOf(stage)[0].index);

    private void Cross(int stage, float shareOfRequiredSize = 1)
    {
        var trigger = Trigger(stage);
        PutAtBridge(Player, stage, shareOfRequiredSize * Race.requiredSize[stage]);
        Steer(Vector2.UnitY);
        Run.Until(() => trigger.HasFallen);
        // Letting go of the stick keeps the player from rolling on while the caller waits.
        Run.Post(PointerPhase.Release, Run.OpenSpot);
    }
}
