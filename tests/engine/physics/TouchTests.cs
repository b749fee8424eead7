/*
 * Checks which touches are reported, how often and in what order. Tests put a log on a floor, a
 * volume or a ball, move things between steps and compare the log's list. The bench makes a frame
 * one physics step, so the number of stays can be compared with the number of steps.
 */
using static Tarnvale.Tests.Engine.Physics.TouchLog;

namespace Tarnvale.Tests.Engine.Physics;

public sealed class TouchTests : PhysicsBench
{
    [Fact]
    public void A_contact_begins_on_landing_lasts_without_flicker_and_ends_on_leaving()
    {
        var floor = AddFloor().Add(new TouchLog());
        var ball = AddBall(new Vector3(3, 2, 4));
        Run.Until(() => floor.News.Count > 0);
        Run.Step(100);

        Assert.Equal([Began], floor.News);
        // One stay for each step after the landing, and no second beginning in the list, show that
        // the contact never broke.
        Assert.Equal(100, floor.Stays);
        Assert.Equal(0, Vector3.Distance(new Vector3(3, 0, 4), floor.LastPoint), 0.01);

        ball.Velocity = Vector3.UnitY * 10;
        Run.Step(2);
        Assert.Equal([Began, Ended], floor.News);
    }

    [Fact]
    public void Both_sides_hear_of_an_overlap_at_load_and_of_teleports_but_not_of_what_a_teleport_skips()
    {
        // The volumes reach from -5 to 5 and from 15 to 25 along x. The jump from 0 to 40 passes
        // over the second without touching it.
        var (home, between) = (AddVolume(Vector3.Zero, new Vector3(10)), AddVolume(Vector3.UnitX * 20, new Vector3(10)));
        var ball = AddBall(Vector3.Zero).Owner.Add(new TouchLog());
        Run.Step(3);
        ball.Owner.Position = Vector3.UnitX * 40;
        Run.Step(3);
        ball.Owner.Position = Vector3.Zero;
        Run.Step(3);

        Assert.Equal([Entered, Left, Entered], home.News);
        Assert.Equal(home.News, ball.News);
        Assert.Empty(between.News);
    }

    [Fact]
    public void A_trigger_that_is_switched_off_is_silent_and_is_entered_anew_when_switched_on()
    {
        var volume = AddVolume(Vector3.Zero, new Vector3(10));
        AddBall(Vector3.Zero);
        Run.Step();
        volume.Owner.Get<Collider>().Enabled = false;
        Run.Step(3);
        // The step of entering counts as no stay, and the three steps while switched off add none.
        Assert.Equal(0, volume.Stays);

        volume.Owner.Get<Collider>().Enabled = true;
        Run.Step();
        // Two entries stand side by side because switching off reported no leaving.
        Assert.Equal([Entered, Entered], volume.News);
    }

    [Fact]
    public void A_fast_ball_never_skips_a_thin_volume()
    {
        const int passes = 50;
        var volume = AddVolume(Vector3.Zero, new Vector3(0.1f, 50, 50));
        var ball = AddBall(Vector3.UnitX * -10);
        for (var pass = 0; pass < passes; pass++)
        {
            (ball.Owner.Position, ball.Velocity) = (Vector3.UnitX * (-10 - pass * 0.13f), Vector3.UnitX * 300);
            // The volume is 0.1 thick, far less than the ball covers in a step at speed 300.
            // Starting 0.13 further back each time varies where the steps fall around it.
            Run.Step(6);
        }

        Assert.Equal(Enumerable.Repeat<string[]>([Entered, Left], passes).SelectMany(pair => pair), volume.News);
    }

    /// <summary>
    /// The trigger shell is only 0.05 wider than the solid ball, so a fast visitor can reach both
    /// in one step. The velocity noted must still be the one before the impact.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(70)]
    public void A_shell_reports_another_ball_once_with_its_velocity_from_before_the_impact(float speed)
    {
        var shelled = AddBall(Vector3.Zero).Owner;
        shelled.Add(new SphereHull(BallRadius * 1.1f) { IsTrigger = true });
        var log = shelled.Add(new TouchLog());
        var visitor = AddBall(Vector3.UnitX * -3);
        visitor.Velocity = Vector3.UnitX * speed;
        Run.Pass(1);

        Assert.Single(log.News, Entered);
        Assert.Equal(speed, log.VisitorVelocity!.Value.X);
        // The masses are equal, so the visitor hands over a good part of its speed.
        Assert.True(visitor.Velocity.X < speed * 0.6f);
    }

    private TouchLog AddVolume(Vector3 centre, Vector3 size) =>
        Run.Create("Volume", centre).Add(new BoxHull(size) { IsTrigger = true }).Owner.Add(new TouchLog());
}
