/*
 * Checks which control gets a pointer event when several lie under it. The constructor lays a
 * button over the whole canvas, then a panel in front of it that catches nothing itself but holds
 * a group and a small front button. Tests alter the group, the button or what lies above them,
 * post events at two fixed points, and read the clicks in order.
 */
namespace Tarnvale.Tests.Engine.Ui;

public sealed class PointerRoutingTests : IDisposable
{
    /// <summary>
    /// Inside the front button's square, which runs from 100 to 200 on both axes. The other point
    /// is well outside it.
    /// </summary>
    private static readonly Vector2 OnBoth = new(150, 150);
    private static readonly Vector2 OnBackOnly = new(400, 400);

    private readonly Run _run = Run.Bare();
    private readonly List<string> _clicks = [];
    private readonly UiGroup _group;
    private readonly SceneObject _front;

    public PointerRoutingTests()
    {
        var canvas = _run.CreateCanvas();
        canvas.AddFullPatch().Add(new UiButton()).Clicked += () => _clicks.Add("back");

        var panel = canvas.AddFullPatch();
        // Otherwise the full-size panel would keep presses from the back button.
        panel.Get<UiImage>().CatchesPointer = false;
        _group = panel.Add(new UiGroup());
        _front = panel.AddPatch(new Rect(100, 100, 100, 100));
        _front.Add(new UiButton()).Clicked += () => _clicks.Add("front");
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_click_within_one_frame_reaches_the_topmost_catcher()
    {
        // Posted with no step between, so both must be handled in order within one frame.
        _run.Post(PointerPhase.Press, OnBoth);
        _run.Post(PointerPhase.Release, OnBoth);
        _run.Tap(OnBackOnly);

        Assert.Equal(["front", "back"], _clicks);
    }

    /// <summary>
    /// With interaction off but blocking on, the press is used up and nothing is clicked. With
    /// blocking off, it passes through to the back button.
    /// </summary>
    [Theory]
    [InlineData(true, true, "front")]
    [InlineData(false, true, "")]
    [InlineData(true, false, "back")]
    public void A_group_takes_swallows_or_lets_through(bool interactable, bool blocks, string clicked)
    {
        (_group.Interactable, _group.BlocksPointer) = (interactable, blocks);

        _run.Tap(OnBoth);

        Assert.Equal(clicked, string.Concat(_clicks));
    }

    [Fact]
    public void A_press_on_a_child_graphic_goes_to_the_control_above_it()
    {
        // The button's own image no longer catches, so the press lands on the child and must find
        // its way up to the button.
        _front.Get<UiImage>().CatchesPointer = false;
        _front.AddFullPatch();

        _run.Tap(OnBoth);

        Assert.Equal(["front"], _clicks);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_is_cancelled_or_loses_its_button_clicks_nothing()
    {
        _run.Post(PointerPhase.Press, OnBoth);
        _run.Post(PointerPhase.Release, OnBackOnly);
        _run.Post(PointerPhase.Press, OnBoth);
        _run.Post(PointerPhase.Cancel, OnBoth);
        _run.Post(PointerPhase.Release, OnBoth);
        _run.Post(PointerPhase.Press, OnBoth);
        // Delivers the press while the front button is still there. Without this step, press and
        // release would both come after its removal and click the back button.
        _run.Step();
        _front.Deactivate();
        _run.Post(PointerPhase.Release, OnBoth);
        _run.Step();

        Assert.Empty(_clicks);
    }

    [Theory]
    [InlineData(1000, "front back")]
    [InlineData(500, "back")]
    [InlineData(0, "")]
    public void An_iris_catches_the_pointer_outside_its_hole(float width, string clicked)
    {
        // Added last, so it lies over both buttons. It has no button of its own, so a tap that it
        // catches clicks nothing. A hole 500 wide misses the first tap but lets the one at the
        // centre through.
        var iris = _group.Owner.AddChild("Iris");
        iris.Add(new UiRect { SizeOffset = new Vector2(width, 1000) });
        iris.Add(new UiIris { CatchesPointer = true });

        _run.Tap(OnBoth);
        _run.Tap(_run.World.Display.Size / 2);

        Assert.Equal(clicked, string.Join(' ', _clicks));
    }

    [Fact]
    public void A_slider_follows_a_drag_to_the_ends_of_its_range()
    {
        var track = _group.Owner.AddPatch(new Rect(100, 600, 200, 20));
        var slider = track.Add(new UiSlider(track.Get<UiImage>(), minimum: 10, maximum: 30));
        List<(float, float)> seen = [];
        slider.Changed += () => seen.Add((slider.Value, track.Get<UiImage>().FillAmount));

        // The track runs from x = 100 to 300, so 150 is a quarter of the way: 10 + 0.25 × 20 = 15.
        // The drag goes on outside the track, and the move from 400 to 500 reports nothing because
        // the value is already 30.
        _run.Point(PointerPhase.Press, 150, 610);
        _run.Point(PointerPhase.Move, 400, 0);
        _run.Point(PointerPhase.Move, 500, 0);
        _run.Point(PointerPhase.Move, 0, 900);

        Assert.Equal([(15, 0.25f), (30, 1), (10, 0)], seen);
    }
}
