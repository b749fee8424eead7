namespace Tarnvale.Content.Models;

/// <summary>Materials by kind. Each shader's name is that of a file of the desktop host.</summary>
public static class Materials
{
    /// <summary>Shows a mesh's own colours.</summary>
    public static Material Matte() => new("matte");

    public static Material Glossy(Colour colour) => new("glossy") { Colour = colour };

    /// <param name="spotSize">From 0 for a plain ball to 1 for spots that touch.</param>
    public static Material Ball(Colour colour, float spotSize) => Glossy(colour).Set("_SpotSize", spotSize);

    public static Material Floor(Picture tile) => new("floor") { Texture = tile, Layer = DrawLayer.Ground };

    /// <summary>An unlit picture with soft edges.</summary>
    public static Material Decal(Picture picture) => new("decal") { Texture = picture, Layer = DrawLayer.SeeThrough };

    public static Material Rail() => new Material("rail").Set(RailPaint.PaintColour, Colour.White).Set(RailPaint.PaintedUpTo, RailPaint.Unpainted);

    public static Material Pad(Vector2 size) => new Material("pad") { Layer = DrawLayer.Ground }.Set("_HalfSize", new Vector4(size / 2, 0, 0));

    public static Material Water(Colour colour) => new("water") { Colour = colour, Layer = DrawLayer.Liquid };

    public static Material Mist() => new("mist") { Layer = DrawLayer.SeeThrough };

    public static Material Sky() => new("sky") { Layer = DrawLayer.Backdrop };
}
