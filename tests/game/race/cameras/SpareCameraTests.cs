/*
 * Checks camera components on a bare run without a race. Each test gets a fresh camera at the
 * origin and a target 8 units along x, adds one or more components and lets time pass. ChaseCam
 * first shakes for its shakeDuration and only then chases, so tests of the chase alone set that
 * duration to zero.
 */
using Tarnvale.Utility;

namespace Tarnvale.Tests.Game.Race;

public sealed class SpareCameraTests : IDisposable
{
    private static readonly Vector3 Goal = new(8, 0, 0);

    private readonly Run _run = Run.Bare();
    private readonly SceneObject _camera;
    private readonly SceneObject _target;

    public SpareCameraTests() => (_camera, _target) = (_run.Create("Camera"), _run.Create("Target", Goal));

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(0.125f, 0.125f)]
    [InlineData(-1, 0)]
    [InlineData(2, 1)]
    public void The_controller_covers_a_share_of_the_way_at_each_physics_step_until_its_target_is_gone(float smoothSpeed, float share)
    {
        var offset = new Vector3(0, 4, -4);
        _camera.Add(new CameraController { target = _target, offset = offset, smoothSpeed = smoothSpeed });
        // One and a half steps of time run exactly one physics step. A share of 0.125 then moves
        // the camera from the origin to (1, 0.5, -0.5).
        _run.World.Step(PhysicsSystem.StepTime * 1.5f);
        // The second that follows must change nothing, so a destroyed target has to be tolerated.
        _target.DestroyNow();
        _run.Pass(1);

        AssertNear((Goal + offset) * share, _camera.Position);
        AssertNear(Vector3.Normalize(Goal - _camera.Position), _camera.Forward);
    }

    [Fact]
    public void The_chase_camera_shakes_first_on_game_time_and_then_chases_looks_and_rolls()
    {
        // The sight lies straight ahead of the goal along z, so the final forward is UnitZ and the
        // roll can be checked by the up vector alone.
        var (sight, roll) = (_run.Create("Sight", Goal + Vector3.UnitZ * 100), _run.Create("Roll"));
        roll.Rotation = Rotations.FromDegrees(0, 0, 40);
        _camera.Add(new ChaseCam { moveTo = [_target], lookAt = sight, rollTo = roll });
        _run.Step();
        // The camera began 8 units away, so being within 0.7 of the goal shows that the opening
        // shake is centred on the chased point.
        Assert.InRange(Vector3.Distance(Goal, _camera.Position), 0.001f, 0.7f);

        var shaken = _camera.Position;
        _run.World.Time.Scale = 0;
        _run.Pass(1);
        Assert.Equal(shaken, _camera.Position);

        _run.World.Time.Scale = 1;
        // One frame and 0.45 seconds stay inside the half second of shaking, during which the
        // camera must not turn.
        _run.Pass(0.45f);
        Assert.Equal(Quaternion.Identity, _camera.Rotation);

        _run.Pass(5);
        AssertNear(Goal, _camera.Position);
        AssertNear(Vector3.UnitZ, _camera.Forward);
        AssertNear(roll.Up, _camera.Up);
    }

    [Fact]
    public void A_shake_starts_from_where_the_camera_is_and_lasts_half_a_second()
    {
        _camera.Position = Vector3.UnitY * 20;
        // With no opening shake the camera is still at height 20 when Shake is called, and that is
        // where the shaking must be centred.
        var chase = _camera.Add(new ChaseCam { moveTo = [_target], shakeDuration = 0 });
        chase.Shake();
        _run.Step();
        Assert.InRange(Vector3.Distance(Vector3.UnitY * 20, _camera.Position), 0.001f, 0.7f);

        _run.Pass(0.45f);
        Assert.InRange(chase.shakeDuration, 0.01f, 0.05f);
    }

    [Fact]
    public void Disabling_rotation_makes_the_chase_four_times_slower_however_often_it_is_asked()
    {
        var chase = _camera.Add(new ChaseCam { moveTo = [_target], shakeDuration = 0, chaseTime = 0.25f });
        chase.DisableRotation();
        chase.DisableRotation();
        _run.Pass(1);
        // This is a critically damped approach with a smoothing time of 1, four times 0.25: 8 * (1
        // - 3 * e^-2) is about 4.75 after one second. Slowed down twice, the camera would only
        // reach about 0.72.
        Assert.Equal(Goal.X * (1 - 3 * MathF.Exp(-2)), _camera.Position.X, 0.05);

        chase.EnableRotation();
        Assert.Equal(0.25f, chase.chaseTime);
    }

    [Fact]
    public void A_mode_chooses_the_point_that_is_chased_and_moved_at_the_finish_and_an_unknown_mode_is_ignored()
    {
        var second = _target.AddChild("Second point");
        var chase = _camera.Add(new ChaseCam { moveTo = [_target, second], shakeDuration = 0 });
        // Mode 1 picks the second point. Modes 2 and -1 lie outside the list and must leave that
        // choice alone.
        foreach (var mode in (int[])[1, 2, -1])
            chase.SetCameraMode(mode);
        chase.Finish();
        _run.Pass(5);

        AssertNear(Goal + new Vector3(-6, 0, 0), _camera.Position);
        // Finish moved only the chosen child by -6 along x, and its parent stays where it was.
        Assert.Equal(Goal, _target.Position);
    }

    [Fact]
    public void The_depth_texture_is_switched_on_at_the_start_and_the_idle_follower_moves_nothing()
    {
        var lens = _camera.Add(new Camera());
        _camera.Add(new DepthTexture());
        _camera.Add(new CameraFollow());
        // Adding the component is not enough, as the texture is only switched on once the first
        // step has started it.
        Assert.False(lens.KeepsDepthTexture);

        _run.Step();
        Assert.Equal((true, Vector3.Zero), (lens.KeepsDepthTexture, _camera.Position));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.Equal(0, Vector3.Distance(expected, actual), 0.01);
}
