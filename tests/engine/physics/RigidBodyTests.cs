/*
 * Drops, rolls, resizes and releases bodies and checks where they come to rest. The bench makes
 * each frame one physics step, so counts of steps are exact; two tests set another frame time to
 * check what happens when frames and steps do not match. Objects are changed between steps, and
 * the next step has to take the change in. Heights are those of centres: a ball at rest lies at
 * its size times the ball radius.
 */
namespace Tarnvale.Tests.Engine.Physics;

public sealed class RigidBodyTests : PhysicsBench
{
    private const float Gravity = 9.81f;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_body_falls_alike_and_is_shown_lower_in_every_frame_at_any_frame_rate(int framesASecond)
    {
        Run.FrameTime = 1f / framesASecond;
        var ball = AddBall(Vector3.Zero);
        Run.Pass(0.5f);

        for (var frame = 0; frame < framesASecond / 2; frame++)
        {
            var before = ball.Owner.Position.Y;
            // A frame need not contain a physics step, yet the shown position has to move on in
            // each.
            Run.Step();
            Assert.True(ball.Owner.Position.Y < before);
        }

        // One second has passed in two halves, so the fall is g / 2, about 4.9. The tolerance is
        // the way covered in two physics steps at the final speed.
        Assert.Equal(-Gravity / 2, ball.Owner.Position.Y, 2 * Gravity * PhysicsSystem.StepTime);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_sliding_ball_comes_to_roll(float size)
    {
        AddFloor();
        var ball = AddBall(Vector3.UnitY * size * BallRadius, size);
        ball.Velocity = new Vector3(7, 0, 0);
        Run.Pass(1);

        // A solid sphere keeps five sevenths of its speed.
        Assert.Equal(5, ball.Velocity.X, 0.6);
        // Rolling without slipping means that speed equals spin times radius. Moving towards
        // positive x turns the ball negatively about z.
        Assert.Equal(-ball.Velocity.X, ball.AngularVelocity.Z * size * BallRadius, 0.1);
    }

    [Fact]
    public void A_fast_ball_neither_sinks_into_a_thin_floor_nor_hops()
    {
        AddFloor(thickness: 0.5f);
        var ball = AddBall(Vector3.Zero);
        // The seed is fixed, so each run tries the same throws.
        var chance = new Chance(1);
        for (var trial = 0; trial < 1000; trial++)
        {
            var size = chance.Between(1, 4);
            ball.Owner.LocalScale = new Vector3(size);
            // The new size gets a step of its own before the ball is moved and thrown.
            Run.Step();
            // Even trials start touching the floor, odd ones up to 1 above it.
            ball.Owner.Position = Vector3.UnitY * (size * BallRadius + trial % 2 * chance.Between(0, 1));
            ball.Velocity = new Vector3(chance.Between(-45, 45), -chance.Between(54, 600), chance.Between(-45, 45));
            Run.Step(2);

            for (var step = 0; step < 10; step++)
            {
                Run.Step();
                Assert.Equal(size * BallRadius, ball.Owner.Position.Y, 0.15);
            }
        }
    }

    [Fact]
    public void A_heavy_ball_cannot_press_a_light_one_through_the_floor()
    {
        AddFloor(thickness: 0.5f);
        // The light ball's top is at 1. The heavy one has radius 2 and its lowest point at 1.1, so
        // it starts just above, with 64 times the mass.
        var (light, heavy) = (AddBall(Vector3.UnitY * BallRadius), AddBall(Vector3.UnitY * 3.1f, size: 4));
        for (var step = 0; step < 50; step++)
        {
            // Set anew before each step, so that the push does not fade when the balls meet.
            heavy.Velocity = -Vector3.UnitY * 54;
            Run.Step();
            Assert.True(light.Owner.Position.Y > BallRadius - 0.15f, $"The light ball sank to {light.Owner.Position.Y}.");
        }
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 1)]
    public void A_ball_that_changes_its_size_keeps_to_the_floor(float from, float to)
    {
        AddFloor();
        var ball = AddBall(Vector3.UnitY * from * BallRadius, from);
        Run.Step(5);
        // Growing from 1 to 3 would leave the centre at 0.5 with a radius of 1.5, deep in the
        // floor. Shrinking would leave the ball hanging 1 above it.
        ball.Owner.LocalScale = new Vector3(to);
        Run.Step();

        for (var step = 0; step < 20; step++)
        {
            Run.Step();
            Assert.Equal(to * BallRadius, ball.Owner.Position.Y, 0.05);
        }
    }

