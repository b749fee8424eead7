using System.Drawing;
using SkiaSharp;

namespace Tarnvale.Tests.Window;

/// <summary>What a window showed. Places are in screen points, from the lower left.</summary>
/// <param name="pixels">Rows from the top, with four bytes to a pixel: blue, green, red and one unused.</param>
public sealed class Screenshot(byte[] pixels, Size size)
{
    public const int BytesInAPixel = 4;

    private const float SameColour = 0.03f;
    private const float SameHue = 0.95f;
    private const float PalestShade = 0.45f;

    // The tests run from artifacts/bin/<project>/<configuration>.
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "screenshots");

    private readonly float _pixelsPerPoint = 1 / Display.PointsPerUnit(new Vector2(size.Width, size.Height));

    public static Rect Around(Vector2 place, float reach) => new(place - new Vector2(reach), new Vector2(2 * reach));

    public Point PixelAt(Vector2 place) => new(
        Math.Clamp((int)(place.X * _pixelsPerPoint), 0, size.Width - 1),
        Math.Clamp(size.Height - 1 - (int)(place.Y * _pixelsPerPoint), 0, size.Height - 1));

    /// <summary>The share of an area that has the colour, in whatever light.</summary>
    public float ShareOf(Colour colour, Rect area)
    {
        var wanted = Tint(new Vector3(colour.R, colour.G, colour.B));
        return Share(area, place => Tint(At(place)) is var seen
            && seen.Length() > PalestShade * wanted.Length()
            && Vector3.Dot(seen, wanted) > SameHue * seen.Length() * wanted.Length());
    }

    /// <summary>The share of an area that looks different in the other picture.</summary>
    public float ShareUnlike(Screenshot other, Rect area) => Share(area, place => Vector3.Distance(At(place), other.At(place)) > SameColour);

    /// <summary>The share of an area that has more of some colour than in the other picture.</summary>
    public float ShareLighterThan(Screenshot other, Rect area) =>
        Share(area, place => Vector3.GreaterThanAny(At(place) - other.At(place), new Vector3(SameColour)));

    public Screenshot Save(string name)
    {
        Directory.CreateDirectory(Folder);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque), pixels);
        using var png = image.Encode();
        File.WriteAllBytes(Path.Combine(Folder, $"{name}.png"), png.AsSpan());
        return this;
    }

    private static Vector3 Tint(Vector3 colour) => colour - new Vector3(Vector3.Sum(colour) / 3);

    private static float Share(Rect area, Func<Vector2, bool> counts) => (
        from x in Enumerable.Range(0, (int)MathF.Ceiling(area.Size.X))
        from y in Enumerable.Range(0, (int)MathF.Ceiling(area.Size.Y))
        select counts(area.Position + new Vector2(x, y)) ? 1f : 0).Average();

    private Vector3 At(Vector2 place)
    {
        var pixel = PixelAt(place);
        var first = (pixel.Y * size.Width + pixel.X) * BytesInAPixel;
        return new Vector3(pixels[first + 2], pixels[first + 1], pixels[first]) / byte.MaxValue;
    }
}
