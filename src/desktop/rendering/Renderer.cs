using System.Drawing;
using Silk.NET.OpenGL;

namespace Tarnvale.Desktop.Rendering;

/// <summary>Draws a world into the window: first the scene, then the interface. What it makes ends with the context.</summary>
public sealed class Renderer
{
    private const int FramesBetweenPictureSweeps = 1200;

    private readonly GL _gl;
    private readonly Gpu _gpu;
    private readonly SceneTarget _target;
    private readonly ScenePass _scene;
    private readonly UiPass _ui;
    private Scene? _newestScene;
    private Size _pixels;
    private int _frames;

    public Renderer(GL gl)
    {
        _gl = gl;
        _gpu = new Gpu(gl);
        _target = new SceneTarget(_gpu);
        _scene = new ScenePass(_gpu, _target);
        _ui = new UiPass(_gpu);

        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        var (r, g, b, a) = Content.Palette.Ink;
        gl.ClearColor(r, g, b, a);
    }

    public void Draw(World world, Size pixels)
    {
        _gl.Viewport(pixels);
        _target.Begin(pixels);
        if (pixels != _pixels)
            ReleaseOldSize(pixels);
        if (world.Scenery.MainCamera is { } camera)
            _scene.Draw(world, camera);
        _target.CopyToWindow();

        _ui.Draw(world, pixels);
        ReleaseUnused(world);
    }

    // The interface is painted anew for every size of the window, and a drag goes through hundreds.
    private void ReleaseOldSize(Size pixels)
    {
        _pixels = pixels;
        _gpu.ReleaseInterfaceTextures();
        NativeHeap.ReturnFreePages();
    }

    // Meshes come and go with their level. Pictures are shared and dear to paint, so they are kept for a while.
    private void ReleaseUnused(World world)
    {
        var newestScene = world.Scenes.Loaded is [.., var last] ? last : null;
        if (newestScene != _newestScene)
            _gpu.SweepMeshes();
        _newestScene = newestScene;

        if (++_frames % FramesBetweenPictureSweeps == 0)
        {
            _gpu.SweepTextures();
            _ui.SweepTexts();
        }
    }
}
