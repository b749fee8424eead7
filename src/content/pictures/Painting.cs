using SkiaSharp;

namespace Tarnvale.Content.Pictures;

/// <summary>A picture drawn with a <see cref="Brush"/>, in units of its own size with y down.</summary>
public sealed class Painting(float unitsAcross, float unitsDown, Action<Brush> draw) : Picture(new Vector2(unitsAcross, unitsDown))
{
    public override unsafe void Paint(Span<byte> pixels, int width, int height)
    {
        fixed (byte* first = pixels)
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)first);
            surface.Canvas.Clear();
            surface.Canvas.Scale(width / Size.X, height / Size.Y);
            draw(new Brush(surface.Canvas));
        }
    }
}
