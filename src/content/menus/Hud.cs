/*
 * Builds what is seen during a race: the steering stick, the settings button, the level's name, a
 * size bar for each of three racers and a place for counters. AddTo assembles the panel and hands
 * the parts to GamePanel, which holds them from then on. The stick and the bars start inactive and
 * stay hidden until other code activates them. Counter is a separate template for a single coin
 * counter.
 */
using Tarnvale.Managers.Menu;

namespace Tarnvale.Content.Menus;

internal static class Hud
{
    public static readonly Template Counter = new("Counter", counter =>
    {
        counter.Add(new UiRect());
        // The plate is the part that gets punched, so the fly-in point below is a child of the
        // counter instead, at the same place as the coin.
        var plate = counter.AddImage(Plates.Pill(new Vector2(124, 44), Palette.Ink.WithAlpha(0.7f))).Owner;
        var iconPlace = new Vector2(-48, 0);
        counter.Add(new CurrencyUI
        {
            punchAnimationParent = plate,
            currencyImage = plate.AddImage(Icons.Coin, iconPlace, 52),
            currencyAmountText = plate.AddText("", new Vector2(16, 0), 27, Colour.White),
            flyCurrencyTarget = counter.AddBox("Fly-in point", iconPlace),
        });
    });

    private const float TopRow = -54;
    private const float StickRadius = 60;

    // A bar shows a little even at the smallest size, and runs on a little past the last bridge's.
    private const float SmallestSize = 0.85f;
    private const float LargestSize = 2.8f;

    public static GamePanel AddTo(SceneObject canvas)
    {
        var panel = canvas.AddPanel("HUD");
        // The stick covers the whole panel, outside the safe area, and is added first so that the
        // button lies above it.
        var stick = AddStick(panel);
        var safe = panel.AddSheet("Safe area");
        safe.Add(new SafeArea());

        return panel.Add(new GamePanel
        {
            appearTime = 0.25f,
            disappearTime = 0.2f,
            Joystick = stick,
            settingsButton = safe.AddRoundButton("Settings", Icons.Gear, Palette.Paper, new Vector2(52, TopRow - 2), Widgets.TopLeft).Owner,
            levelText = safe.AddHeading("", new Vector2(0, TopRow), 44, anchor: Widgets.Top),
            PlayerSiz = AddSizeBar(safe, Racer.Player, -122, 22),
            AiSize = AddSizeBar(safe, Racer.Mango, -158, 14),
            AiSize2 = AddSizeBar(safe, Racer.Berry, -188, 14),
            currencyParent = safe.AddBox("Counters", new Vector2(-80, TopRow), anchor: Widgets.TopRight),
        });
    }

    private static StickWidget AddStick(SceneObject panel)
    {
        var area = panel.AddCover("Stick");
        area.Deactivate();
        var ring = area.AddImage(Plates.StickRing).Owner;
        // The knob is a child of the ring, so it goes along wherever the ring is put.
        return area.Add(new StickWidget { Ring = ring, Knob = ring.AddImage(Plates.StickKnob).Owner, Radius = StickRadius });
    }

    /// <summary>A bar with a notch at the size that each stage's bridges need.</summary>
    private static UiSlider AddSizeBar(SceneObject parent, Racer racer, float y, float thickness)
    {
        const float length = 190;
        var track = Plates.Pill(new Vector2(length + 8, thickness + 8), Palette.Ink.WithAlpha(0.7f));
        var bar = parent.AddImage(track, new Vector2(148, y), anchor: Widgets.TopLeft).Owner;
        bar.Name = $"{racer.Name} size";
        bar.Deactivate();

        var fill = bar.AddImage(Plates.Pill(new Vector2(length, thickness), racer.Colour.Lighter(0.1f)));
        var notch = Plates.Pill(new Vector2(3, thickness), Colour.White);
        // Maps a size to a place along the bar, counted from its middle: 0.85 gives -95, 1.825
        // gives 0 and 2.8 gives 95. The slider below must keep the same two limits, or the fill
        // would reach a notch at the wrong size.
        foreach (var size in Course.RequiredSizes)
            bar.AddImage(notch, new Vector2(length * ((size - SmallestSize) / (LargestSize - SmallestSize) - 0.5f), 0));
        bar.AddImage(Icons.Ball(racer.Colour), new Vector2(-length / 2 - 14, 0), thickness * 1.9f);
        return bar.Add(new UiSlider(fill, SmallestSize, LargestSize));
    }
}
