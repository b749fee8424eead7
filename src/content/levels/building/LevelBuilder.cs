/*
 * Turns a level's description into a playable scene. Course first works out where everything lies,
 * and the stage, crossing, pad and surroundings builders then fill in their own child of the root.
 * The balls come next, because the cameras and the swipe detector need the player's. IngameManager
 * is added after them, since it is handed what the builders returned: spawners, bridge positions
 * and rival targets.
 */
using Tarnvale.Managers.Scene;

namespace Tarnvale.Content.Levels;

/// <summary>Builds a level's scene from its description.</summary>
public static class LevelBuilder
{
    private const float StartInset = 4;
    private const float StartSpacing = 3.5f;
    private const float RespawnHeight = 2;

    // Far more than the stick's reach, so that steering never dashes by accident.
    private const float SwipeLength = 150;

    public static void Build(Scene scene, Level level)
    {
        var course = new Course(level);
        scene.Lighting = level.Theme.Lighting;
        var root = scene.Create(scene.Name);
        root.Add(new LevelRoot());

        // The array matters: the results are read several times below, and a lazy query would
        // build the stages anew each time.
        var stages = course.Stages.Select((_, index) => StageBuilder.Build(root.AddChild($"Stage {index + 1}"), course, index)).ToArray();
        var bridges = course.Crossings.Select(crossing => BridgeBuilder.Build(root.AddChild($"Crossing {crossing.Stage + 1}"), crossing, level.Theme)).ToArray();
        PadBuilder.Build(root.AddChild("Finish"), course);
        SurroundingsBuilder.Build(root.AddChild("Surroundings"), course);

        var player = AddBalls(root, course);
        // The fall view aims at this object and IngameManager holds the same one, so moving it
        // moves that view.
        var fallAnchor = root.AddChild("Fall anchor");
        CameraBuilder.Build(root.AddChild("Cameras"), course, player, fallAnchor);

        // A level needs at least two stages, as the first two are read by index; a third may be
        // missing and then gives empty lists. StagesMass comes to 1, about 4.14 (1.6 cubed and 1%
        // more) and about 9.35.
        root.Add(new IngameManager
        {
            SpawnPos = RespawnPoints(0),
            AISpawnPos = RespawnPoints(StartSpacing),
            Stages = [.. stages.SelectMany(stage => stage.Spawners)],
            requiredSize = [.. Course.RequiredSizes],
            StagesMass = [.. Enumerable.Range(0, Course.RequiredSizes.Length).Select(Course.BaseMass)],
            Stage1 = bridges[0],
            Stage2 = bridges[1],
            Stage3 = bridges.ElementAtOrDefault(2) ?? [],
            StageFogs = [FogOver(1), FogOver(2)],
            camball = fallAnchor,
            Collectables = stages[0].RivalTargets,
            Collectables2 = stages[1].RivalTargets,
            Collectables3 = stages.ElementAtOrDefault(2)?.RivalTargets ?? [],
        });
        root.Add(new SwipeDetector { rb = player.Get<RigidBody>(), swipeThreshold = SwipeLength });
        root.Add(new WinGraphUnlocker());
        root.Add(new WinReward());

        // One point for each stage, in course order, so a stage's index also finds its respawn
        // point.
        SceneObject[] RespawnPoints(float x) => [.. course.Stages.Select(stage => root.AddChild("Respawn", StartOf(stage, x, RespawnHeight)))];

        // A two-stage level has no stage at index 2, so an empty object fills that place and
        // StageFogs still has two entries.
        SceneObject FogOver(int stage) => stage < stages.Length ? SurroundingsBuilder.AddFog(root, course.Stages[stage]) : root.AddChild("No fog");
    }

    private static Vector3 StartOf(Platform stage, float x, float height) => new(stage.Centre.X + x, stage.Top + height, stage.Near + StartInset);

    /// <returns>The player's ball.</returns>
    private static SceneObject AddBalls(SceneObject root, Course course)
    {
        var player = Add(Racer.Player, BallBuilder.PlayerSpeed, 0);
        // The first of the racers is passed over for the player, so rival 0 takes Racers[1] and
        // starts 3.5 to the right, and the next one starts 3.5 to the left.
        foreach (var (index, speed) in course.Level.RivalSpeeds.Index())
            Add(course.Racers[index + 1], speed, index == 0 ? StartSpacing : -StartSpacing);
        return player;

        // A height of one radius sets the ball's underside exactly on the first stage's floor.
        SceneObject Add(Racer racer, float speed, float x) => BallBuilder.Build(root, racer, speed, StartOf(course.Stages[0], x, BallBuilder.Radius));
    }
}
