using System.Drawing;
using SDL;
using Silk.NET.OpenGL;
using Tarnvale.Desktop;
using Tarnvale.Desktop.Rendering;

namespace Tarnvale.Tests.Window;

/// <summary>The game's own window and renderer, drawing single frames of a world that is stepped by hand.</summary>
public sealed class Viewer : IDisposable
{
    private const string RendererName = "force_gl_renderer";
    private const int MostTextureNames = 10_000;

    private readonly GameWindow _window;
    private readonly Renderer _renderer;
    private readonly World _world;

    /// <param name="asGraphicsCard">Has Mesa give another name, so that the game multisamples as it does for nearly all players.</param>
    public Viewer(World world, bool asGraphicsCard = false)
    {
        // The driver reads the native environment, which .NET's own setter does not reach.
        if (asGraphicsCard)
            SDL3.SDL_setenv_unsafe(RendererName, "Card", overwrite: 1);
        else
            SDL3.SDL_unsetenv_unsafe(RendererName);

        _window = new GameWindow();
        Assert.False(asGraphicsCard && _window.Gl.GetStringS(StringName.Renderer).Contains("llvmpipe"));
        (_world, _renderer) = (world, new Renderer(_window.Gl));
        _window.Describe(world.Display);
    }

    /// <summary>Asks the driver, by trying every name that it can have handed out.</summary>
    public int Textures => Enumerable.Range(1, MostTextureNames).Count(name => _window.Gl.IsTexture((uint)name));

    /// <summary>Draws a frame as if the window had another size.</summary>
    public void DrawAt(Size pixels) => _renderer.Draw(_world, pixels);

    public Screenshot Draw()
    {
        var size = _window.PixelSize;
        var rowLength = size.Width * Screenshot.BytesInAPixel;
        var pixels = new byte[rowLength * size.Height];

        _renderer.Draw(_world, size);
        _window.Gl.ReadPixels(0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Bgra, PixelType.UnsignedByte, pixels.AsSpan());
        _window.Present(verticalSyncCount: 0);
        Assert.Equal(GLEnum.NoError, _window.Gl.GetError());
        return new Screenshot([.. pixels.Chunk(rowLength).Reverse().SelectMany(row => row)], size);
    }

    public void Dispose() => _window.Dispose();
}
