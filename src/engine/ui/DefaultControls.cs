/*
 * Builds labels and tick boxes out of scene objects, rectangles and graphics. CreateToggle puts a
 * box holding a checkmark, and a label from CreateText, under one object, whose UiToggle then
 * shows or hides the checkmark.
 */
namespace Tarnvale.Engine.Ui;

/// <summary>Plain controls for tools. Each is a new object that sleeps until it is put under a canvas.</summary>
public static class DefaultControls
{
    private const float BoxSize = 24;
    private const float CheckmarkInset = 8;
    private const float LabelGap = 8;

    private static readonly Vector2 DefaultSize = new(160, 30);
    private static readonly Vector2 MiddleLeft = new(0, 0.5f);
    private static readonly Colour Ink = Colour.Hex(0x323232);

    public static UiText CreateText()
    {
        var text = new SceneObject("Text");
        text.Add(new UiRect { SizeOffset = DefaultSize });
        return text.Add(new UiText { Outline = Ink, Alignment = 0 });
    }

    public static UiToggle CreateToggle(ControlPictures pictures)
    {
        var toggle = new SceneObject("Toggle");
        toggle.Add(new UiRect { SizeOffset = DefaultSize });

        var box = toggle.AddChild("Box");
        PinLeft(box.Add(new UiRect { SizeOffset = new Vector2(BoxSize) }), 0);
        // The box catches the press, which UiSystem then carries up the parents to the button that
        // UiToggle adds on the root.
        box.Add(new UiImage { Picture = pictures.Standard, CatchesPointer = true });

        var tick = box.AddChild("Checkmark");
        // The tick is 24 - 8 = 16 points square, which leaves 4 points on each side within the
        // box.
        tick.Add(new UiRect { SizeOffset = new Vector2(BoxSize - CheckmarkInset) }).AnchoredPosition = Vector2.Zero;
        var checkmark = tick.Add(new UiImage { Picture = pictures.Checkmark, Colour = Ink });

        var label = CreateText();
        label.Owner.AttachTo(toggle);
        // The label starts 24 + 8 = 32 points from the toggle's left edge.
        PinLeft(label.Rect, BoxSize + LabelGap);

        return toggle.Add(new UiToggle(checkmark));
    }

    private static void PinLeft(UiRect rect, float indent)
    {
        // Anchors and pivot come before the position, because the AnchoredPosition setter measures
        // from the point they give.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = MiddleLeft;
        rect.AnchoredPosition = new Vector2(indent, 0);
    }
}
