using Silk.NET.OpenGL;
using Tarnvale.Desktop;
using Tarnvale.Desktop.Rendering;

namespace Tarnvale.Bench;

/// <summary>Does for a frame all that the game's host does, and waits until the driver has finished too.</summary>
internal sealed class Screen(GameWindow window)
{
    private readonly Renderer _renderer = new(window.Gl);
    private readonly float[] _samples = new float[SoundMixer.SampleRate / 60];

    public string Name => window.Gl.GetStringS(StringName.Renderer);

    public void Show(World world)
    {
        _renderer.Draw(world, window.PixelSize);
        world.Mixer.Mix(_samples);
        Present();
    }

    public void ShowNothing()
    {
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        Present();
    }

    /// <summary>Asks the driver, by trying every name that it can have handed out.</summary>
    public int CountGlObjects()
    {
        const uint mostNames = 50_000;
        var (gl, count) = (window.Gl, 0);
        for (uint name = 1; name < mostNames; name++)
            count += (gl.IsBuffer(name) ? 1 : 0) + (gl.IsTexture(name) ? 1 : 0) + (gl.IsVertexArray(name) ? 1 : 0);
        return count;
    }

    private void Present()
    {
        window.Present(verticalSyncCount: 0);
        window.Gl.Finish();
    }
}
