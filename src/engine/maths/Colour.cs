/*
 * Holds colour channels as floats without clamping them, so values beyond 0 to 1 survive into
 * ToVector.
 */
namespace Tarnvale.Engine.Maths;

public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>
    /// Alpha blends too: from White, a quarter of the way to Black gives 0.75, 0.75, 0.75 and alpha
    /// 1.
    /// </summary>
    public Colour Towards(Colour other, float share) =>
        new(R + (other.R - R) * share, G + (other.G - G) * share, B + (other.B - B) * share, A + (other.A - A) * share);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
