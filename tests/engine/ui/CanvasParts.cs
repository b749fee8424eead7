namespace Tarnvale.Tests.Engine.Ui;

/// <summary>Small interfaces for tests, which owe nothing to the game's layout.</summary>
internal static class CanvasParts
{
    public static SceneObject CreateCanvas(this Run run)
    {
        var canvas = run.Create("Canvas");
        canvas.Add(new UiRect());
        canvas.Add(new UiCanvas());
        return canvas;
    }

    /// <summary>An image that catches the pointer, placed from its parent's lower-left corner.</summary>
    public static SceneObject AddPatch(this SceneObject parent, Rect area) =>
        parent.AddCatcher(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero, SizeOffset = area.Size }, area.Position);

    /// <summary>An image that catches the pointer and fills its parent.</summary>
    public static SceneObject AddFullPatch(this SceneObject parent) =>
        parent.AddCatcher(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }, Vector2.Zero);

    public static Rect OnScreen(this SceneObject element)
    {
        var area = element.Get<UiRect>().Area;
        return area with { Position = element.ToWorld(area.Position.AsVector3()).AsVector2() };
    }

    /// <summary>Posts a pointer event and steps once to deliver it.</summary>
    public static void Point(this Run run, PointerPhase phase, float x, float y)
    {
        run.Post(phase, new Vector2(x, y));
        run.Step();
    }

    private static SceneObject AddCatcher(this SceneObject parent, UiRect rect, Vector2 place)
    {
        var patch = parent.AddChild("Patch");
        patch.Add(rect).AnchoredPosition = place;
        patch.Add(new UiImage { CatchesPointer = true });
        return patch;
    }
}
