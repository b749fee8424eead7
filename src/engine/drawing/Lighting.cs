namespace Tarnvale.Engine.Drawing;

/// <summary>One sun, and the light that reaches what it misses.</summary>
public sealed record Lighting(Vector3 TowardsSun, Colour Sun, Colour Shade)
{
    public static readonly Lighting Daylight =
        new(Vector3.Normalize(new Vector3(-0.4f, 0.85f, -0.4f)), new Colour(0.42f, 0.39f, 0.31f), new Colour(0.64f, 0.67f, 0.76f));
}
