using System.Drawing;
using Silk.NET.OpenGL;

namespace Tarnvale.Desktop.Rendering;

/// <summary>The buffers that the scene is drawn into, and the copy of their depth that the water reads.</summary>
internal sealed class SceneTarget
{
    public const int DepthUnit = 1;

    private const uint HardwareSamples = 4;

    // Multisampling costs these more than the rest of the frame.
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];

    private readonly GL _gl;
    private readonly uint _samples;
    private readonly uint _frame;
    private readonly uint _colour;
    private readonly uint _depth;
    private readonly uint _depthCopyFrame;
    private readonly uint _depthCopy;
    private Size _size;

    public SceneTarget(GL gl)
    {
        _gl = gl;
        var name = gl.GetStringS(StringName.Renderer);
        _samples = SoftwareRenderers.Any(name.Contains) ? 0 : HardwareSamples;
        (_frame, _colour, _depth) = (gl.GenFramebuffer(), gl.GenRenderbuffer(), gl.GenRenderbuffer());
        (_depthCopyFrame, _depthCopy) = (gl.GenFramebuffer(), gl.GenTexture());
    }

    public void Begin(Size size)
    {
        if (size != _size)
            Resize(size);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frame);
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void CopyDepth()
    {
        CopyTo(_depthCopyFrame, ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frame);
    }

    /// <summary>Leaves the window as what is drawn into.</summary>
    public void CopyToWindow()
    {
        CopyTo(0, ClearBufferMask.ColorBufferBit);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void CopyTo(uint frame, ClearBufferMask buffers)
    {
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, frame);
        _gl.BlitFramebuffer(0, 0, _size.Width, _size.Height, 0, 0, _size.Width, _size.Height, buffers, BlitFramebufferFilter.Nearest);
    }

    private unsafe void Resize(Size size)
    {
        _size = size;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frame);
        Attach(_colour, InternalFormat.Rgb8, FramebufferAttachment.ColorAttachment0);
        Attach(_depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);

        _gl.ActiveTexture(TextureUnit.Texture0 + DepthUnit);
        _gl.BindTexture(TextureTarget.Texture2D, _depthCopy);
        _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Depth24Stencil8, (uint)size.Width, (uint)size.Height, 0, GLEnum.DepthStencil, GLEnum.UnsignedInt248, null);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        _gl.ActiveTexture(TextureUnit.Texture0);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _depthCopyFrame);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, TextureTarget.Texture2D, _depthCopy, 0);
        _gl.DrawBuffer(DrawBufferMode.None);
        _gl.ReadBuffer(ReadBufferMode.None);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, _samples, format, (uint)_size.Width, (uint)_size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
