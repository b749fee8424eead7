/*
 * Builds one stage of a course, from the ground up to the spawn points. Platform, walls and volume
 * come first, then the obstacles, and last a cannon and a spawner for each racer. The plan's piece
 * spots are dealt out among the racers and moved clear of the obstacles on the way. The index
 * counts from 0 and picks the plan, the ball size and the volume's tag, so it can't go beyond the
 * three tags.
 */
namespace Tarnvale.Content.Levels;

/// <summary>A stage: its platform and walls, its volume, its obstacles, and each ball's spawn points and cannon.</summary>
internal static class StageBuilder
{
    // A ball that slips off the rails in their last few units still counts as over.
    private const float VolumeDepth = 1;

    private const float VolumeHeight = 8;
    private const float PieceHeight = 0.85f;
    private const float PieceRoom = 0.7f;
    private const float ObstacleRoom = 2;

    private static readonly string[] VolumeTags = [Tags.Stage1, Tags.Stage2, Tags.Stage3];

    public static BuiltStage Build(SceneObject root, Course course, int index)
    {
        var (stage, plan, theme) = (course.Stages[index], course.Level.Stages[index], course.Level.Theme);
        var ground = PlatformBuilder.Build(root, stage, theme, Materials.Floor(theme.Tile));
        ground.Tag = Tags.Floor;
        WallBuilder.Build(root, stage, plan.Walls, theme, Course.RequiredSizes[index]);
        var begins = index == 0 ? stage.Near : course.Crossings[index - 1].NextStageBegins;
        var space = new Bounds(new(stage.Left, stage.Top - VolumeDepth, begins), new(stage.Right, stage.Top + VolumeHeight, stage.Far));
        root.AddVolume("Volume", space, VolumeTags[index], waitsForCentre: true);

        foreach (var obstacle in plan.Obstacles)
            ObstacleBuilder.Build(root, obstacle, stage.At(obstacle.Spot), theme);

        var playerTypes = Racer.All.Select(racer => new StageSpawner.PlayerType(Materials.Glossy(racer.Colour), racer.PieceTag)).ToArray();
        // AddSpawner adds objects to the scene, so the query is run once into an array; going
        // through it again would build every cannon twice.
        var spawners = course.Racers.Select(AddSpawner).ToArray();
        return new BuiltStage(spawners, [.. spawners.Skip(1).SelectMany(spawner => spawner.Owner.Children)]);

        StageSpawner AddSpawner(Racer racer, int turn)
        {
            var muzzle = CannonBuilder.Build(root, stage, racer, theme);
            var spawner = root.AddChild($"{racer.Name} spawn points");
            // Spots are dealt like cards: with three racers, turn 1 gets spots 1, 4, 7 and so on.
            // With fewer racers the same spots are shared among those left.
            foreach (var spot in plan.Pieces.Where((_, i) => i % course.Racers.Length == turn))
            {
                var point = spawner.AddChild("Spawn point", plan.Obstacles.Aggregate(stage.At(spot), StepAside) + Vector3.UnitY * PieceHeight);
                // The material is looked up by turn in a list made from Racer.All, so the course
                // must name its racers in that same order.
                point.Add(new MeshView(racer.PieceMesh, playerTypes[turn].mat));
                point.Add(new CollectableSpawner { poolid = racer.Pool, ShootPos = muzzle });
            }

            return spawner.Add(new StageSpawner { Stage = index + 1, CollectableID = racer.Id, playerTypes = playerTypes });
        }

        // A piece inside an obstacle could be neither seen nor reached.
        Vector3 StepAside(Vector3 place, Obstacle obstacle)
        {
            var offset = place - stage.At(obstacle.Spot);
            var isInside = Math.Abs(offset.X) < ObstacleBuilder.WidthOf(obstacle) / 2 + PieceRoom && Math.Abs(offset.Z) < ObstacleRoom;
            // Moves along z only, to the nearer side. A piece 0.5 beyond the obstacle's middle
            // moves 1.5 further, to exactly 2, which no longer counts as inside; one level with
            // the middle goes to the far side.
            return isInside ? place + Vector3.UnitZ * (MathF.CopySign(ObstacleRoom, offset.Z) - offset.Z) : place;
        }
    }
}
