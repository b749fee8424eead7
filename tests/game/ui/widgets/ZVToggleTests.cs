/*
 * Checks when a toggle flips, what it reports and where its knob ends. The constructor lays a 100
 * by 40 track with a knob that travels from 0 to 60, sets it to off with _reported.Add as
 * listener, and stops game time, so slides must run on real time. The tests send pointer events
 * and compare _reported and Knob.
 */
using Tarnvale.Tests.Engine.Ui;

namespace Tarnvale.Tests.Game.Ui.Widgets;

public sealed class ZVToggleTests : IDisposable
{
    private static readonly Vector2 OnSwitch = new(150, 120);

    private readonly Run _run = Run.Bare();
    private readonly List<bool> _reported = [];
    private readonly ZVToggle _toggle;

    public ZVToggleTests()
    {
        var track = _run.CreateCanvas().AddPatch(new Rect(100, 100, 100, 40));
        _toggle = track.Add(new ZVToggle
        {
            icon = track.AddPatch(new Rect(0, 0, 40, 40)).Get<UiImage>(),
            activeSprite = new BlankPicture(),
            passiveSprite = new BlankPicture(),
            disablePosition = Vector2.Zero,
            enabledPosition = new Vector2(60, 0),
        });
        _toggle.Setup(false, _reported.Add);
        _run.World.Time.Scale = 0;
    }

    private (Picture?, float) Knob => (_toggle.icon.Picture, _toggle.icon.Rect.AnchoredPosition.X);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_release_flips_it_even_outside_and_the_knob_slides_in_a_pause()
    {
        _run.Point(PointerPhase.Press, OnSwitch.X, OnSwitch.Y);
        Assert.Empty(_reported);

        _run.Point(PointerPhase.Release, 500, 900);
        Assert.Equal([true], _reported);
        // The picture changes at the flip, while the knob has yet to leave 0.
        Assert.Equal((_toggle.activeSprite, 0), Knob);

        _run.Pass(0.45f);
        Assert.Equal((_toggle.activeSprite, 60), Knob);
    }

    [Fact]
    public void A_cancelled_press_flips_nothing()
    {
        _run.Post(PointerPhase.Press, OnSwitch);
        _run.Post(PointerPhase.Cancel, OnSwitch);
        // Press and cancel are both posted before this one step.
        _run.Step();

        Assert.Empty(_reported);
    }

    [Fact]
    public void A_second_flip_or_a_set_up_overrules_a_running_slide()
    {
        _run.Tap(OnSwitch);
        _run.Pass(0.2f);
        _run.Tap(OnSwitch);
        _run.Pass(0.45f);
        Assert.Equal((_toggle.passiveSprite, 0), Knob);

        _run.Tap(OnSwitch);
        _run.Pass(0.2f);
        _toggle.Setup(false, _reported.Add);
        _run.Pass(0.45f);
        Assert.Equal((_toggle.passiveSprite, 0), Knob);
        // Three taps give three reports; Setup put the toggle back to off without adding a fourth.
        Assert.Equal([true, false, true], _reported);
    }
}
