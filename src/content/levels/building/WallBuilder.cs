namespace Tarnvale.Content.Levels;

/// <summary>Striped walls along a platform's edges, open where bridges meet it.</summary>
internal static class WallBuilder
{
    public const float Thickness = 0.9f;

    /// <summary>How high a wall stops balls, whatever it looks like: a knocked ball swells to twice its size.</summary>
    public const float StoppingHeight = 14;

    private const float KerbHeight = 0.9f;
    private const float BlockLength = 2.6f;

    // More than can be collected in ten minutes, which no race lasts.
    private const float LargestBall = 8;

    /// <param name="ballSize">Openings are twice this size. A ball that has outgrown them rolls over the kerb beside them.</param>
    public static void Build(SceneObject root, Platform platform, Edges edges, Theme theme, float ballSize, float height = KerbHeight)
    {
        var model = new MeshBuilder();
        if (edges.HasFlag(Edges.Left))
            AddWall(new(platform.Left, platform.Near), new(platform.Left + Thickness, platform.Far));
        if (edges.HasFlag(Edges.Right))
            AddWall(new(platform.Right - Thickness, platform.Near), new(platform.Right, platform.Far));
        if (edges.HasFlag(Edges.Near))
            AddEnd(platform.Near, platform.Arrivals);
        if (edges.HasFlag(Edges.Far))
            AddEnd(platform.Far - Thickness, platform.Departures);
        root.AddModel("Walls", model);

        void AddEnd(float z, float[] bridges)
        {
            var left = platform.Left + (edges.HasFlag(Edges.Left) ? Thickness : 0);
            var right = platform.Right - (edges.HasFlag(Edges.Right) ? Thickness : 0);
            foreach (var (from, to) in Fittings.Between(left, right, bridges, LargestBall))
                root.AddBarrier("Wall", Box(new(from, z), new(to, z + Thickness), StoppingHeight));

            foreach (var (from, to) in Fittings.Between(left, right, bridges, 2 * ballSize))
            {
                var (min, max) = (new Vector2(from, z), new Vector2(to, z + Thickness));
                root.AddBarrier("Kerb", Box(min, max, height));
                AddWall(min, max, passingSize: Fittings.TightFit * 2 * ballSize);
            }
        }

        void AddWall(Vector2 min, Vector2 max, float passingSize = float.PositiveInfinity)
        {
            root.AddBarrier("Wall", Box(min, max, StoppingHeight), passingSize: passingSize);
            AddBlocks(model, Box(min, max, height), theme);
        }

        Bounds Box(Vector2 min, Vector2 max, float tall) => new(new(min.X, platform.Top, min.Y), new(max.X, platform.Top + tall, max.Y));
    }

    /// <summary>Fills a wall's box with blocks of two colours by turns.</summary>
    public static void AddBlocks(MeshBuilder model, Bounds wall, Theme theme)
    {
        const float rounding = 0.28f;
        var along = wall.Size.X > wall.Size.Z ? Vector3.UnitX : Vector3.UnitZ;
        var length = Vector3.Dot(wall.Size, along);
        var count = (int)(length / BlockLength) | 1;

        // Sunk by the rounding, so that the blocks meet the floor squarely.
        var block = wall.Size - along * (length - length / count) + Vector3.UnitY * 2 * rounding;
        for (var i = 0; i < count; i++)
        {
            model.At(wall.Centre + along * ((i + 0.5f) / count - 0.5f) * length - Vector3.UnitY * rounding)
                .Box(Vector3.Max(block, new Vector3(2 * rounding)), rounding, i % 2 == 0 ? theme.Trim : Palette.Paper);
        }
    }
}
