/*
 * Computes patterns of points that a stage scales to its size. Most figures give Figure a function
 * of a share, which is i / count and so stays below 1; a ring thus never repeats its first point.
 */
namespace Tarnvale.Content.Levels;

/// <summary>Figures of spawn points, from (-1, -1) to (1, 1).</summary>
public static class Spots
{
    private const float GoldenAngle = 2.39996f;

    public static Vector2[] Ring(int count, float radius = 1) => Figure(count, share => OnCircle(share * MathF.Tau) * radius);

    public static Vector2[] Rings(int outer, int inner) => [.. Ring(outer), .. Ring(inner, 0.5f)];

    /// <summary>
    /// Needs at least two columns and two rows, or it divides zero by zero. In Grid(4, 5), i = 6 is
    /// column 2 of row 1, which gives (0.33, -0.5).
    /// </summary>
    public static Vector2[] Grid(int columns, int rows) =>
        [.. Enumerable.Range(0, columns * rows).Select(i => new Vector2(i % columns / (columns - 1f), i / columns / (rows - 1f)) * 2 - Vector2.One)];

    /// <summary>Evenly spread over a disc, like a sunflower's seeds.</summary>
    public static Vector2[] Sunflower(int count) => Figure(count, share => OnCircle(share * count * GoldenAngle) * MathF.Sqrt(share + 1f / count));

    /// <summary>
    /// The added 0.08 keeps the first point about 0.27 from the middle, and 0.96 keeps the last
    /// within 1.
    /// </summary>
    public static Vector2[] Spiral(int count) =>
        Figure(count, share => OnCircle(MathF.Sqrt(share + 0.08f) * 2.6f * MathF.Tau) * (0.96f * MathF.Sqrt(share + 0.08f)));

    /// <summary>
    /// X swings from 1 to -1 and back twice, while the second coordinate climbs evenly from -1 to
    /// 1. Count must be above 1.
    /// </summary>
    public static Vector2[] Snake(int count) =>
        Figure(count, share => new Vector2(Math.Abs(share * 8 % 4 - 2) - 1, 2 * share * count / (count - 1) - 1));

    /// <summary>
    /// Scales each point until its two distances add up to 1.1, so the first one lies at (0, -1.1).
    /// </summary>
    public static Vector2[] Diamond(int outer, int inner) =>
        [.. Ring(outer).Select(spot => spot * 1.1f / (Math.Abs(spot.X) + Math.Abs(spot.Y))), .. Ring(inner, 0.35f)];

    private static Vector2[] Figure(int count, Func<float, Vector2> spotAt) => [.. Enumerable.Range(0, count).Select(i => spotAt((float)i / count))];

    private static Vector2 OnCircle(float angle) => new(MathF.Sin(angle), -MathF.Cos(angle));
}
