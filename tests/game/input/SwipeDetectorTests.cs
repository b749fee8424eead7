/*
 * Checks when a swipe makes the player's ball dash and what the dash does to its velocity.
 * SmallRace starts a race and supplies the input helpers, and the constructor then puts the ball
 * in the middle of the first stage. Swipe lengths are multiples of the threshold read from the
 * detector in the scene, so the tests follow its setting.
 */
using Tarnvale.Tests.Game.Race;

namespace Tarnvale.Tests.Game.Input;

public sealed class SwipeDetectorTests : SmallRace
{
    private const float DashSpeed = 45;
    private const float FrameDamping = 0.97f;

    public SwipeDetectorTests() => Put(Player, Middle);

    private float Threshold => Run.Find<SwipeDetector>().swipeThreshold;

    /// <summary>
    /// Only horizontal speed counts, since a dash also drives the ball down. Half the dash speed
    /// leaves room for damping and for ordinary movement.
    /// </summary>
    private static bool IsDashing => (Player.rb.Velocity with { Y = 0 }).Length() > DashSpeed / 2;

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.6f, 0.8f)]
    [InlineData(0, -1)]
    public void A_quick_swipe_replaces_the_velocity_with_a_dash_along_it_and_downwards(float right, float up)
    {
        Player.rb.Velocity = new Vector3(-3, 0, 3);
        Swipe(new Vector2(right, up) * 1.5f * Threshold);

        // The ball's own damping comes later in the same frame.
        AssertNear(new Vector3(DashSpeed * right, -54, DashSpeed * up), Player.rb.Velocity / FrameDamping);
    }

    [Theory]
    [InlineData(1, 0.1f, true)]
    [InlineData(0, 0.1f, false)]
    [InlineData(100, 13 / 60f, true)]
    [InlineData(100, 14 / 60f, false)]
    public void A_swipe_must_exceed_the_threshold_within_its_window(float beyondThreshold, float heldFor, bool dashes)
    {
        Swipe(Vector2.UnitX * (Threshold + beyondThreshold), heldFor);

        Assert.Equal(dashes, IsDashing);
    }

    [Fact]
    public void The_stick_is_ignored_for_half_a_second_after_a_dash_and_no_longer()
    {
        // Starting 8 left of the middle gives the dash room before the wall, which would otherwise
        // cut the distance measured below.
        Put(Player, Middle - Vector3.UnitX * 8);
        Swipe(Vector2.UnitX * 2 * Threshold);
        Steer(Vector2.UnitY);
        Run.Pass(0.45f);
        Assert.Equal(0, Player.rb.Velocity.Z, 0.01);
        Assert.InRange(Player.Owner.Position.X - (Middle.X - 8), 8, 14);

        // The two checks, at 0.45 and 0.55 seconds, enclose the half second during which the stick
        // has no effect.
        Run.Pass(0.1f);
        Assert.True(Player.rb.Velocity.Z > 0);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2)]
    public void No_drag_over_the_settings_panel_flings_the_ball(float seconds)
    {
        Run.Find<SettingsPanel>().Open();
        Run.Until(() => Run.World.Time.Scale == 0);
        Swipe(Vector2.UnitX * 2 * Threshold, seconds);

        Assert.False(IsDashing);
    }

    [Fact]
    public void Neither_a_press_and_release_in_one_frame_nor_a_press_that_is_taken_away_dashes()
    {
        var end = Run.OpenSpot + Vector2.UnitX * 2 * Threshold;
        Run.Post(PointerPhase.Press, Run.OpenSpot);
        Run.Post(PointerPhase.Release, end);
        Run.Step();
        Assert.False(IsDashing);

        Run.Post(PointerPhase.Press, Run.OpenSpot);
        Run.Step();
        // The pointer travels far enough for a dash, but the press ends in a cancel and no release
        // follows.
        Run.Post(PointerPhase.Move, end);
        Run.Post(PointerPhase.Cancel, end);
        Run.Step();
        Assert.False(IsDashing);
    }

    [Fact]
    public void A_detector_waits_to_be_told_that_the_game_is_ready()
    {
        // Read this before the detector is destroyed, because Threshold looks it up in the scene
        // each time.
        var threshold = Threshold;
        Run.Find<SwipeDetector>().DestroyNow();
        Run.Create().Add(new SwipeDetector { rb = Player.rb, swipeThreshold = threshold });
        Swipe(Vector2.UnitX * 2 * threshold);
        Assert.False(IsDashing);

        EventRunner.SDKReady();
        Swipe(Vector2.UnitX * 2 * threshold);
        Assert.True(IsDashing);
    }
}
