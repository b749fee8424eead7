namespace Tarnvale.Utility.Triangulator;

/// <summary>Turns a handler's polygon into a flat mesh on this object.</summary>
public sealed class PolygonTester : Component
{
    public required PointGizmoHandler handler { get; init; }
    public Vector2[] vertices2D { get; private set; } = [];
    public Material? meshMaterial { get; private set; }

    /// <summary>A second call replaces the mesh.</summary>
    public void DoTriangulate()
    {
        (vertices2D, meshMaterial) = (handler.GetPoints(), handler.textureMaterial);
        var mesh = Mesh.FromPoints([.. vertices2D.Select(point => point.AsVector3())], new Triangulator(vertices2D).Triangulate());

        var renderer = Owner.Find<MeshView>() ?? Owner.Add(new MeshView(mesh, meshMaterial));
        (renderer.Mesh, renderer.Material) = (mesh, meshMaterial);
    }
}
