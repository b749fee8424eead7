/*
 * Checks the swinging, swaying and spinning decorations by the pose each has after a given game
 * time. The helpers at the end create one object with fixed ends and speeds, so the expected
 * numbers follow from the progress between 0 and 1. A swing wraps its progress round, whereas a
 * sway runs it forwards and then backwards.
 */
using Tarnvale.Utility;

namespace Tarnvale.Tests.Game.Race.Decoration;

public sealed class DecorationTests : IDisposable
{
    private const float Tolerance = 0.01f;

    private static readonly Curve Straight = new(Ease.Linear, (0, 0), (1, 1));
    /// <summary>
    /// Starts below 0 and ends above 1, so it leaves the allowed range at both ends.
    /// </summary>
    private static readonly Curve Overshooting = new(Ease.Linear, (0, -1), (1, 2));

    private readonly Run _run = Run.Bare();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Progress is the fraction of (seconds + offset) * 0.5, and the yaw is 80 times that. At 2.1
    /// seconds 1.05 wraps to 0.05 and gives 4. An offset of -1 at 0.5 seconds gives -0.25, which
    /// wraps to 0.75 and gives 60.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 20)]
    [InlineData(0, 1.9f, 76)]
    [InlineData(0, 2.1f, 4)]
    [InlineData(1, 0.5f, 60)]
    [InlineData(-1, 0.5f, 60)]
    public void A_swing_runs_one_way_and_jumps_back(float offset, float seconds, float yaw)
    {
        var swing = Swing(Straight, offset);

        _run.Pass(seconds);

        Assert.Equal(yaw, Yaw(swing), Tolerance);
    }

    /// <summary>
    /// The way from 10 to 18 takes one second and so does the way back. At 1.25 seconds the
    /// progress is 0.75, which gives 16, and at 2.5 it is 0.5 on the second trip out, which gives
    /// 14.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 12)]
    [InlineData(1, 18)]
    [InlineData(1.25f, 16)]
    [InlineData(2.5f, 14)]
    public void A_sway_goes_there_and_back(float seconds, float x)
    {
        var sway = Sway(Straight);

        _run.Pass(seconds);

        Assert.Equal(x, sway.Owner.LocalPosition.X, Tolerance);
    }

    [Fact]
    public void A_curve_that_overshoots_is_held_to_the_two_ends()
    {
        var (swing, sway) = (Swing(Overshooting), Sway(Overshooting));

        // Here the swing's progress is 0.95 and the curve gives 1.85, held to 1. The sway is on
        // its way back at 0.1, where the curve gives -0.7, held to 0.
        _run.Pass(1.9f);

        Assert.Equal(80, Yaw(swing), Tolerance);
        Assert.Equal(10, sway.Owner.LocalPosition.X, Tolerance);
    }

    [Fact]
    public void Enabled_again_a_swing_rejoins_the_game_clock_and_a_sway_stays_put()
    {
        var (swing, sway) = (Swing(Straight), Sway(Straight));
        _run.Pass(0.25f);

        swing.Enabled = sway.Enabled = false;
        _run.Pass(0.25f);
        Assert.Equal(10, Yaw(swing), Tolerance);

        swing.Enabled = sway.Enabled = true;
        _run.Pass(0.25f);
        // The swing reads the clock at 0.75 seconds, 0.375 * 80 = 30, as if it had never been off.
        // The sway does not move on after it is enabled again.
        Assert.Equal(30, Yaw(swing), Tolerance);
        Assert.Equal(12, sway.Owner.LocalPosition.X, Tolerance);
    }

    [Fact]
    public void A_spin_turns_about_the_object_s_own_axis()
    {
        var spinner = Spin().Owner;
        // Tipped over, the object's own y axis points along the world's z. Up must stay there
        // while forward turns to x; a turn about the world's y axis would move up instead.
        spinner.LocalRotation = Rotations.FromDegrees(90, 0, 0);

        _run.Pass(1);

        Assert.InRange(Vector3.Distance(Vector3.UnitZ, spinner.Up), 0, Tolerance);
        Assert.InRange(Vector3.Distance(Vector3.UnitX, spinner.Forward), 0, Tolerance);
    }

    [Fact]
    public void Nothing_moves_in_a_pause()
    {
        var (swing, sway, spin) = (Swing(Straight), Sway(Straight), Spin());
        _run.Pass(0.25f);

        _run.World.Time.Scale = 0;
        _run.Pass(0.5f);

        Assert.Equal(10, Yaw(swing), Tolerance);
        Assert.Equal(12, sway.Owner.LocalPosition.X, Tolerance);
        Assert.Equal(22.5f, Yaw(spin), Tolerance);
    }

    private static float Yaw(Component turned) => turned.Owner.LocalRotation.ToDegrees().Y;

    private RotateAnimation Swing(Curve ease, float offset = 0) =>
        _run.Create().Add(new RotateAnimation { speed = 0.5f, offset = offset, from = Vector3.Zero, to = new Vector3(0, 80, 0), ease = ease });

    private SineMoveAnimation Sway(Curve ease) =>
        _run.Create().Add(new SineMoveAnimation { speed = 1, startPos = new Vector3(10, 0, 0), endPos = new Vector3(18, 0, 0), ease = ease });

    private SimpleRotator Spin() => _run.Create().Add(new SimpleRotator { rotationSpeed = new Vector3(0, 90, 0) });
}
