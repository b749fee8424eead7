using Tarnvale.Tests.Engine.Ui;
using Tarnvale.Tests.Game.Ui;
using Tarnvale.Utility.Debugger;

namespace Tarnvale.Tests.Game.Debug;

public sealed class ZVDebuggerCanvasTests : IDisposable
{
    private static readonly Rect Box = new(3, 4, 100, 20);

    private static readonly Template Bar = new("Bar", bar =>
    {
        bar.Add(new UiRect());
        var title = bar.AddChild("Title");
        title.Add(new UiRect());
        bar.Add(new ZVDebuggerProgress { slider = bar.Add(new UiSlider(bar.AddFullPatch().Get<UiImage>())), title = title.Add(new UiText()) });
    });

    private readonly Run _run = Run.Bare();
    private readonly ZVDebuggerCanvas _canvas;

    public ZVDebuggerCanvasTests()
    {
        _run.World.Display.Size = new Vector2(500, 1000);
        _canvas = _run.CreateCanvas().Add(new ZVDebuggerCanvas { progressTemplate = Bar });
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(Anchors.TopLeft, 0, 980)]
    [InlineData(Anchors.TopMid, 200, 980)]
    [InlineData(Anchors.TopRight, 400, 980)]
    [InlineData(Anchors.MidLeft, 0, 490)]
    [InlineData(Anchors.Middle, 200, 490)]
    [InlineData(Anchors.MidRight, 400, 490)]
    [InlineData(Anchors.BottomLeft, 0, 0)]
    [InlineData(Anchors.BottomMid, 200, 0)]
    [InlineData(Anchors.BottomRight, 400, 0)]
    [InlineData((Anchors)9, 0, 0)]
    [InlineData((Anchors)(-1), 0, 0)]
    public void Each_kind_of_element_is_placed_at_its_anchor_by_the_first_call_only(Anchors anchor, float left, float bottom)
    {
        DrawAll(Box, anchor);
        DrawAll(new Rect(50, 50, 10, 10), Anchors.Middle);
        _run.Step();

        var expected = Box with { Position = Box.Position + new Vector2(left, bottom) };
        Assert.Equal([expected, expected, expected], _canvas.Owner.Children.Select(element => element.OnScreen()));
    }

    [Fact]
    public void Later_calls_change_the_content()
    {
        DrawAll(Box, Anchors.Middle);
        _run.Step();
        Assert.True(_run.Shows("Old text") && _run.Shows("Old label") && _run.Shows("Speed :"));

        _canvas.DrawText("Speed", Box, Anchors.Middle, "New text", Colour.Black, 31, FontStyle.Italic);
        _canvas.DrawToggle("Speed", Box, Anchors.Middle, false, "New label");
        _canvas.DrawProgress("Speed", Box, Anchors.Middle, 150, 200, showTitle: false);
        _run.Step();

        var text = _run.Find<UiText>();
        Assert.Equal(["New text", "New label"], _run.World.Scenes.FindAll<UiText>().Select(shown => shown.Text));
        Assert.Equal((Colour.Black, 31, FontStyle.Italic), (text.Colour, text.FontSize, text.Style));
        Assert.Equal((false, 150), (_run.Find<UiToggle>().IsOn, _run.Find<UiSlider>().Value));
    }

    [Fact]
    public void A_toggle_s_box_can_be_clicked()
    {
        _canvas.DrawToggle("Trails", Box, Anchors.BottomLeft, false, "Trails");
        _run.Step();

        _run.Tap(Box.PointAt(new Vector2(0.05f, 0.5f)));

        Assert.True(_run.Find<UiToggle>().IsOn);
    }

    [Fact]
    public void Removing_takes_one_kind_by_its_exact_name_and_logs_a_miss()
    {
        DrawAll(Box, Anchors.Middle);

        _canvas.RemoveText("speed");
        _canvas.RemoveText("Speed");
        _canvas.RemoveProgress("Speed");
        _canvas.RemoveProgress("Speed");
        _run.Step();

        Assert.Equal(["'speed' text not founded!", "'Speed' progress not founded!"], _run.Log.Lines);
        Assert.NotNull(Assert.Single(_canvas.Owner.Children).Find<UiToggle>());
    }

    [Fact]
    public void An_element_destroyed_from_outside_is_made_again()
    {
        DrawAll(Box, Anchors.Middle);
        _run.Find<UiText>().Owner.DestroyNow();

        DrawAll(Box, Anchors.Middle);
        _run.Step();

        Assert.True(_run.Shows("Old text"));
    }

    private void DrawAll(Rect rect, Anchors anchor)
    {
        _canvas.DrawText("Speed", rect, anchor, "Old text", Colour.White, 12, FontStyle.Normal);
        _canvas.DrawToggle("Speed", rect, anchor, true, "Old label");
        _canvas.DrawProgress("Speed", rect, anchor, 50, 100, showTitle: true);
    }
}
