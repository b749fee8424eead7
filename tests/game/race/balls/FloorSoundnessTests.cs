/*
 * Throws the player and a rival at each other 300 times on the first stage and checks before each
 * frame that neither has left it. Collide sets up one random meeting by a swipe or by a flung
 * rival, and the test then plays up to one second of it. The departures are plugged beforehand, so
 * a ball found outside has gone through something solid.
 */
namespace Tarnvale.Tests.Game.Race;

public sealed class FloorSoundnessTests() : SmallRace(rivalSpeed: 8)
{
    private const int Trials = 300;
    private const float LargestSize = 3.5f;

    // From this high a knocked ball may fairly clear a wall.
    private const float OverTheWalls = 10;
    private const float WobbleTime = 0.6f;

    /// <summary>
    /// The fixed seed gives the same trials on each run, so a trial number in a failure message can
    /// be played again.
    /// </summary>
    private readonly Chance _chance = new(1);

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void No_dash_or_knock_sends_a_ball_through_the_floor_or_a_wall(int framesASecond)
    {
        Run.FrameTime = 1f / framesASecond;
        var stage = Course.Stages[0];
        Race.Stage1.Clear();
        // The plugs rise above the height at which a trial is given up, so no ball slips out over
        // them unnoticed.
        foreach (var x in stage.Departures)
            Run.Create("Plug", new Vector3(x, stage.Top, stage.Far)).Add(new BoxHull(new Vector3(8, 3 * OverTheWalls, 2)));

        BallMovement[] balls = [Player, Rival];
        for (var trial = 0; trial < Trials; trial++)
        {
            // Trials 0, 3, 6 and so on fling the rival, and the other two in three are dashes.
            Collide(byDash: trial % 3 > 0);
            for (var frame = 0; frame < framesASecond && balls.All(ball => ball.Owner.Position.Y < stage.Top + OverTheWalls); frame++)
            {
                // The centre of the ball is what must stay inside, so a surface that sinks a
                // little into a wall is allowed.
                Assert.All(balls, ball => Assert.True(
                    ball.Owner.Position is var at && at.Y > stage.Top && at.X > stage.Left && at.X < stage.Right && at.Z > stage.Near && at.Z < stage.Far,
                    $"Trial {trial}: {ball.Owner} of size {ball.Owner.LocalScale.X} is at {ball.Owner.Position - Middle} from the middle."));
                Run.Step();
            }
        }

        // More than 240 heavy pulses show that the balls really met. Without this the test could
        // pass on misses alone.
        Assert.True(Run.Haptics.Pulses.Count(pulse => pulse == PulseStrength.Heavy) > Trials * 0.8f);
    }

    /// <summary>The player dashes roughly at a rival, or the rival is flung at the player.</summary>
    private void Collide(bool byDash)
    {
        Put(Player, Middle - Vector3.UnitX * 12);
        Put(Rival, Middle + Vector3.UnitX * 12);
        Put(SecondRival, Course.Stages[2].Centre);
        // Parked 24 apart, the balls get time to finish swelling from the last knock before they
        // are given new sizes.
        Run.Pass(WobbleTime);

        var angle = _chance.Between(0, MathF.Tau);
        var way = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
        var (size, rivalSize) = (_chance.Between(1, LargestSize), _chance.Between(1, LargestSize));
        var spot = Middle + way * _chance.Between(-6, 5);
        Put(Player, spot, size);
        // The two radii and a gap of 0.2 to 3 lie between the centres, so the balls never start
        // inside each other.
        Put(Rival, spot + way * ((size + rivalSize) * BallRadius + _chance.Between(0.2f, 3)), rivalSize);
        if (byDash)
        {
            // The error takes at most 0.3 from a direction of length 1, so the swipe is at least
            // 0.7 * 2 = 1.4 times the threshold and still counts.
            var aim = way + _chance.InUnitSphere() * 0.3f;
            Swipe(new Vector2(aim.X, aim.Z) * 2 * Run.Find<SwipeDetector>().swipeThreshold, seconds: 0);
        }
        else
        {
            // The stun comes first, as the rival's own steering would otherwise replace the
            // velocity set next.
            Rival.GotHit();
            Rival.rb.Velocity = -way * _chance.Between(10, 45);
        }
    }
}
