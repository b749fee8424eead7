using SkiaSharp;

namespace Tarnvale.Content.Pictures;

/// <summary>The game's one typeface.</summary>
public static class Lettering
{
    /// <summary>Half the height of a capital, as a share of the font size.</summary>
    internal const float MiddleAboveBaseline = 0.35f;

    /// <summary>The width of an outline, as a share of the font size.</summary>
    internal const float RimShare = 0.11f;

    /// <summary>The room left on either side of a line for its outline and slant, as a share of the font size.</summary>
    public const float MarginShare = 0.25f;

    private const float LineHeight = 1.5f;
    private const float ItalicSlant = -0.22f;

    private static readonly SKTypeface Typeface = SKTypeface.FromStream(typeof(Lettering).Assembly.GetManifestResourceStream("Quicksand-Bold.ttf"));

    /// <summary>A picture of one line, as many units high and wide as the line needs.</summary>
    public static Picture Line(string text, float size, FontStyle style, Colour colour, Colour? rim)
    {
        using var font = Font(size, style);
        var (width, height) = (MathF.Ceiling(font.MeasureText(text) + 2 * MarginShare * size), MathF.Ceiling(size * LineHeight));
        return new Painting(width, height, brush => brush.Text(text, width / 2, height / 2, size, colour, rim, style));
    }

    internal static SKFont Font(float size, FontStyle style) => new(Typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Embolden = style.HasFlag(FontStyle.Bold),
        SkewX = style.HasFlag(FontStyle.Italic) ? ItalicSlant : 0,
    };
}
