/*
 * Pairs two ints; SetFromVector2 and Add change the value in place, so calling them on a copy
 * leaves the source alone.
 */
namespace Tarnvale.Utility;

public record struct ZVVector2Int(int X, int Y)
{
    /// <summary>Truncates toward zero.</summary>
    public ZVVector2Int(Vector2 vector)
        : this((int)vector.X, (int)vector.Y)
    {
    }

    public void SetFromVector2(Vector2 vector) => this = new ZVVector2Int(vector);

    public readonly Vector2 GetVector2() => new(X, Y);

    /// <summary>
    /// Overflow wraps: int.MaxValue plus 1 becomes int.MinValue.
    /// </summary>
    public void Add(ZVVector2Int addedVector) => (X, Y) = unchecked((X + addedVector.X, Y + addedVector.Y));
}
