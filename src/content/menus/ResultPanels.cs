/*
 * Builds the two panels that end a race. AddPanel makes what they share: a shade, a ribbon with
 * the title and a tag with an empty text for the level. AddWin and AddFail then put moving stars
 * or a rocking ball on the ribbon, add the panel's component with that text, and only then the
 * button, since its click calls a method of the component.
 */
using Tarnvale.Managers.Menu;

namespace Tarnvale.Content.Menus;

/// <summary>The win and fail panels. They leave the middle of the screen to the end camera.</summary>
internal static class ResultPanels
{
    private const float FadeTime = 0.25f;

    private static readonly Vector2 ButtonPlace = new(0, 150);

    public static WinPanel AddWin(SceneObject canvas)
    {
        var (panel, banner, level) = AddPanel(canvas, "You win!", Palette.Green);
        SceneObject[] stars = [Star(-104, 92, 84), Star(0, 112, 112), Star(104, 92, 84)];
        panel.Loop(2, turn =>
        {
            // The stars lean 16, 0 and -16 degrees, and each swings 7 degrees around its lean, a
            // quarter of a cycle ahead of the one before. A whole turn is one full cycle, so the
            // loop closes without a jump.
            foreach (var (index, star) in stars.Index())
                star.LocalRotation = Rotations.FromDegrees(0, 0, 16 * (1 - index) + 7 * float.SinPi(2 * turn + index / 2f));
        });

        var win = panel.Add(new WinPanel { appearTime = FadeTime, disappearTime = FadeTime, levelText = level });
        panel.AddWideButton("Next level", Icons.Onward, Palette.Violet, ButtonPlace, Widgets.Bottom).Clicked += win.HandleNextLevel;
        return win;

        SceneObject Star(float x, float y, float width) => banner.AddImage(Icons.GoldStar, new Vector2(x, y), width).Owner;
    }

    public static FailPanel AddFail(SceneObject canvas)
    {
        var (panel, banner, level) = AddPanel(canvas, "Outrolled!", Palette.Coral);
        var ball = banner.AddImage(Icons.SadBall, new Vector2(0, 108), 104).Owner;
        panel.Loop(3, turn => ball.LocalRotation = Rotations.FromDegrees(0, 0, 10 * float.SinPi(2 * turn)));

        var fail = panel.Add(new FailPanel { appearTime = FadeTime, disappearTime = FadeTime, levelText = level });
        panel.AddWideButton("Try again", Icons.Again, Palette.Violet, ButtonPlace, Widgets.Bottom).Clicked += fail.HandleRestartButton;
        return fail;
    }

    private static (SceneObject Panel, SceneObject Banner, UiText Level) AddPanel(SceneObject canvas, string title, Colour colour)
    {
        // The title also names the panel's object. The shade is added before the ribbon so that it
        // lies behind it.
        var panel = canvas.AddPanel(title);
        panel.AddCover("Shade", Palette.Ink.WithAlpha(0.42f));
        var banner = panel.AddImage(Plates.Ribbon(colour), new Vector2(0, -200), anchor: Widgets.Top).Owner;
        banner.AddHeading(title, new Vector2(0, 20), 64, colour.Darker(0.4f));
        var tag = banner.AddImage(Plates.Pill(new Vector2(200, 52), Palette.Paper), new Vector2(0, -56)).Owner;
        return (panel, banner, tag.AddText("", Vector2.Zero, 34, Palette.Ink));
    }
}
