namespace Tarnvale.Engine.Drawing;

/// <summary>An image that can be painted at any resolution.</summary>
public abstract class Picture(Vector2 size)
{
    /// <summary>The size in pixels at which it serves as a texture.</summary>
    public Vector2 Size => size;

    /// <summary>Paints premultiplied RGBA rows, top first, stretched to the given size.</summary>
    public abstract void Paint(Span<byte> pixels, int width, int height);
}
