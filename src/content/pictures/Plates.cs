/*
 * Paints the interface's backgrounds as Painting objects, whose drawing code runs only when Paint
 * is called and is then scaled to the pixels asked for. Pictures of a set size are shared static
 * fields, while a shape that depends on the caller's size or colour is built anew by a method.
 * Later shapes cover earlier ones, so dark edges and outlines must be drawn first.
 */
using static Tarnvale.Content.Palette;

namespace Tarnvale.Content.Pictures;

/// <summary>The interface's backgrounds, each painted for its own size.</summary>
public static class Plates
{
    /// <summary>How much of a raised plate's height is its lower edge.</summary>
    public const float Lip = 7;

    public static readonly Picture StickRing = new Painting(140, 140, brush => brush
        .Circle(70, 70, 66, Ink.WithAlpha(0.2f)).Circle(70, 70, 66, Colour.White.WithAlpha(0.85f), 5));

    public static readonly Picture StickKnob = new Painting(64, 64, brush => brush
        .Circle(32, 32, 31, Ink.WithAlpha(0.3f)).Circle(32, 32, 28, Colour.White).Circle(32, 32, 16, Cloud));

    /// <summary>
    /// The same figure of eight is stroked twice, so the 17-unit dark line shows 3.5 units on
    /// either side of the 10-unit white one.
    /// </summary>
    public static readonly Picture DragPath = new Painting(220, 100, brush => brush
        .Path("M110 50C140 2 200 2 200 50S140 98 110 50 20 2 20 50 80 98 110 50", Ink.WithAlpha(0.3f), 17)
        .Path("M110 50C140 2 200 2 200 50S140 98 110 50 20 2 20 50 80 98 110 50", Colour.White, 10));

    public static readonly Picture SwitchOn = Knob(Green, "M17 27 24 34 36 19");

    public static readonly Picture SwitchOff = Knob(Slate, "M19 19 33 33M33 19 19 33");

    /// <summary>
    /// Half the shorter side gives round ends: a 200 by 60 plate gets corners of 30.
    /// </summary>
    public static Picture Pill(Vector2 size, Colour colour) =>
        new Painting(size.X, size.Y, brush => brush.Box(0, 0, size.X, size.Y, Math.Min(size.X, size.Y) / 2, colour));

    /// <summary>A plate with a darker lower edge, as buttons and cards have.</summary>
    public static Picture Raised(Vector2 size, float corner, Colour colour) => new Painting(size.X, size.Y, brush => brush
        .Box(0, Lip, size.X, size.Y - Lip, corner, colour.Darker(0.28f)).Box(0, 0, size.X, size.Y - Lip, corner, colour));

    /// <summary>
    /// The tails go first, as their inner ends (44 to 80, and 420 to 456) must be hidden by the
    /// body.
    /// </summary>
    public static Picture Ribbon(Colour colour) => new Painting(500, 130, brush => brush
        .Sticker("M8 40H80V122H8L30 81ZM492 40H420V122H492L470 81Z", colour.Darker(0.3f), colour.Darker(0.3f), 4)
        .Box(44, 10, 412, 98, 20, colour.Darker(0.2f)).Box(44, 2, 412, 98, 20, colour));

    private static Painting Knob(Colour colour, string mark) => new(52, 52, brush => brush.Circle(26, 26, 25, colour).Path(mark, Colour.White, 5));
}
