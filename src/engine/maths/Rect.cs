namespace Tarnvale.Engine.Maths;

/// <summary>A rectangle by its lower-left corner and size.</summary>
public readonly record struct Rect(Vector2 Position, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    /// <summary>The point at the given shares of the width and the height.</summary>
    public Vector2 PointAt(Vector2 share) => Position + Size * share;

    public bool Contains(Vector2 point) =>
        Vector2.GreaterThanOrEqualAll(point, Position) && Vector2.LessThanOrEqualAll(point, Position + Size);
}
