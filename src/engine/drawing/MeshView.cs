namespace Tarnvale.Engine.Drawing;

/// <summary>Draws a mesh at its object's pose, once with each of its materials.</summary>
public sealed class MeshView(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material[] Materials { get; set; } = [material];

    /// <summary>The first material. Setting it replaces them all.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    /// <summary>Puts a round shadow on the ground below.</summary>
    public bool CastsShadow { get; init; }

    protected override void OnEnabled() => World.Scenery.EnabledRenderers.Add(this);

    protected override void OnDisabled() => World.Scenery.EnabledRenderers.Remove(this);
}
