using Silk.NET.OpenGL;

namespace Tarnvale.Desktop.Rendering;

internal static class GlExtensions
{
    /// <summary>Says how the bound texture is read when it is shrunk, when it is enlarged, and beyond its edges.</summary>
    public static void SetSampling(this GL gl, GLEnum shrunk, GLEnum enlarged, GLEnum beyond)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrunk);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarged);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)beyond);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)beyond);
    }
}
