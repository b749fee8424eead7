/*
 * Tries four small widgets on a bare run: a punching button, a counting text, a safe-area fitter
 * and a slider label. Each test builds its widget, drives it by frames, time or touch, and
 * compares the outcome. The first two stop game time, so their motion must follow real time.
 */
using Tarnvale.Tests.Engine.Ui;

namespace Tarnvale.Tests.Game.Ui.Widgets;

public sealed class WidgetTests : IDisposable
{
    private readonly Run _run = Run.Bare();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_button_clicked_twice_in_a_pause_punches_afresh_and_comes_to_rest()
    {
        var button = _run.Create().Add(new ZVButton());
        _run.World.Time.Scale = 0;

        button.OnClick();
        _run.Step(2);
        var swollen = button.Owner.LocalScale.X;
        button.OnClick();
        _run.Step(2);
        Assert.InRange(swollen, 1.01f, 1.1f);
        // Equal swelling after the second click shows that the punch restarts from rest and does
        // not add to the first.
        Assert.Equal(swollen, button.Owner.LocalScale.X, 1e-4f);

        _run.Pass(0.3f);
        Assert.Equal(Vector3.One, button.Owner.LocalScale);
    }

    [Fact]
    public void A_count_replaces_the_one_before_and_truncates_towards_zero_on_real_time()
    {
        var text = new UiText();
        var count = _run.Create().Add(new IncrementText { myText = text, duration = 1, ease = Ease.Linear, before = "<", after = ">" });
        (_run.World.Time.Scale, _run.FrameTime) = (0, 1f / 16);
        count.SetValue(0, 100);
        _run.Pass(0.5f);

        count.SetValue(-3, 3);
        List<string> shown = [];
        // Two frames of 1/16 s move the count by 6 / 8 = 0.75: -2.25 shows as -2, -1.5 as -1 and
        // -0.75 as 0, where rounding down would give -3, -2 and -1.
        for (var eighth = 0; eighth < 8; eighth++)
        {
            _run.Step(2);
            shown.Add(text.Text);
        }

        Assert.Equal("<-2><-1><0><0><0><1><2><3>", string.Concat(shown));

        count.SetValue(10, 0);
        // The start value shows at once, before a frame is stepped.
        Assert.Equal("<10>", text.Text);
    }

    [Fact]
    public void A_safe_area_is_fitted_once()
    {
        var safe = new Rect(0, 128, 1024, 1792);
        (_run.World.Display.Size, _run.World.Display.SafeArea) = (new Vector2(1024, 2048), safe);
        var sheet = _run.CreateCanvas().AddFullPatch();
        sheet.Add(new SafeArea());
        _run.Step();

        _run.World.Display.SafeArea = new Rect(0, 0, 10, 10);
        _run.Step();

        Assert.Equal(safe, sheet.OnScreen());
    }

    [Fact]
    public void A_slider_s_value_is_written_as_it_is_dragged()
    {
        var track = _run.CreateCanvas().AddPatch(new Rect(0, 0, 100, 20));
        var label = track.Add(new ChangeValue { slider = track.Add(new UiSlider(track.Get<UiImage>(), 0, 10)), amount = new UiText() });
        label.slider.Changed += label.Changeamount;

        // A quarter of the way along a track 100 wide, on a range of 0 to 10, is 2.5.
        _run.Tap(new Vector2(25, 10));

        Assert.Equal("2.5", label.amount.Text);
    }
}
