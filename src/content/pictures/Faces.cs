/*
 * Paints eyes, eyebrows and mouths as separate pictures that share one 256 by 256 layout, so one
 * of each can be laid over the others without moving it. An expression is chosen by its index, so
 * the order within each array matters.
 */
using static Tarnvale.Content.Palette;

namespace Tarnvale.Content.Pictures;

/// <summary>The parts of a ball's face. Each is a whole face's picture with the rest left clear.</summary>
public static class Faces
{
    private const float Line = 11;

    /// <summary>Open, then closed.</summary>
    public static readonly Picture[] Eyes =
    [
        Part(brush => Eye(Eye(brush, 86, 4), 170, -4)),
        Part(brush => brush.Path("M58 114Q86 138 114 114M142 114Q170 138 198 114", Ink, Line)),
    ];

    /// <summary>
    /// Evenly arched, then slanting down to the middle, then with the right one raised.
    /// </summary>
    public static readonly Picture[] Eyebrows =
    [
        Part(brush => brush.Path("M62 54Q84 36 108 46M148 46Q172 36 194 54", Ink, Line)),
        Part(brush => brush.Path("M66 44 112 60M144 60 190 44", Ink, Line)),
        Part(brush => brush.Path("M62 56H108M148 42Q172 28 192 48", Ink, Line)),
    ];

    /// <summary>Content, sad, amazed and beaming.</summary>
    public static readonly Picture[] Mouths =
    [
        Part(brush => brush.Path("M92 182Q128 214 164 182", Ink, Line)),
        Part(brush => brush.Path("M98 202Q128 174 158 202", Ink, Line)),
        Part(brush => brush.Oval(128, 194, 19, 22, Ink).Oval(128, 204, 11, 8, Coral)),
        Part(brush => brush.Sticker("M84 174H172Q168 222 128 222T84 174Z", Ink, Ink, 4)
            .Oval(128, 210, 21, 10, Coral).Box(98, 174, 60, 13, 5, Colour.White)),
    ];

    /// <summary>
    /// The white oval is 5 smaller than the dark one, which leaves a rim. Opposite squints of 4 and
    /// -4 put the pupils at 90 and 166, both nearer the middle.
    /// </summary>
    private static Brush Eye(Brush brush, float x, float squint) => brush
        .Oval(x, 112, 39, 46, Ink).Oval(x, 112, 34, 41, Colour.White).Circle(x + squint, 112, 21, Ink).Circle(x + squint - 7, 103, 7, Colour.White);

    private static Painting Part(Action<Brush> draw) => new(256, 256, draw);
}