    [Fact]
    public void A_ball_that_is_moved_as_it_changes_its_size_stays_at_the_height_it_was_given()
    {
        AddFloor();
        var ball = AddBall(Vector3.UnitY * 3 * BallRadius, size: 3);
        Run.Step(5);
        (ball.Owner.LocalScale, ball.Owner.Position) = (Vector3.One, Vector3.UnitY * 5);
        // The position given wins over any shift that keeps a resized ball on the floor. Two steps
        // of falling stay within the tolerance.
        Run.Step(2);

        Assert.Equal(5, ball.Owner.Position.Y, 0.05);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kinematic_body_waits_for_its_release_and_then_lands_or_drops_through(bool dropsThrough)
    {
        AddFloor();
        var box = Run.Create("Box", Vector3.UnitY * 2);
        var body = box.Add(new RigidBody { IsKinematic = true, DropsThroughEverything = dropsThrough, ReleaseSpin = Vector3.UnitY });
        box.Add(new BoxHull(Vector3.One));

        // An impulse on a kinematic body is lost: it neither moves the box now nor shows in its
        // velocity.
        body.AddImpulse(Vector3.One);
        Run.Pass(1);
        Assert.Equal((Vector3.UnitY * 2, Vector3.Zero), (box.Position, body.Velocity));

        body.IsKinematic = false;
        Run.Pass(2);
        Assert.Equal(dropsThrough, box.Position.Y < 0);
        // The release spin turns the box in both cases, whether it lands or not.
        Assert.NotEqual(Quaternion.Identity, box.Rotation);
    }

    [Fact]
    public void Moving_a_ball_along_one_axis_between_steps_leaves_its_fall_alone()
    {
        Run.FrameTime = 1f / 60;
        var (moved, free) = (AddBall(Vector3.Zero), AddBall(Vector3.UnitZ * 5));
        moved.Owner.TweenX(10, 1);
        // The tween lasts one second, so by now it has reached its end exactly.
        Run.Pass(1.1f);

        Assert.Equal(10, moved.Owner.Position.X);
        // The tween writes the position in each frame while gravity pulls. The untouched ball
        // shows what the fall should be.
        Assert.Equal(free.Owner.Position.Y, moved.Owner.Position.Y, 0.001);
    }

    [Fact]
    public void A_barrier_stops_only_the_layers_that_it_meets()
    {
        const int stoppedLayer = 3;
        Run.Create("Barrier").Add(new BoxHull(new Vector3(20, 1, 20)) { Meets = LayerSet.Of(stoppedLayer) });
        var (stopped, passing) = (AddBall(new Vector3(-2, 2, 0)), AddBall(new Vector3(2, 2, 0)));
        stopped.Owner.Layer = stoppedLayer;
        Run.Pass(2);

        // The barrier's top is at 0.5 and the ball's radius is 0.5, so it rests at 1.
        Assert.Equal(1, stopped.Owner.Position.Y, 0.05);
        Assert.True(passing.Owner.Position.Y < -5);
    }

    /// <summary>
    /// The query's centre is 1 above the floor, so a radius of 1.1 reaches it and 0.9 does not.
    /// </summary>
    [Theory]
    [InlineData(1.1f, 1, true)]
    [InlineData(0.9f, 1, false)]
    [InlineData(1.1f, 2, false)]
    public void The_overlap_query_finds_solids_within_reach_on_its_layers(float radius, int layer, bool isFound)
    {
        var floor = AddFloor();
        // The trigger volume surrounds the query's centre and shares the floor's layer, yet must
        // not be found.
        floor.Layer = Run.Create("Volume").Add(new BoxHull(new Vector3(5)) { IsTrigger = true }).Owner.Layer = 1;
        List<Collider> found = [];

        Run.World.Physics.FindOverlaps(Vector3.UnitY, radius, LayerSet.Of(layer), found);

        Assert.Equal(isFound ? [floor] : [], found.Select(collider => collider.Owner));
    }
}
