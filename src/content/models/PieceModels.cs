namespace Tarnvale.Content.Models;

/// <summary>What there is to collect, each about a unit across and white, for a material to colour.</summary>
public static class PieceModels
{
    /// <summary>Pieces lean back to face the follow camera, and spin about this axis.</summary>
    public static readonly Vector3 SpinAxis = Vector3.Transform(Vector3.UnitY, Rotations.FromDegrees(Lean));

    public static readonly Mesh Star = new MeshBuilder().At(Vector3.Zero, Lean).Spindle(Outline(10, 0.58f, 0.31f), 0.22f, Colour.White).Build();

    public static readonly Mesh Cube = new MeshBuilder().At(Vector3.Zero, new Vector3(20, 0, 30)).Box(new Vector3(0.62f), 0.12f, Colour.White).Build();

    public static readonly Mesh Gem = new MeshBuilder().Spindle(Outline(6, 0.42f, 0.42f), 0.56f, Colour.White).Build();

    public static readonly Mesh Coin = new MeshBuilder()
        .At(0, 0.6f, 0.08f, new Vector3(-90, 0, 0)).Cone(0.55f, 0.55f, 0.16f, Palette.Gold, 4)
        .At(0, 0.6f, 0, new Vector3(-90, 0, 0)).Spindle(Outline(10, 0.54f, 0.27f), 0.26f, Palette.Amber).Build();

    public static readonly Mesh Note = new MeshBuilder().At(0, 0.5f, 0).Box(new Vector3(1.2f, 0.6f, 0.12f), 0.05f, Palette.Green).Build();

    private static Vector3 Lean => new(-35, 0, 0);

    /// <summary>Corners around a point, far and near by turns.</summary>
    public static Vector2[] Outline(int corners, float far, float near) =>
        [.. MeshBuilder.Arc(Vector2.Zero, 1, 90, 450, corners).Take(corners).Select((direction, i) => direction * (i % 2 == 0 ? far : near))];
}
