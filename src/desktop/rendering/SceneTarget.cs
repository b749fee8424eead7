using System.Drawing;
using Silk.NET.OpenGL;

namespace Tarnvale.Desktop.Rendering;

/// <summary>The buffers that the scene is drawn into, the copy of their depth that the water reads, and the smoothing of edges.</summary>
internal sealed class SceneTarget
{
    public const int DepthUnit = 1;

    private const uint HardwareSamples = 4;

    // Multisampling costs these more than the rest of the frame, so they get a filter instead.
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];

    private readonly Gpu _gpu;
    private readonly GL _gl;
    private readonly uint _samples;
    private readonly uint _frame;
    private readonly uint _colour;
    private readonly uint _depth;
    private readonly uint _copyFrame;
    private readonly uint _colourCopy;
    private readonly uint _depthCopy;
    private Size _size;

    public SceneTarget(Gpu gpu)
    {
        (_gpu, _gl) = (gpu, gpu.Gl);
        _samples = SoftwareRenderers.Any(_gl.GetStringS(StringName.Renderer).Contains) ? 0 : HardwareSamples;
        (_frame, _depth) = (_gl.GenFramebuffer(), _gl.GenRenderbuffer());
        _colour = IsMultisampled ? _gl.GenRenderbuffer() : _gl.GenTexture();
        (_copyFrame, _colourCopy, _depthCopy) = (_gl.GenFramebuffer(), _gl.GenRenderbuffer(), _gl.GenTexture());
    }

    private bool IsMultisampled => _samples > 0;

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
        Copy(_frame, _copyFrame, ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frame);
    }

    /// <summary>Leaves the window as what is drawn into, flat and without depth.</summary>
    public void CopyToWindow()
    {
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        if (IsMultisampled)
        {
            // In two steps: samples may only be merged into a buffer of their own format, and the window's is unknown.
            Copy(_frame, _copyFrame, ClearBufferMask.ColorBufferBit);
            Copy(_copyFrame, 0, ClearBufferMask.ColorBufferBit);
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (!IsMultisampled)
            DrawSmoothed();
    }

    private void DrawSmoothed()
    {
        _gl.Disable(EnableCap.Blend);
        _gl.BindTexture(TextureTarget.Texture2D, _colour);
        _gpu.Use("smooth");
        _gpu.Quads.AddCentred(Vector3.Zero, 2 * Vector3.UnitX, 2 * Vector3.UnitY, Colour.White);
        _gpu.Quads.Flush();
    }

    private void Copy(uint from, uint to, ClearBufferMask buffers)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        _gl.BlitFramebuffer(0, 0, _size.Width, _size.Height, 0, 0, _size.Width, _size.Height, buffers, BlitFramebufferFilter.Nearest);
    }

    private void Resize(Size size)
    {
        _size = size;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frame);
        AttachBuffer(_depth, FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, _samples);
        if (IsMultisampled)
            AttachBuffer(_colour, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, _samples);
        else
            AttachTexture(_colour, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, GLEnum.Rgba, GLEnum.UnsignedByte, GLEnum.Linear);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _copyFrame);
        AttachBuffer(_colourCopy, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples: 0);

        // The depth's copy stays bound to a unit of its own.
        _gl.ActiveTexture(TextureUnit.Texture0 + DepthUnit);
        AttachTexture(
            _depthCopy, FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, GLEnum.DepthStencil, GLEnum.UnsignedInt248, GLEnum.Nearest);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    private void AttachBuffer(uint buffer, FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)_size.Width, (uint)_size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    private unsafe void AttachTexture(uint texture, FramebufferAttachment attachment, InternalFormat format, GLEnum layout, GLEnum type, GLEnum filter)
    {
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)_size.Width, (uint)_size.Height, 0, layout, type, null);
        _gl.SetSampling(filter, filter, GLEnum.ClampToEdge);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
    }
}
