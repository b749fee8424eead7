/*
 * Draws small shapes on a shared 64-unit square, in white because a tint multiplied into white
 * comes out as the tint itself.
 */
namespace Tarnvale.Content.Pictures;

/// <summary>White shapes for particles and shadows to tint.</summary>
public static class Specks
{
    public static readonly Picture Soft = Speck(brush => brush.Glow(32, 32, 31, Colour.White, 0.45f));
    public static readonly Picture Dot = Speck(brush => brush.Circle(32, 32, 28, Colour.White));
    /// <summary>
    /// The line is centred on the radius, so it reaches 29.5 of the 32 units available.
    /// </summary>
    public static readonly Picture Ring = Speck(brush => brush.Circle(32, 32, 27, Colour.White, 5));
    public static readonly Picture Scrap = Speck(brush => brush.Box(6, 18, 52, 28, 5, Colour.White));
    public static readonly Picture Star = Speck(brush => brush.At(32, 34, star => star.Path(Icons.StarOutline, Colour.White), 0.95f));

    private static Painting Speck(Action<Brush> draw) => new(64, 64, draw);
}
