/*
 * Draws every value from one generator, so a given seed repeats its results only while the calls
 * keep their order.
 */
namespace Tarnvale.Engine.Maths;

/// <summary>A random generator.</summary>
public sealed class Chance(int? seed)
{
    /// <summary>
    /// A float holds every whole number up to 2^24, so Between can hit both ends exactly.
    /// </summary>
    private const int FloatSteps = 1 << 24;

    private readonly Random _random = seed is { } value ? new Random(value) : new Random();

    /// <summary>From <paramref name="least"/> up to but excluding <paramref name="limit"/>.</summary>
    public int Whole(int least, int limit) => _random.Next(least, limit);

    /// <summary>Both bounds included.</summary>
    public float Between(float least, float most) => float.Lerp(least, most, _random.Next(FloatSteps + 1) / (float)FloatSteps);

    /// <summary>
    /// An empty list throws, as Whole(0, 0) gives 0.
    /// </summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Whole(0, items.Count)];

    public Vector3 InUnitSphere()
    {
        Vector3 point;
        do
        {
            // Redrawing points outside the sphere keeps the density even; about half are kept.
            point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
        }
        while (point.LengthSquared() > 1);
        return point;
    }
}
