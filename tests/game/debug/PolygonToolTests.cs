/*
 * Checks the polygon tool from its list of corners to the mesh and the markers drawn for it. The
 * constructor places a handler with a triangle away from the origin, so a result that wrongly
 * included the object's position would show. Tests change the corners, let a PolygonTester build
 * the mesh, and inspect the view on the same object.
 */
using Tarnvale.Utility.Triangulator;

namespace Tarnvale.Tests.Game.Debug;

public sealed class PolygonToolTests : IDisposable
{
    private readonly Run _run = Run.Bare();
    private readonly PointGizmoHandler _handler;

    public PolygonToolTests() => _handler = _run.Create(position: new Vector3(10, 20, 30)).Add(new PointGizmoHandler
    {
        vertices = [new(0, 0), new(4, 0), new(4, 3)],
        textureMaterial = new Material("matte"),
    });

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_mesh_faces_the_camera_in_its_object_s_frame_and_a_second_build_replaces_it()
    {
        var tester = _handler.Owner.Add(new PolygonTester { handler = _handler });
        tester.DoTriangulate();
        _handler.vertices.AddRange(new Vector2(2, 1), new Vector2(0, 5));
        _handler.SetMaterial(new Material("glossy"));

        tester.DoTriangulate();

        // Two builds must leave one view, not two.
        var renderer = Assert.Single(_run.World.Scenes.FindAll<MeshView>());
        Assert.Same(_handler.GetMaterial(), renderer.Material);
        // Five corners give 5 - 2 = 3 triangles, of three indices each.
        Assert.Equal(9, renderer.Mesh.Triangles.Length);
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(4, 5, 0)), renderer.Mesh.Bounds);
        Assert.All(renderer.Mesh.Vertices, vertex => Assert.Equal(-Vector3.UnitZ, vertex.Normal));
    }

    [Fact]
    public void Too_few_corners_give_an_empty_mesh()
    {
        _handler.vertices.Clear();

        _handler.Owner.Add(new PolygonTester { handler = _handler }).DoTriangulate();

        Assert.Empty(_handler.Owner.Get<MeshView>().Mesh.Triangles);
    }

    [Fact]
    public void Markers_ignore_where_the_object_is()
    {
        var markers = new RecordingMarkers();

        _handler.DrawMarkers(markers);

        // The corners come through unshifted at depth zero, although the object stands at (10, 20,
        // 30).
        Assert.Equal(_handler.vertices.Select(corner => (new Vector3(corner, 0), 0.1f, new Colour(1, 0, 0))), markers.Spheres);
    }
}
