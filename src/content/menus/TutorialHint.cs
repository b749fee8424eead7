/*
 * Builds the hint shown before play: a card with three rules on the right and a looping drag
 * picture on the left. It all hangs from one box that starts inactive, and TutorialPanel gets that
 * box once for each control it may be asked to show.
 */
namespace Tarnvale.Content.Menus;

/// <summary>The rules in three lines, and a hand that shows the drag.</summary>
internal static class TutorialHint
{
    public static TutorialPanel AddTo(SceneObject canvas)
    {
        var panel = canvas.AddPanel("Tutorial");
        var hint = panel.AddBox("Drag hint", anchor: Widgets.Bottom);
        hint.Deactivate();

        var card = hint.AddImage(Plates.Raised(new Vector2(500, 206), 28, Palette.Paper), new Vector2(0, 120)).Owner;
        AddRule(card, 0, Icons.PlayerPiece, "Collect your colour");
        AddRule(card, 1, Icons.Rails, "Grow to cross the rails");
        AddRule(card, 2, Icons.Flag, "Hold the finish first");

        var corner = card.AddImage(Plates.Raised(new Vector2(156, 174), 20, Racer.Player.Colour.Lighter(0.15f)), new Vector2(-159, 3)).Owner;
        corner.AddText("Drag to roll", new Vector2(0, 56), 23, Colour.White);
        var path = corner.AddImage(Plates.DragPath, new Vector2(0, -6), 132).Owner;
        var hand = path.AddImage(Icons.Hand, width: 64).Rect;
        // Draws a lying figure of eight, as y swings twice while x swings once: x runs from -46 to
        // 58 and y from -48 to -6.
        hint.Loop(2.6f, turn => hand.AnchoredPosition = new Vector2(6 + 52 * float.SinPi(2 * turn), -27 + 21 * float.SinPi(4 * turn)));

        // Whichever control starts a level, it is steered by dragging.
        var controls = Enum.GetValues<ControllerType>().Length - 1;
        return panel.Add(new TutorialPanel { appearTime = 0.2f, disappearTime = 0.2f, tutorialPanels = [.. Enumerable.Repeat(hint, controls)] });
    }

    private static void AddRule(SceneObject card, int row, Picture icon, string rule)
    {
        // Rows lie at 60, 4 and -52. A fourth would be at -108, below the card's edge at -103.
        var y = 60 - row * 56;
        card.AddImage(icon, new Vector2(-48, y), 42);
        card.AddText(rule, new Vector2(-18, y), 23, Palette.Ink, alignment: 0);
    }
}
