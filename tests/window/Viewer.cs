using Silk.NET.OpenGL;
using Tarnvale.Desktop;
using Tarnvale.Desktop.Rendering;

namespace Tarnvale.Tests.Window;

/// <summary>The game's own window and renderer, drawing single frames of a world that is stepped by hand.</summary>
public sealed class Viewer : IDisposable
{
    private readonly GameWindow _window = new();
    private readonly Renderer _renderer;
    private readonly World _world;

    public Viewer(World world)
    {
        (_world, _renderer) = (world, new Renderer(_window.Gl));
        _window.Describe(world.Display);
    }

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
