namespace Tarnvale.Utility.Triangulator;

/// <summary>Holds a polygon's corners and its material.</summary>
public sealed class PointGizmoHandler : Component
{
    private const float MarkerRadius = 0.1f;

    private static readonly Colour MarkerColour = new(1, 0, 0);

    public List<Vector2> vertices { get; init; } = [];
    public required Material textureMaterial { get; set; }

    public void SetMaterial(Material material) => textureMaterial = material;

    public Material GetMaterial() => textureMaterial;

    public Vector2[] GetPoints() => [.. vertices];

    /// <summary>Marks the corners in world space, wherever the object is.</summary>
    public void DrawMarkers(IMarkerCanvas canvas)
    {
        foreach (var corner in vertices)
            canvas.DrawSphere(corner.AsVector3(), MarkerRadius, MarkerColour);
    }
}
