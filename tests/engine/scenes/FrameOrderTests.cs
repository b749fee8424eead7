/*
 * Checks the order of calls within a frame and how time is cut into frames and steps. Probes write
 * the name of each callback into a shared list, which is then compared as a whole or in part. Work
 * that is started or made beforehand waits for the step to run it.
 */
namespace Tarnvale.Tests.Engine.Scenes;

public sealed class FrameOrderTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        using var run = Run.Bare();
        // This frame is long enough for two physics steps, which is why the expected text has the
        // word step twice.
        run.FrameTime = 0.05f;
        Routine.Start(Later());
        Tween.Value(0, 1, 1, _ => _calls.Add("tween"));
        Schedule.After(0, () => _calls.Add("timer"));
        var thing = run.Create();
        thing.Add(new Probe(_calls.Add));
        // Destruction is deferred, so the object still wakes, starts and lives through the whole
        // frame.
        thing.Destroy();

        run.Step();

        Assert.Equal("wake enabled start step step frame timer tween routine after disabled destroyed", string.Join(' ', _calls));

        IEnumerable<Wait> Later()
        {
            // The routine gives way here at once, so its note is made when it is resumed, after
            // the tween.
            yield return Wait.NextFrame;
            _calls.Add("routine");
        }
    }

    [Fact]
    public void A_component_made_in_mid_frame_starts_before_any_other_call()
    {
        using var run = Run.Bare();
        var maker = run.Create();
        maker.Add(Probe.On("frame", () =>
        {
            run.Create().Add(new Probe(_calls.Add));
            // The maker switches itself off, so it makes just one probe in the two frames.
            maker.Deactivate();
        }));

        run.Step(2);

        Assert.Equal(["wake", "enabled", "start"], _calls.Take(3));
        Assert.Single(_calls, "start");
        Assert.Contains("frame", _calls);
    }

    [Fact]
    public void A_stall_counts_as_the_longest_frame_and_the_time_scale_slows_game_time_only()
    {
        using var run = Run.Bare();
        run.World.Time.Scale = 0.5f;

        // A frame of 30 seconds is cut to 0.1 of real time, and half the scale makes that 0.05 of
        // game time.
        run.World.Step(30);

        Assert.Equal(0.1, run.World.Time.RealTime, 1e-6);
        Assert.Equal(0.05, run.World.Time.GameTime, 1e-6);
    }

    [Fact]
    public void A_paused_world_has_frames_but_no_physics_steps()
    {
        using var run = Run.Bare(scene => scene.Create("Thing").Add(new Probe(_calls.Add)));
        // The probe came with the scene and has already started, so those calls are cleared away
        // first.
        _calls.Clear();
        run.World.Time.Scale = 0;

        run.Step(3);

        Assert.Equal("frame after frame after frame after", string.Join(' ', _calls));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_ends_only_that_call()
    {
        using var run = Run.Bare();
        var thing = run.Create();
        thing.Add(Probe.On("frame", () => throw new InvalidOperationException()));
        thing.Add(new Probe(_calls.Add));

        run.Step(2);

        Assert.Equal(2, run.Log.TakeFailures().Length);
        // The failing probe stands before this one on the same object, yet both frames reach the
        // second probe.
        Assert.Equal(2, _calls.Count(call => call == "frame"));
    }
}
