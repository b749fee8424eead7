namespace Tarnvale.Desktop.Rendering;

/// <summary>One mesh to draw with one material. <paramref name="Order"/> sorts it among those of its layer.</summary>
internal readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Placement, float Order)
{
    /// <summary>Solids are grouped by shader, since changing it is dear; what blends goes by order alone.</summary>
    public static int Compare(DrawItem a, DrawItem b) =>
        a.Material.Layer != b.Material.Layer ? a.Material.Layer - b.Material.Layer
        : a.Material.Layer == DrawLayer.Solid && a.Material.Shader != b.Material.Shader ? string.CompareOrdinal(a.Material.Shader, b.Material.Shader)
        : a.Order.CompareTo(b.Order);
}
