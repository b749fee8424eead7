using Silk.NET.OpenGL;

namespace Tarnvale.Desktop.Rendering;

/// <summary>Triangles in the driver's buffers.</summary>
internal sealed unsafe class GpuMesh
{
    /// <summary>How many floats each of a <see cref="Vertex"/>'s parts has.</summary>
    private static readonly int[] Layout = [3, 3, 2, 4];

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _triangles;
    private uint _cornerCount;

    public GpuMesh(GL gl)
    {
        _gl = gl;
        (_array, _vertices, _triangles) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _triangles);

        var offset = 0;
        for (uint part = 0; part < Layout.Length; part++)
        {
            gl.EnableVertexAttribArray(part);
            gl.VertexAttribPointer(part, Layout[part], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += Layout[part] * sizeof(float);
        }
    }

    public GpuMesh Load(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, BufferUsageARB usage)
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, triangles, usage);
        _cornerCount = (uint)triangles.Length;
        return this;
    }

    public void Draw()
    {
        _gl.BindVertexArray(_array);
        _gl.DrawElements(PrimitiveType.Triangles, _cornerCount, DrawElementsType.UnsignedInt, null);
    }

    public void Release()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_triangles);
    }
}
