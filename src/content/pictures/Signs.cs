/*
 * Draws the markings and labels of the levels, each on a canvas of fixed units that Painting
 * stretches to the pixels asked for. Coordinates are worked out by hand against that canvas, so a
 * change to one number usually means moving its neighbours.
 */
using static Tarnvale.Content.Palette;

namespace Tarnvale.Content.Pictures;

/// <summary>Pictures that stand or lie in the levels.</summary>
public static class Signs
{
    /// <summary>How much of <see cref="SizeRing"/>'s width its circle takes.</summary>
    public const float SizeRingShare = 0.875f;

    /// <summary>
    /// The radius of 112 makes the circle 224 of 256 units wide, which is SizeRingShare; change
    /// them together. Twelve dashes stand 30 degrees apart, each spanning about 17, and the white
    /// ones go first to rim the coloured.
    /// </summary>
    public static readonly Picture SizeRing = new Painting(256, 256, brush => brush
        .Circle(128, 128, 112, Racer.Player.Colour.WithAlpha(0.22f))
        .Around(128, 128, 12, dash => dash.Path("M-17-110.7A112 112 0 0 1 17-110.7", Colour.White, 24))
        .Around(128, 128, 12, dash => dash.Path("M-17-110.7A112 112 0 0 1 17-110.7", Racer.Player.Colour, 13)));

    public static readonly Picture Runway = new Painting(384, 384, brush => brush
        .Box(10, 208, 364, 166, 40, Ink.WithAlpha(0.62f))
        .Text("GROW", 192, 258, 70, Colour.White).Text("THIS BIG", 192, 328, 70, Colour.White)
        .Path("M140 178 192 134 244 178", Ink.WithAlpha(0.62f), 26));

    public static readonly Picture FinishBanner = new Painting(768, 192, brush =>
    {
        brush.Box(4, 4, 760, 184, 16, Colour.White);
        for (var square = 0; square < 16; square++)
        {
            // Columns 0 and 1 fall at the left end, 2 and 3 at the right, and odd rows shift by
            // one square to make the chequers. Square 7 is column 3, row 1: x = 12 + 3 * 34 + 608
            // = 722, y = 54.
            var (column, row) = (square % 4, square / 4);
            brush.Box(12 + (column % 2 * 2 + row % 2) * 34 + column / 2 * 608, 12 + row * 42, 34, 42, 2, Ink);
        }

        brush.Text("FINISH", 384, 96, 124, Coral, style: FontStyle.Bold);
    });

    public static readonly Picture HoldHere = new Painting(512, 256, brush => brush
        .Text("HOLD", 256, 86, 130, Colour.White, Ink).Text("3 SECONDS", 256, 196, 76, Colour.White, Ink));

    public static Picture NameLabel(string name, Colour colour) => new Painting(256, 128, brush =>
    {
        // Half the label's width, growing by 18 a letter. Five letters give 120, so the box runs
        // from 8 to 248; that is the longest name the 256 units hold.
        var half = 30 + name.Length * 18;
        brush.Box(128 - half, 6, 2 * half, 88, 44, Colour.White).Sticker("M112 88 128 112 144 88Z", colour, Colour.White, 7)
            .Box(135 - half, 13, 2 * half - 14, 74, 37, colour).Text(name, 128, 48, 56, Colour.White, colour.Darker(0.35f));
    });
}
