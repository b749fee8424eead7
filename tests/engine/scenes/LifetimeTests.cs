/*
 * Checks when components wake, start and go, and what happens to children along the way. Probes
 * write their callbacks into a shared list, and its order is compared with the one expected. Some
 * tests step the world by zero time, which gives a frame without physics steps and so keeps the
 * list short. Others hand a scene builder to the run, so that its objects wake together at load.
 */
namespace Tarnvale.Tests.Engine.Scenes;

public sealed class LifetimeTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_component_wakes_and_starts_once_however_often_its_parent_is_switched()
    {
        using var run = Run.Bare();
        var parent = run.Create();
        // Switched off before the child is added, so the probe has no chance to wake yet.
        parent.Deactivate();
        parent.AddChild("Child").Add(new Probe(_calls.Add));
        run.World.Step(0);
        Assert.Empty(_calls);

        for (var i = 0; i < 2; i++)
        {
            parent.Activate();
            run.World.Step(0);
            parent.Deactivate();
            run.World.Step(0);
        }

        // The second round brings enabled and disabled again, but neither wake nor start.
        Assert.Equal("wake enabled start frame after disabled enabled frame after disabled", string.Join(' ', _calls));
    }

    [Fact]
    public void A_disabled_component_wakes_but_starts_only_once_enabled()
    {
        using var run = Run.Bare();
        var probe = run.Create().Add(new Probe(_calls.Add) { Enabled = false });
        run.Step();
        // Waking needs an active object, not an enabled component.
        Assert.Equal(["wake"], _calls);

        probe.Enabled = true;
        run.World.Step(0);

        Assert.Equal(["wake", "enabled", "start", "frame", "after"], _calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_descendants()
    {
        using var run = Run.Bare();
        var parent = run.Create();
        var probe = parent.AddChild("Child").Add(new Probe(_calls.Add));

        parent.Destroy();
        // Asking twice must not destroy twice, which the single call below confirms.
        parent.Destroy();
        Assert.True(probe.Exists());
        run.Step();

        Assert.False(parent.Exists() || probe.Owner.Exists() || probe.Exists());
        Assert.Single(_calls, "destroyed");
        Assert.Null(run.World.Scenes.Find<Probe>());
        // A destroyed object refuses further use with an exception.
        Assert.Throws<ObjectDisposedException>(parent.Activate);
    }

    [Fact]
    public void Delayed_destruction_counts_game_time()
    {
        using var run = Run.Bare();
        var thing = run.Create();
        run.World.Time.Scale = 0.5f;
        thing.DestroyAfter(1);

        // At half scale this is 0.95 of game time, short of the 1 asked for. The next 0.2 brings
        // it to 1.05.
        run.Pass(1.9f);
        Assert.True(thing.Exists());
        run.Pass(0.2f);
        Assert.False(thing.Exists());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Destroying_an_earlier_neighbour_while_waking_leaves_nobody_asleep(bool onOneObject)
    {
        using var run = Run.Bare(scene =>
        {
            var root = scene.Create("Root");
            var first = Place().Add(new Probe(_ => { }));
            // With one shared object just the component is destroyed; otherwise the first child
            // goes as a whole.
            Entity doomed = onOneObject ? first : first.Owner;
            // Removing an earlier neighbour moves the later ones forward while they are being
            // woken. A plain walk by index would then skip the third probe.
            Place().Add(Probe.On("wake", doomed.DestroyNow));
            Place().Add(new Probe(_calls.Add));

            SceneObject Place() => onOneObject ? root : root.AddChild("Child");
        });

        Assert.Contains("start", _calls);
    }

    [Fact]
    public void Quitting_is_announced_before_anything_is_taken_down()
    {
        // The list is cleared inside the block, so it holds only what disposing of the run calls.
        using (Run.Bare(scene => scene.Create("Thing").Add(new Probe(_calls.Add))))
            _calls.Clear();

        Assert.Equal(["quit", "disabled", "destroyed"], _calls);
    }

    [Fact]
    public void An_instance_of_a_template_is_whole_and_in_place_when_it_wakes()
    {
        using var run = Run.Bare();
        (Vector3, int)? atWake = null;
        var template = new Template("Made", made =>
        {
            // The probe is added before the child, so a count of 1 shows that waking waits until
            // the builder has finished.
            made.Add(Probe.On("wake", () => atWake = (made.Position, made.Children.Count)));
            made.AddChild("Child");
        });

        template.Create(Vector3.One);

        Assert.Equal((Vector3.One, 1), atWake);
    }

    [Fact]
    public void Moving_under_a_parent_keeps_the_world_pose_and_tells_the_descendants()
    {
        using var run = Run.Bare();
        var parent = run.Create(position: new Vector3(10, 0, 0));
        (parent.Rotation, parent.LocalScale) = (Rotations.FromDegrees(0, 90, 0), new Vector3(2));
        var thing = run.Create(position: new Vector3(14, 0, 0));
        var child = thing.AddChild("Child", Vector3.UnitZ);
        child.Add(new Probe(_calls.Add));

        thing.MoveUnder(parent);

        // The parent's quarter turn lays its z axis along the world's x. The offset of 4 along x
        // is thus 4 along local z, halved to 2 by the parent's scale.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 2), thing.LocalPosition), 1e-4);
        // The child stays 1 along z from its object, unaffected by the new parent's turn and
        // scale.
        Assert.Equal(0, Vector3.Distance(new Vector3(14, 0, 1), child.Position), 1e-4);
        Assert.Single(_calls, "moved");

        parent.Position += Vector3.UnitY;
        // From now on the child follows the parent, here up by 1.
        Assert.Equal(0, Vector3.Distance(new Vector3(14, 1, 1), child.Position), 1e-4);
    }
}
