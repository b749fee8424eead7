namespace Tarnvale.Utility.Triangulator;

/// <summary>Cuts a simple polygon into triangles by clipping ears.</summary>
public sealed class Triangulator(Vector2[] points)
{
    private readonly List<Vector2> m_points = [.. points];

    /// <summary>Three corner indexes for each triangle, clockwise. A polygon that runs out of ears gives the triangles found until then.</summary>
    public int[] Triangulate()
    {
        if (m_points.Count < 3)
            return [];

        List<int> order = [.. Enumerable.Range(0, m_points.Count)];
        if (Area() <= 0)
            order.Reverse();

        List<int> triangles = [];
        var budget = 2 * order.Count;
        for (var v = order.Count - 1; order.Count > 2;)
        {
            if (budget-- <= 0)
                return [.. triangles];

            var u = v < order.Count ? v : 0;
            v = (u + 1) % order.Count;
            var w = (v + 1) % order.Count;
            if (!Snip(u, v, w, order))
                continue;

            triangles.AddRange(order[u], order[v], order[w]);
            order.RemoveAt(v);
            budget = 2 * order.Count;
        }

        triangles.Reverse();
        return [.. triangles];
    }

    /// <summary>Positive when <paramref name="point"/> lies to the left of the way from one point to the other.</summary>
    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    private static bool InsideTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Side(b, c, point) >= 0 && Side(c, a, point) >= 0 && Side(a, b, point) >= 0;

    /// <summary>Positive for corners in counter-clockwise order.</summary>
    private float Area()
    {
        var (sum, previous) = (0f, m_points[^1]);
        foreach (var corner in m_points)
            (sum, previous) = (sum + (previous.X * corner.Y - corner.X * previous.Y), corner);
        return sum / 2;
    }

    /// <summary>Whether the corner at position v, between those at u and w, is an ear.</summary>
    private bool Snip(int u, int v, int w, List<int> order)
    {
        var (a, b, c) = (m_points[order[u]], m_points[order[v]], m_points[order[w]]);
        return Side(a, b, c) >= float.Epsilon
            && !order.Where((_, p) => p != u && p != v && p != w).Any(corner => InsideTriangle(a, b, c, m_points[corner]));
    }
}
