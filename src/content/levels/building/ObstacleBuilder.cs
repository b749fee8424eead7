/*
 * Turns an obstacle of a stage's plan into scene objects: a bumper, a wall of bricks or a row of
 * crates. Build hangs a holder at the obstacle's foot and picks a builder by kind; bricks and
 * crates both get their bodies from AddBlock, which leaves them kinematic. Places are relative to
 * the foot, so a block is lifted by half its height to rest on the floor. The stage builder uses
 * WidthOf to keep spawn points out of the same obstacles.
 */
namespace Tarnvale.Content.Levels;

internal static class ObstacleBuilder
{
    private const float BumperRadius = 1.1f;
    private const float BlockMass = 0.05f;
    private const float CrateSpacing = 1.35f;
    private const int BrickRows = 2;

    // Small enough to drop between any pair of rails.
    private static readonly Vector3 CrateSize = new(1.1f);
    private static readonly Vector3 BrickSize = new(1.2f, 0.7f, 0.7f);

    private static readonly Colour BrickColour = Colour.Hex(0x8391BD);

    // A ball must be felt coming before it hits, or it would stop dead at a crate that is still fixed.
    private static readonly Vector3 TouchMargin = new(1.2f, 0, 1.2f);

    private static readonly Mesh Crate = new MeshBuilder()
        .Box(CrateSize * 0.94f, 0.1f, Colour.Hex(0xE2AE73), 1)
        .Box(CrateSize with { X = 0.26f }, 0.08f, Colour.Hex(0xA9703F), 1)
        .Box(CrateSize with { Z = 0.26f }, 0.08f, Colour.Hex(0xA9703F), 1)
        .Build();

    /// <summary>
    /// Bricks are measured by the crate spacing too: four columns give 5.4, a little more than
    /// their real 4.8.
    /// </summary>
    public static float WidthOf(Obstacle obstacle) => obstacle.Kind == ObstacleKind.Bumper ? 2 * BumperRadius : obstacle.Blocks * CrateSpacing;

    public static void Build(SceneObject root, Obstacle obstacle, Vector3 foot, Theme theme)
    {
        var holder = root.AddChild(obstacle.Kind.ToString(), foot);
        if (obstacle.Kind == ObstacleKind.Bumper)
            AddBumper(holder, theme);
        else if (obstacle.Kind == ObstacleKind.Bricks)
            AddBricks(holder, obstacle.Blocks);
        else
            AddCrates(holder, obstacle.Blocks);
    }

    private static void AddBumper(SceneObject bumper, Theme theme)
    {
        var model = new MeshBuilder()
            .Cone(BumperRadius, BumperRadius, 0.35f, theme.Trim, 5).Cone(0.9f, 0.9f, 1, Palette.Paper, 5)
            .At(0, 1, 0).Cone(BumperRadius, 1, 0.3f, theme.Trim, 5).Cone(0.72f, 0.72f, 0.33f, Palette.Paper, 5).Cone(0.38f, 0.38f, 0.36f, theme.Trim, 4);
        bumper.Add(new MeshView(model.Build(), Materials.Matte()) { CastsShadow = true });
        bumper.Add(new CapsuleHull(BumperRadius, WallBuilder.StoppingHeight));
    }

    private static void AddBricks(SceneObject wall, int columns)
    {
        var whole = new MeshBuilder();
        var clean = wall.AddChild("Whole");
        var cracked = wall.AddChild("Cracked");
        for (var i = 0; i < columns * BrickRows - 1; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Each row is centred on its own length, and the upper one is a brick shorter. With 3
            // columns, i = 0 to 2 lie at -1, 0 and 1 brick widths, and i = 3 and 4 at -0.5 and 0.5
            // above the joints.
            var place = new Vector3((column - (columns - 1 - row) / 2f) * BrickSize.X, (row + 0.5f) * BrickSize.Y, 0);
            var colour = BrickColour.Lighter(i % 3 * 0.14f);
            whole.At(place).Box(BrickSize, 0.1f, colour, 1);
            AddBlock(cracked, place, BrickSize * 0.97f, new MeshBuilder().Box(BrickSize * 0.92f, 0.1f, colour, 1).Build()).Add(new FreeFall());
        }

        clean.Add(new MeshView(whole.Build(), Materials.Matte()));
        // The hull is centred on the foot, so its height is doubled to make the upper half reach
        // the top of the bricks, at 1.4.
        wall.Add(new BoxHull(new Vector3(columns * BrickSize.X, 2 * BrickRows * BrickSize.Y, BrickSize.Z) + TouchMargin) { IsTrigger = true });
        wall.Add(new CrackUnlocker());
    }

    private static void AddCrates(SceneObject row, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var crate = AddBlock(row, new Vector3((i - (count - 1) / 2f) * CrateSpacing, CrateSize.Y / 2, i % 2 * 0.3f), CrateSize, Crate);
            // Turns go -7, 0, 7 degrees. A crate turned by 7 spans about 1.23, still less than the
            // spacing of 1.35.
            crate.LocalRotation = Rotations.FromDegrees(0, i % 3 * 7 - 7, 0);
            crate.Tag = Tags.Walls;
            crate.Add(new BoxHull(CrateSize + TouchMargin) { IsTrigger = true });
        }
    }

    private static SceneObject AddBlock(SceneObject parent, Vector3 place, Vector3 size, Mesh mesh)
    {
        var block = parent.AddChild("Block", place);
        // The spin grows with the distance from the middle and changes sign there, so the two ends
        // turn opposite ways.
        block.Add(new RigidBody { Mass = BlockMass, IsKinematic = true, ReleaseSpin = new Vector3(4, 2 * place.X, 0) });
        block.Add(new BoxHull(size));
        block.Add(new MeshView(mesh, Materials.Matte()) { CastsShadow = true });
        return block;
    }
}
