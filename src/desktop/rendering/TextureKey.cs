using System.Buffers;
using Silk.NET.OpenGL;

namespace Tarnvale.Desktop.Rendering;

/// <summary>A picture at one size in pixels.</summary>
/// <param name="IsInScene">It may be seen from afar or tiled, unlike the interface's, which are painted at the size they are shown.</param>
internal readonly record struct TextureKey(Picture Picture, int Width, int Height, bool IsInScene)
{
    private const int BytesAPixel = 4;

    public static TextureKey ForScene(Picture picture) => new(picture, (int)picture.Size.X, (int)picture.Size.Y, IsInScene: true);

    public static TextureKey ForInterface(Picture picture, Vector2 pixels) =>
        new(picture, Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)), IsInScene: false);

    public uint Upload(GL gl)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);

        var pixels = ArrayPool<byte>.Shared.Rent(Width * Height * BytesAPixel);
        Picture.Paint(pixels, Width, Height);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        ArrayPool<byte>.Shared.Return(pixels);

        gl.SetSampling(IsInScene ? GLEnum.LinearMipmapNearest : GLEnum.Linear, GLEnum.Linear, IsInScene ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (IsInScene)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        return texture;
    }
}
