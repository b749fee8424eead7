namespace Tarnvale.Content;

/// <summary>The colours that the interface and the levels share.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x232A5C);
    public static readonly Colour Paper = Colour.Hex(0xFFFDF7);
    public static readonly Colour Cloud = Colour.Hex(0xE6EAF7);
    public static readonly Colour Slate = Colour.Hex(0x9AA3C4);
    public static readonly Colour Green = Colour.Hex(0x2DC76D);
    public static readonly Colour Coral = Colour.Hex(0xFF6B5E);
    public static readonly Colour Violet = Colour.Hex(0x7B61FF);
    public static readonly Colour Gold = Colour.Hex(0xFFCE31);
    public static readonly Colour Amber = Colour.Hex(0xE8960C);

    /// <summary>The sky's steps: all light and soft, so that no ball or piece is ever lost against them.</summary>
    public static ColorPalette Sky() => new()
    {
        colors =
        [
            Step(0x8FD3FF, 0xF4FBFF),
            Step(0xB9B4FF, 0xFFF0F6),
            Step(0xFFC4D6, 0xFFF6E5),
            Step(0x9BE8E0, 0xF7FFF0),
            Step(0xFFD9B0, 0xFFFBEF),
            Step(0xA8C4FF, 0xFFF3EA),
        ],
    };

    extension(Colour colour)
    {
        public Colour Lighter(float share) => colour.Towards(Colour.White, share);

        public Colour Darker(float share) => colour.Towards(Ink, share);
    }

    private static ColorBP Step(int top, int bottom) => new(Colour.Hex(top).Darker(0.2f), Colour.Hex(top), Colour.Hex(bottom));
}
