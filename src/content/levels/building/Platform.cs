namespace Tarnvale.Content.Levels;

/// <summary>A stage or the pad, laid out in the world.</summary>
public sealed class Platform
{
    private const float LeastLanding = 3;

    // What spawn points leave free: a strip along each side, the starting area, and the run-up to the bridges.
    private const float SideMargin = 3.5f;
    private const float NearMargin = 7.5f;
    private const float FarMargin = 6.5f;

    /// <param name="centre">The middle of its top.</param>
    /// <param name="arrivals">The world x of each bridge that ends here.</param>
    /// <param name="bridges">Where bridges leave, measured from the middle.</param>
    public Platform(Vector3 centre, Vector2 size, float[] arrivals, float[] bridges)
    {
        (Centre, Size, Arrivals) = (centre, size, arrivals);
        Departures = [.. bridges.Select(offset => centre.X + offset)];
        if (Arrivals.Concat(Departures).Any(x => x < Left + LeastLanding || x > Right - LeastLanding))
            throw new ArgumentException($"A bridge misses the platform at z = {Near}.", nameof(bridges));
    }

    public Vector3 Centre { get; }
    public Vector2 Size { get; }
    public float[] Arrivals { get; }

    /// <summary>The world x of each bridge that starts here.</summary>
    public float[] Departures { get; }

    public float Top => Centre.Y;
    public float Left => Centre.X - Size.X / 2;
    public float Right => Centre.X + Size.X / 2;
    public float Near => Centre.Z - Size.Y / 2;
    public float Far => Centre.Z + Size.Y / 2;

    /// <summary>The point of the top for a spot of a stage's plan.</summary>
    public Vector3 At(Vector2 spot) => new(
        Centre.X + spot.X * (Size.X / 2 - SideMargin),
        Top,
        float.Lerp(Near + NearMargin, Far - FarMargin, (spot.Y + 1) / 2));
}
