/*
 * Draws the debugging displays in a viewer and judges the pictures by the share of a region's
 * pixels that have, or have changed, a colour. Each test builds a bare run with the component
 * under test, opens a viewer on its world, steps the run and then draws. The shared collection
 * keeps these tests from running at the same time as one another.
 */
using Tarnvale.Content.Menus;
using Tarnvale.Content.Models;
using Tarnvale.Utility;
using Tarnvale.Utility.Debugger;
using Tarnvale.Utility.Triangulator;

namespace Tarnvale.Tests.Window;

[Collection(WindowFactAttribute.OneAtATime)]
public sealed class DebugPictureTests
{
    private const int FontSize = 26;

    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Green = new(0, 1, 0);
    private static readonly Vector2 ElementSize = new(170, 40);

    private static readonly Template Bar = new("Bar", bar =>
    {
        // The fill is green and the title red, so the share of green measures the bar's progress
        // alone.
        bar.Add(new UiRect());
        var fill = bar.AddCover("Fill", Green).Get<UiImage>();
        bar.Add(new ZVDebuggerProgress { slider = bar.Add(new UiSlider(fill)), title = bar.AddText("", default, FontSize, Red) });
    });

    [WindowFact]
    public void The_debug_canvas_draws_at_every_anchor()
    {
        using var run = Run.Bare(scene => AddCanvas(scene).Add(new ZVDebuggerCanvas { progressTemplate = Bar }));
        using var viewer = new Viewer(run.World);
        var canvas = run.Find<ZVDebuggerCanvas>();
        // What the display has left beside one element; an anchor decides how much of it lies
        // before the element.
        var room = run.World.Display.Size - ElementSize;

        Anchors[][] rowsFromTheBottom =
        [
            [Anchors.BottomLeft, Anchors.BottomMid, Anchors.BottomRight],
            [Anchors.MidLeft, Anchors.Middle, Anchors.MidRight],
            [Anchors.TopLeft, Anchors.TopMid, Anchors.TopRight],
        ];
        foreach (var (row, anchors) in rowsFromTheBottom.Index())
        {
            foreach (var (column, anchor) in anchors.Index())
            {
                canvas.DrawText($"{anchor}", new Rect(default, ElementSize), anchor, $"{anchor}", Red, FontSize, default);
                // Halving the indices gives 0, 0.5 or 1 of the spare room, so column 1 starts half
                // of it from the left. Red must appear there without filling the place.
                Assert.InRange(Draw().ShareOf(Red, new Rect(room * new Vector2(column, row) / 2, ElementSize)), 0.02f, 0.5f);
            }
        }

        var (barPlace, togglePlace) = (new Vector2(0, 100), new Vector2(0, 200));
        canvas.DrawProgress("Bar", new Rect(barPlace, ElementSize), Anchors.BottomLeft, 3, 4, showTitle: false);
        canvas.DrawToggle("Toggle", new Rect(togglePlace, ElementSize), Anchors.BottomLeft, enabled: false, "Toggle");
        var unticked = Draw();
        // Names the same toggle with an empty place and anchor, yet is looked for where the first
        // call put it: an update must keep the placement.
        canvas.DrawToggle("Toggle", default, default, enabled: true, "Toggle");
        var ticked = Draw().Save("debug-canvas");

        // A value of 3 out of 4 fills 0.75 of the bar.
        Assert.Equal(0.75, ticked.ShareOf(Green, new Rect(barPlace, ElementSize)), tolerance: 0.05);
        // Only the tick may differ, so the change must be visible but small.
        Assert.InRange(ticked.ShareUnlike(unticked, new Rect(togglePlace, ElementSize)), 0.01f, 0.1f);

        Screenshot Draw()
        {
            // The canvas calls take effect in the picture only after a step.
            run.Step();
            return viewer.Draw();
        }
    }

    [WindowFact]
    public void The_frame_rate_is_drawn_and_follows_the_frames()
    {
        using var run = Run.Bare(scene =>
        {
            var canvas = AddCanvas(scene);
            canvas.Add(new FPSText { fpsText = canvas.AddText("", default, FontSize, Green) });
        });
        using var viewer = new Viewer(run.World);
        var middle = Screenshot.Around(run.World.Display.Size / 2, FontSize);

        run.Pass(3);
        var fast = viewer.Draw().Save("debug-frame-rate");
        // From 60 frames a second to 15, so the number shown must change. Pass counts in seconds,
        // so the 10 s below are 150 frames.
        run.FrameTime *= 4;
        run.Pass(10);

        Assert.InRange(fast.ShareOf(Green, middle), 0.02f, 0.5f);
        Assert.InRange(viewer.Draw().ShareUnlike(fast, middle), 0.02f, 0.5f);
    }

    [WindowFact]
    public void A_concave_polygon_is_drawn_with_its_notch()
    {
        // The right arm reaches up to 3 but the left only to 1, with a notch between them down to
        // -1. The uneven arms would also show up a mirrored picture.
        List<Vector2> horseshoe = [new(-3, -3), new(3, -3), new(3, 3), new(1, 3), new(1, -1), new(-1, -1), new(-1, 1), new(-3, 1)];
        using var run = Run.Bare(scene =>
        {
            scene.Create("Camera", new Vector3(0, 0, -12)).Add(new Camera());
            var polygon = scene.Create("Polygon");
            polygon.Add(new PolygonTester { handler = polygon.Add(new PointGizmoHandler { vertices = horseshoe, textureMaterial = Materials.Glossy(Red) }) });
        });
        using var viewer = new Viewer(run.World);

        // The mesh is made on request, and the step comes before the drawing so that the picture
        // includes it.
        run.Find<PolygonTester>().DoTriangulate();
        run.Step();
        var picture = viewer.Draw().Save("debug-polygon");

        // Samples from the top row down, so the strings read like the picture: at y = 2 only the
        // right arm is met, at y = -2 the whole base.
        var cells = ((int[])[2, 0, -2]).Select(y => string.Concat(((int[])[-2, 0, 2]).Select(x => IsFilled(x, y) ? '#' : '.')));
        Assert.Equal(["..#", "#.#", "###"], cells);

        // Projects the point and takes a small patch around it, which counts as filled when over
        // half is red.
        bool IsFilled(float x, float y) =>
            picture.ShareOf(Red, Screenshot.Around(run.Find<Camera>().ToScreen(new Vector3(x, y, 0)).AsVector2(), 20)) > 0.5f;
    }

    private static SceneObject AddCanvas(Scene scene)
    {
        var canvas = scene.Create("Canvas");
        canvas.Add(new UiRect());
        return canvas.Add(new UiCanvas()).Owner;
    }
}
