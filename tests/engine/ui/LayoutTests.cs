/*
 * Checks where nested rectangles land on the screen and what the interface lists for drawing. Each
 * test builds a small canvas in a bare run and steps it, since layout and the list are read after
 * a step.
 */
namespace Tarnvale.Tests.Engine.Ui;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1708, 960)]
    [InlineData(540, 1200)]
    public void Rectangles_keep_to_their_anchors_when_the_screen_changes(float width, float height)
    {
        using var run = Run.Bare();
        var inset = run.CreateCanvas().AddFullPatch();
        inset.Get<UiRect>().SizeOffset = new Vector2(-40);
        var corner = inset.AddChild("Corner");
        corner.Add(new UiRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One, SizeOffset = new Vector2(60, 30) })
            .AnchoredPosition = new Vector2(-10, -5);
        // Lays everything out at the first size, so that the new size must replace an existing
        // layout.
        run.Step();

        run.World.Display.Size = new Vector2(width, height);
        run.Step();

        Assert.Equal(new Rect(20, 20, width - 40, height - 40), inset.OnScreen());
        // The inset's upper right corner is 20 in from the screen's. The offset of 10 and 5 and
        // the size of 60 by 30 then put the left edge at width - 90 and the bottom at height - 55.
        Assert.Equal(new Rect(width - 90, height - 55, 60, 30), corner.OnScreen());
    }

    [Fact]
    public void What_is_on_show_is_listed_from_the_bottom_with_the_opacity_of_all_its_groups()
    {
        using var run = Run.Bare();
        var canvas = run.CreateCanvas();
        var outer = canvas.AddFullPatch();
        var inner = outer.AddFullPatch();
        var hidden = canvas.AddFullPatch();
        var top = canvas.AddFullPatch();
        outer.Add(new UiGroup { Opacity = 0.5f });
        inner.Add(new UiGroup { Opacity = 0.5f });
        hidden.AddFullPatch();
        hidden.Deactivate();

        run.Step();

        // Opacities multiply down the tree, 0.5 × 0.5 = 0.25, and a hidden element takes its
        // children off the list.
        Assert.Equal([(outer, 0.5f), (inner, 0.25f), (top, 1)], run.World.Ui.Items.Select(item => (item.Graphic.Owner, item.Opacity)));
    }
}
