namespace Tarnvale.Tests.Window;

/// <summary>How a small, opaque part of the screen looks at some point of the game.</summary>
public sealed record Sight(string Name, Screenshot Picture, Vector2 Place, float Reach)
{
    private const float MostUnlike = 0.05f;

    public bool IsIn(Screenshot screen) => screen.ShareUnlike(Picture, Screenshot.Around(Place, Reach)) <= MostUnlike;
}
