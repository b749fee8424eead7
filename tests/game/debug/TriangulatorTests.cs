/*
 * Checks the triangulator on small known polygons and then on many random ones. For the random
 * ones, points are joined in any order, untangled into a simple outline, and cut up. The triangles
 * must then agree with the outline in number, direction, area and the points they cover. The
 * geometry helpers below are independent of the triangulator, so they can serve as its judge.
 */
using Tarnvale.Utility.Triangulator;

namespace Tarnvale.Tests.Game.Debug;

public sealed class TriangulatorTests
{
    private const int Polygons = 300;
    private const int MostCorners = 16;
    private const int Probes = 100;

    /// <summary>
    /// The second and third rows are one square, listed counter-clockwise and clockwise; both give
    /// clockwise triangles. Corners on one line, or fewer than three, give none.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 1, 0, 0, 1 }, new[] { 1, 0, 2 })]
    [InlineData(new[] { 0, 0, 1, 0, 1, 1, 0, 1 }, new[] { 3, 2, 1, 1, 0, 3 })]
    [InlineData(new[] { 0, 0, 0, 1, 1, 1, 1, 0 }, new[] { 0, 1, 2, 2, 3, 0 })]
    [InlineData(new[] { 0, 0, 1, 0, 1, 1, 1, 1, 0, 1 }, new[] { 4, 0, 1 })]
    [InlineData(new[] { 0, 0, 1, 1, 2, 2 }, new int[0])]
    [InlineData(new[] { 0, 0, 1, 0 }, new int[0])]
    [InlineData(new int[0], new int[0])]
    public void Small_and_bad_polygons_give_known_triangles_every_time(int[] coordinates, int[] expected)
    {
        Vector2[] corners = [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
        var triangulator = new Triangulator(corners);
        // Wiping the input shows that the triangulator works from its own copy. The second call
        // below shows that the first uses nothing up.
        Array.Clear(corners);

        Assert.Equal(expected, triangulator.Triangulate());
        Assert.Equal(expected, triangulator.Triangulate());
    }

    [Fact]
    public void Clockwise_triangles_cover_random_simple_polygons_exactly()
    {
        // A fixed seed makes a failure repeatable.
        var chance = new Chance(seed: 1);
        for (var i = 0; i < Polygons; i++)
        {
            var polygon = Untangled([.. Enumerable.Range(0, chance.Whole(3, MostCorners + 1)).Select(_ => Anywhere())]);

            Vector2[][] triangles = [.. new Triangulator(polygon).Triangulate().Select(index => polygon[index]).Chunk(3)];

            Assert.Equal(polygon.Length - 2, triangles.Length);
            Assert.All(triangles, triangle => Assert.True(Area(triangle) < 0));
            Assert.Equal(Math.Abs(Area(polygon)), -triangles.Sum(Area), 1e-3);
            // Equal areas could hide an overlap that makes up for a gap. Counting the triangles
            // around a point rules that out at the points tried: one inside, none outside.
            foreach (var probe in Enumerable.Range(0, Probes).Select(_ => Anywhere()))
                Assert.Equal(Contains(polygon, probe) ? 1 : 0, triangles.Count(triangle => Contains(triangle, probe)));
        }

        Vector2 Anywhere() => new(chance.Between(-5, 5), chance.Between(-5, 5));
    }

    // Reversing the stretch between two crossing edges shortens the outline, so this ends with none crossing.
    private static Vector2[] Untangled(Vector2[] corners)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            // Starts two on because neighbouring edges share a corner. This also keeps i + 1
            // within the array.
            for (var j = i + 2; j < corners.Length; j++)
            {
                if (!Cross(corners[i], corners[i + 1], corners[j], corners[(j + 1) % corners.Length]))
                    continue;

                Array.Reverse(corners, i + 1, j - i);
                return Untangled(corners);
            }
        }

        return corners;
    }

    /// <summary>
    /// Two segments cross if each has its ends on opposite sides of the other. The strict
    /// comparison leaves out mere touching, and a != d leaves out the closing edge, which ends
    /// where the first begins.
    /// </summary>
    private static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        a != d && Area([a, b, c]) * Area([a, b, d]) < 0 && Area([c, d, a]) * Area([c, d, b]) < 0;

    /// <summary>
    /// Casts a ray to x = 100, far beyond corners that lie within 5 of the origin. An odd number of
    /// crossings means inside.
    /// </summary>
    private static bool Contains(Vector2[] polygon, Vector2 point) =>
        Edges(polygon).Count(edge => Cross(edge.From, edge.To, point, point with { X = 100 })) % 2 == 1;

    /// <summary>
    /// The shoelace formula, positive for counter-clockwise corners: (0,0), (1,0), (0,1) gives 0.5.
    /// Widening to double before multiplying keeps rounding from upsetting the sign tests.
    /// </summary>
    private static double Area(Vector2[] polygon) => Edges(polygon).Sum(edge => (double)edge.From.X * edge.To.Y - (double)edge.To.X * edge.From.Y) / 2;

    /// <summary>
    /// Pairs each corner with the next and the last with the first, so it needs at least one
    /// corner.
    /// </summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] polygon) => polygon.Zip([.. polygon[1..], polygon[0]]);
}
