using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnvale.Desktop.Rendering;

/// <summary>Gathers quads that share a texture, and draws them in one go.</summary>
internal sealed class QuadBatch(GL gl)
{
    private readonly GpuMesh _mesh = new(gl);
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _triangles = [];

    /// <param name="corner">Where the picture's lower left lies.</param>
    /// <param name="shown">The share of the picture's width that is drawn.</param>
    public void Add(Vector3 corner, Vector3 across, Vector3 up, Colour colour, float shown = 1)
    {
        var first = _vertices.Count;
        _vertices.AddRange(
            new Vertex(corner, Vector3.UnitY, new Vector2(0, 1), colour),
            new Vertex(corner + up, Vector3.UnitY, new Vector2(0, 0), colour),
            new Vertex(corner + up + across * shown, Vector3.UnitY, new Vector2(shown, 0), colour),
            new Vertex(corner + across * shown, Vector3.UnitY, new Vector2(shown, 1), colour));
        _triangles.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    public void AddCentred(Vector3 centre, Vector3 across, Vector3 up, Colour colour) => Add(centre - (across + up) / 2, across, up, colour);

    public void Flush()
    {
        if (_vertices.Count == 0)
            return;

        _mesh.Load(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_triangles), BufferUsageARB.StreamDraw).Draw();
        _vertices.Clear();
        _triangles.Clear();
    }
}
