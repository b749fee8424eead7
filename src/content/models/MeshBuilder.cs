namespace Tarnvale.Content.Models;

/// <summary>Gathers coloured shapes into one mesh, so that a whole model is a single draw.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _triangles = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;

    /// <summary>Places the shapes that follow.</summary>
    public MeshBuilder At(float x, float y, float z, Vector3 degrees = default) => At(new Vector3(x, y, z), degrees);

    /// <inheritdoc cref="At(float, float, float, Vector3)"/>
    public MeshBuilder At(Vector3 position, Vector3 degrees = default)
    {
        _placement = Matrix4x4.CreateFromQuaternion(Rotations.FromDegrees(degrees)) * Matrix4x4.CreateTranslation(position);
        return this;
    }

    public MeshBuilder Ball(float radius, Colour colour, int detail = 3) =>
        Sweep(Vector2.Zero, [.. Arc(Vector2.Zero, radius, 90, -90, 2 * detail)], colour, detail);

    /// <summary>A box with rounded edges, about the origin.</summary>
    public MeshBuilder Box(Vector3 size, float rounding, Colour colour, int detail = 2)
    {
        var core = size / 2 - new Vector3(rounding);
        Vector2[] profile = [.. Arc(new(0, core.Y), rounding, 90, 0, detail), .. Arc(new(0, -core.Y), rounding, 0, -90, detail)];
        return Sweep(new Vector2(core.X, core.Z), profile, colour, detail);
    }

    /// <summary>A cylinder or cone that stands on the origin.</summary>
    public MeshBuilder Cone(float footRadius, float topRadius, float height, Colour colour, int detail = 3) => Sweep(
        Vector2.Zero,
        [new(0, height), new(topRadius, height), new(topRadius, height), new(footRadius, 0), new(footRadius, 0), new(0, 0)],
        colour,
        detail);

    /// <summary>The upper half of a ball, squashed to a height.</summary>
    public MeshBuilder Dome(float radius, float height, Colour colour, int detail = 4) =>
        Sweep(Vector2.Zero, [.. Arc(Vector2.Zero, 1, 90, 0, detail).Select(point => point * new Vector2(radius, height))], colour, detail);

    /// <summary>
    /// Carries a profile of (distance out, height), listed from the top, around a rectangle of the given half size;
    /// around a point, that is a lathe. A repeated point makes a hard edge, and an end at distance 0 is closed.
    /// </summary>
    /// <param name="detail">Segments in a quarter turn.</param>
    public MeshBuilder Sweep(Vector2 core, Vector2[] profile, Colour colour, int detail)
    {
        var around = 4 * (detail + 1);
        var first = _vertices.Count;
        for (var row = 0; row < profile.Length; row++)
        {
            var normal = ProfileNormal(profile, row);
            for (var column = 0; column < around; column++)
            {
                var (quarter, step) = Math.DivRem(column, detail + 1);
                var (sin, cos) = float.SinCosPi((quarter + (float)step / detail) / 2);
                var flat = core * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1) + new Vector2(cos, sin) * profile[row].X;
                Add(new Vector3(flat.X, profile[row].Y, flat.Y), new Vector3(cos * normal.X, normal.Y, sin * normal.X), flat, colour);
            }

            var start = first + row * around;
            for (var column = 0; row > 0 && column < around; column++)
            {
                var next = (column + 1) % around;
                Quad(start + column, start + next, start - around + next, start - around + column);
            }

            if (profile[row].X == 0)
                Quad(start, start + around / 4, start + around / 2, start + 3 * around / 4);
        }

        return this;
    }

    /// <summary>A flat-faced solid: an outline in the xz plane, drawn to a point above and below.</summary>
    public MeshBuilder Spindle(Vector2[] outline, float halfHeight, Colour colour)
    {
        for (var i = 0; i < 2 * outline.Length; i++)
        {
            var (from, to) = (outline[i / 2], outline[(i / 2 + 1) % outline.Length]);
            Vector3[] corners = [new(0, i % 2 == 0 ? halfHeight : -halfHeight, 0), new(from.X, 0, from.Y), new(to.X, 0, to.Y)];
            var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
            foreach (var corner in corners)
                Add(corner, normal * MathF.Sign(normal.Y * corners[0].Y), Vector2.Zero, colour);
            Triangle(_vertices.Count - 3, _vertices.Count - 2, _vertices.Count - 1);
        }

        return this;
    }

    /// <summary>A picture's surface, facing -z. <paramref name="place"/> gives the point for each spot from (-1, -1) to (1, 1).</summary>
    public MeshBuilder Sheet(int cells, Func<Vector2, Vector3> place)
    {
        for (var i = 0; i < (cells + 1) * (cells + 1); i++)
        {
            var (row, column) = Math.DivRem(i, cells + 1);
            var uv = new Vector2(column, row) / cells;
            var added = _vertices.Count;
            Add(place(new Vector2(2 * uv.X - 1, 1 - 2 * uv.Y)), -Vector3.UnitZ, uv, Colour.White);
            if (row > 0 && column > 0)
                Quad(added, added - 1, added - cells - 2, added - cells - 1);
        }

        return this;
    }

    public MeshBuilder Card(float width, float height) => Sheet(1, spot => new Vector3(spot.X * width / 2, spot.Y * height / 2, 0));

    public Mesh Build() => new([.. _vertices], [.. _triangles]);

    /// <summary>Points of a circle, between angles in degrees counted from +x towards +y.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 centre, float radius, float from, float to, int segments) =>
        Enumerable.Range(0, segments + 1)
            .Select(step => float.SinCosPi(float.Lerp(from, to, (float)step / segments) / 180))
            .Select(angle => centre + radius * new Vector2(angle.CosPi, angle.SinPi));

    private static Vector2 ProfileNormal(Vector2[] profile, int row)
    {
        if (profile[row].X == 0)
            return new Vector2(0, 2 * row < profile.Length ? 1 : -1);

        var along = Direction(profile[row] - profile[Math.Max(row - 1, 0)]) + Direction(profile[Math.Min(row + 1, profile.Length - 1)] - profile[row]);
        return Direction(new Vector2(-along.Y, along.X));
    }

    private static Vector2 Direction(Vector2 offset) => offset == Vector2.Zero ? offset : Vector2.Normalize(offset);

    private void Add(Vector3 position, Vector3 normal, Vector2 uv, Colour colour) =>
        _vertices.Add(new Vertex(Vector3.Transform(position, _placement), Vector3.TransformNormal(normal, _placement), uv, colour));

    private void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    // Wound to agree with its normals, so that no shape needs to mind the order; a triangle without area is left out.
    private void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var facing = Vector3.Dot(
            Vector3.Cross(second.Position - first.Position, third.Position - first.Position),
            first.Normal + second.Normal + third.Normal);
        if (facing != 0)
            _triangles.AddRange(a, facing > 0 ? b : c, facing > 0 ? c : b);
    }
}
