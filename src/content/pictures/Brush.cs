using SkiaSharp;

namespace Tarnvale.Content.Pictures;

/// <summary>Anti-aliased shapes. With a line width a shape is outlined, with round ends; without, it is filled.</summary>
public sealed class Brush(SKCanvas canvas)
{
    public Brush Fill(Colour colour)
    {
        canvas.Clear(ToSkia(colour));
        return this;
    }

    public Brush Circle(float x, float y, float radius, Colour colour, float line = 0) => Oval(x, y, radius, radius, colour, line);

    public Brush Oval(float x, float y, float radiusX, float radiusY, Colour colour, float line = 0) =>
        Draw(colour, line, paint => canvas.DrawOval(x, y, radiusX, radiusY, paint));

    public Brush Box(float x, float y, float width, float height, float corner, Colour colour, float line = 0) =>
        Draw(colour, line, paint => canvas.DrawRoundRect(x, y, width, height, corner, corner, paint));

    /// <param name="outline">In the notation of SVG paths.</param>
    public Brush Path(string outline, Colour colour, float line = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        return Draw(colour, line, paint => canvas.DrawPath(path, paint));
    }

    /// <summary>A filled path with a rim around it.</summary>
    public Brush Sticker(string outline, Colour colour, Colour rim, float rimWidth) => Path(outline, rim, 2 * rimWidth).Path(outline, colour);

    /// <summary>A disc that fades out from <paramref name="solidShare"/> of its radius.</summary>
    public Brush Glow(float x, float y, float radius, Colour colour, float solidShare) => Draw(Colour.White, 0, paint =>
    {
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(x, y), radius, [ToSkia(colour), ToSkia(colour.WithAlpha(0))], [solidShare, 1], SKShaderTileMode.Clamp);
        paint.Shader = fade;
        canvas.DrawCircle(x, y, radius, paint);
    });

    /// <summary>One line of text, centred on a point.</summary>
    public Brush Text(string text, float x, float y, float size, Colour colour, Colour? rim = null, FontStyle style = FontStyle.Normal)
    {
        using var font = Lettering.Font(size, style);
        var baseline = y + size * Lettering.MiddleAboveBaseline;
        if (rim is { } rimColour)
            Draw(rimColour, size * Lettering.RimShare * 2, Write);
        return Draw(colour, 0, Write);

        void Write(SKPaint paint) => canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, paint);
    }

    /// <summary>Draws with the origin moved to a point, and scaled and turned about it.</summary>
    public Brush At(float x, float y, Action<Brush> draw, float scale = 1, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw(this);
        canvas.Restore();
        return this;
    }

    /// <summary>Draws something several times, turned evenly about a point.</summary>
    public Brush Around(float x, float y, int times, Action<Brush> draw)
    {
        for (var i = 0; i < times; i++)
            At(x, y, draw, degrees: 360f * i / times);
        return this;
    }

    private static SKColor ToSkia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    private Brush Draw(Colour colour, float line, Action<SKPaint> shape)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = ToSkia(colour),
            Style = line > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
            StrokeWidth = line,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        shape(paint);
        return this;
    }
}
