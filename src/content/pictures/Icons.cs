/*
 * Draws icons on a canvas 100 units square, with y down. Shapes are laid in order and later ones
 * cover earlier ones, so reordering a chain changes the picture. Head and Star hold what several
 * icons share, and Icon wraps the drawing as a picture.
 */
using static Tarnvale.Content.Palette;

namespace Tarnvale.Content.Pictures;

/// <summary>The interface's small pictures.</summary>
public static class Icons
{
    /// <summary>A five-pointed star of radius 30 about the origin.</summary>
    internal const string StarOutline = "M0-30 9.4-12.9 28.5-9.3 15.2 4.9 17.6 24.3 0 16-17.6 24.3-15.2 4.9-28.5-9.3-9.4-12.9Z";

    /// <summary>
    /// The darker disc lies 5 lower and shows only as the coin's lower edge.
    /// </summary>
    public static readonly Picture Coin = Icon(brush => brush
        .Circle(50, 53, 45, Amber.Darker(0.15f)).Circle(50, 48, 45, Gold).Circle(50, 48, 33, Amber, 5)
        .At(50, 49, star => star.Sticker(StarOutline, Amber, Amber, 3), 0.6f));

    /// <summary>
    /// The ring's line covers radii 13 to 33 and the teeth 22 to 44, so they overlap and the middle
    /// stays clear.
    /// </summary>
    public static readonly Picture Gear = Icon(brush => brush
        .Around(50, 50, 8, tooth => tooth.Box(-9, -44, 18, 22, 5, Ink)).Circle(50, 50, 23, Ink, 20));

    public static readonly Picture Cross = Icon(brush => brush.Path("M26 26 74 74M74 26 26 74", Colour.White, 16));

    /// <summary>
    /// A rim in the fill's own colour serves to round the corners.
    /// </summary>
    public static readonly Picture Onward = Icon(brush => brush.Sticker("M30 22 78 50 30 78Z", Colour.White, Colour.White, 7));

    /// <summary>
    /// The arc takes the long way round, and the arrowhead covers its end at (68, 26).
    /// </summary>
    public static readonly Picture Again = Icon(brush => brush
        .Path("M79 58A30 30 0 1 1 68 26", Colour.White, 14).Sticker("M82 12 84 41 55 37Z", Colour.White, Colour.White, 3));

    public static readonly Picture Speaker = Icon(brush => brush
        .Sticker("M12 38H28L48 20V80L28 62H12Z", Violet, Violet, 4).Path("M65 36Q75 50 65 64M78 24Q97 50 78 76", Violet, 8));

    public static readonly Picture Note = Icon(brush => brush
        .Path("M38 74V24L82 14V64M38 36 82 26", Violet, 9).Oval(27, 76, 15, 12, Violet).Oval(71, 66, 15, 12, Violet));

    public static readonly Picture Buzz = Icon(brush => brush
        .Box(31, 14, 38, 72, 9, Violet, 8).Path("M15 32 8 44 16 56 9 68M85 32 92 44 84 56 91 68M46 74H54", Violet, 6));

    public static readonly Picture Hand = Icon(brush => brush.Sticker(
        "M34 58V14C34 4 48 4 48 14V38C50 31 60 32 61 41 64 35 73 37 74 46 78 41 86 44 86 52V70C86 84 78 94 64 94H54C44 94 39 88 33 80L19 61C14 52 24 46 31 54Z",
        Colour.White, Ink, 4));

    /// <summary>
    /// The frame comes after the squares, so that it covers their outer edges.
    /// </summary>
    public static readonly Picture Flag = Icon(brush => brush
        .Box(24, 14, 64, 48, 3, Colour.White).Path("M24 14H40V30H24ZM56 14H72V30H56ZM40 30H56V46H40ZM72 30H88V46H72ZM24 46H40V62H24ZM56 46H72V62H56Z", Ink)
        .Box(24, 14, 64, 48, 3, Ink, 4).Path("M22 12V90", Ink, 8));

    public static readonly Picture Rails = Icon(brush => brush
        .Path("M38 10 20 90M62 10 80 90", Slate, 10).Circle(50, 50, 28, Racer.Player.Colour).Circle(41, 40, 7, Colour.White.WithAlpha(0.7f)));

    public static readonly Picture PlayerPiece = Star(Racer.Player.Colour, Racer.Player.Colour.Darker(0.3f));

    public static readonly Picture GoldStar = Star(Gold, Ink);

    public static readonly Picture SadBall = Icon(brush => Head(brush, Racer.Player.Colour).Path("M38 72Q50 61 62 72", Ink, 5));

    public static Picture Ball(Colour colour) => Icon(brush => Head(brush, colour).Path("M38 66Q50 77 62 66", Ink, 5));

    /// <summary>
    /// Leaves out the mouth, which each caller adds: a curve with its middle lower smiles, as in
    /// Ball, and one with it higher frowns, as in SadBall.
    /// </summary>
    private static Brush Head(Brush brush, Colour colour) => brush
        .Circle(50, 50, 49, Colour.White).Circle(50, 50, 42, colour)
        .Oval(36, 43, 10, 12, Colour.White).Oval(64, 43, 10, 12, Colour.White).Circle(37, 45, 5.5f, Ink).Circle(63, 45, 5.5f, Ink);

    /// <summary>
    /// Scaling also widens the lines: the rim reaches 13 / 2 * 1.3 = 8.45 outwards and the coloured
    /// edge covers 3.9 of that. The centre is at 54 because a star reaches further up than down;
    /// this leaves about 6 clear at both top and bottom.
    /// </summary>
    private static Painting Star(Colour colour, Colour rim) => Icon(brush => brush
        .At(50, 54, star => star.Path(StarOutline, rim, 13).Sticker(StarOutline, colour, colour, 3), 1.3f));

    private static Painting Icon(Action<Brush> draw) => new(100, 100, draw);
}
