/*
 * Checks the projection of points to the screen and how the camera's object follows virtual
 * cameras. The constructor puts a camera and its director on one object; the tests add views, step
 * the run and read that object's position. A view takes effect in a step, so each change is
 * followed by one before it is checked.
 */
namespace Tarnvale.Tests.Engine.Cameras;

public sealed class CameraTests : IDisposable
{
    private readonly Run _run = Run.Bare();
    private readonly Camera _camera;

    public CameraTests()
    {
        _camera = _run.Create("Camera").Add(new Camera());
        _camera.Owner.Add(new CameraDirector());
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 960)]
    public void Screen_points_agree_with_the_projection_with_x_to_the_right_and_z_up_the_screen(float width, float height)
    {
        var size = _run.World.Display.Size = new Vector2(width, height);
        _camera.Owner.Position = new Vector3(0, 10, -10);
        _camera.Owner.LookAt(Vector3.Zero);
        var point = new Vector3(2, 0, 3);

        var seen = _camera.ToScreen(point).AsVector2();
        // Vectors are rows here, so the view is applied before the projection.
        var clip = Vector4.Transform(point, _camera.View * _camera.Projection);

        Assert.True(Vector2.GreaterThanAll(seen, size / 2));
        // Dividing by W gives coordinates from -1 to 1, which are moved to 0 to 1 and stretched to
        // the display's size.
        Assert.Equal(0, Vector2.Distance((clip.AsVector2() / clip.W + Vector2.One) / 2 * size, seen), 0.01);
    }

    [Fact]
    public void The_view_cuts_to_the_first_camera_and_glides_without_a_jump_even_when_a_glide_is_interrupted()
    {
        var first = AddView(Vector3.UnitX * 10);
        _run.Step();
        Assert.Equal(first.Position, _camera.Owner.Position);

        var second = AddView(Vector3.UnitX * 20);
        Glide(frames: 30);
        // Half of the blend lies behind, so the camera is midway between 10 and 20.
        Assert.Equal(15, _camera.Owner.Position.X, 0.1);

        // The glide back starts from about 15 and not from the second view, or the step limit in
        // the helper would fail.
        second.Deactivate();
        Glide(frames: 61);
        Assert.Equal(first.Position, _camera.Owner.Position);
    }

    [Fact]
    public void The_view_cuts_when_the_last_camera_has_been_destroyed()
    {
        var old = AddView(Vector3.UnitX * 10);
        _run.Step();
        // No step passes between this and the next view, so there is no live view to glide from.
        old.DestroyNow();
        var next = AddView(Vector3.UnitZ * 50);
        _run.Step();

        Assert.Equal(next.Position, _camera.Owner.Position);
    }

    [Fact]
    public void Framing_keeps_its_distance_lags_behind_its_target_and_does_not_follow_it_under_water()
    {
        var target = _run.Create("Target", Vector3.UnitY * 3);
        var framing = new CameraFraming { Target = target, Distance = 15, SmoothTime = 0.2f, LowestAim = 0 };
        AddView(Vector3.Zero, framing);
        _run.Step();
        // The camera stands 15 behind the target along z, at the target's height.
        Assert.Equal(new Vector3(0, 3, -15), _camera.Owner.Position);

        (target.Position, framing.Distance) = (new Vector3(8, -40, 0), 20);
        _run.Pass(0.1f);
        // After half the smoothing time the camera has covered only a part of the 8 units.
        Assert.InRange(_camera.Owner.Position.X, 1, 4);

        _run.Pass(2);
        target.DestroyNow();
        _run.Step();
        // The target sank to -40, but the aim stops at the lowest height, 0. The framing holds
        // there although the target is gone.
        Assert.Equal(0, Vector3.Distance(new Vector3(8, 0, -20), _camera.Owner.Position), 0.01);
    }

    private SceneObject AddView(Vector3 position, CameraFraming? framing = null) =>
        _run.Create("View", position).Add(new VirtualCamera { Framing = framing, BlendTime = 1 }).Owner;

    private void Glide(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var before = _camera.Owner.Position;
            _run.Step();
            // Ten units in a second at 60 frames are about 0.17 a frame on average. The limit
            // leaves room for easing but not for a jump.
            Assert.InRange(Vector3.Distance(before, _camera.Owner.Position), 0, 0.3f);
        }
    }
}
