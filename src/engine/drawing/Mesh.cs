/*
 * Holds triangles together with the box around them, worked out once in the constructor.
 * FromPoints adds normals and takes each point's x and y as its texture coordinates.
 */
namespace Tarnvale.Engine.Drawing;

/// <summary>Triangles that face whoever sees their corners clockwise. A mesh never changes.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] triangles)
    {
        // The arrays are kept, not copied, so altering one later would leave the bounds stale.
        Vertices = vertices;
        Triangles = triangles;

        // Starting from a real vertex keeps the origin out of the bounds; without vertices they
        // collapse to zero.
        var first = vertices.FirstOrDefault().Position;
        var (min, max) = (first, first);
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = new Bounds(min, max);
    }

    public Vertex[] Vertices { get; }
    public int[] Triangles { get; }
    public Bounds Bounds { get; }

    /// <summary>A white mesh whose normals are averaged from its triangles.</summary>
    public static Mesh FromPoints(Vector3[] points, int[] triangles)
    {
        var normals = new Vector3[points.Length];
        foreach (var corners in triangles.Chunk(3))
        {
            // The cross product is as long as twice the triangle's area, so larger triangles weigh
            // more in the average.
            var normal = Vector3.Cross(points[corners[1]] - points[corners[0]], points[corners[2]] - points[corners[0]]);
            foreach (var corner in corners)
                normals[corner] += normal;
        }

        // A point that no triangle uses keeps a zero normal, since normalising zero would give
        // NaN.
        var vertices = points.Zip(normals, (point, normal) =>
            new Vertex(point, normal == Vector3.Zero ? normal : Vector3.Normalize(normal), point.AsVector2(), Colour.White));
        return new Mesh([.. vertices], triangles);
    }
}
