/*
 * Describes each level as a theme, the speeds of its rivals and its stages from start to finish,
 * and wraps each description in a scene that LevelBuilder fills. Levels pairs names with methods,
 * and Scenes turns those pairs into what GameRecipe and the benchmarks use. From level to level
 * both the first and the second rival get faster. Stages that leave out Walls have all four, and
 * those that leave out Shift are centred on the start.
 */
using static Tarnvale.Content.Levels.Obstacle;
using static Tarnvale.Content.Levels.Spots;

namespace Tarnvale.Content.Levels;

/// <summary>The levels, in the order of the first pass. To add one, describe it and list it here.</summary>
public static class LevelCatalogue
{
    /// <summary>
    /// The name becomes part of the scene's path, so no two levels may share one.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Func<Level> Describe)> Levels =
    [
        ("Clover Common", CloverCommon),
        ("Coconut Cove", CoconutCove),
        ("Sugar Steps", SugarSteps),
        ("Old Harbour", OldHarbour),
        ("Frost Floes", FrostFloes),
        ("Cactus Canyon", CactusCanyon),
        ("Blossom Ponds", BlossomPonds),
        ("Toadstool Marsh", ToadstoolMarsh),
        ("Amethyst Reach", AmethystReach),
        ("Crown Isles", CrownIsles),
    ];

    /// <summary>
    /// Must stay below Levels, because static fields are set in the order of the text and this one
    /// reads the other. Describe is called inside the scene's function, so each build gets a new
    /// Level with arrays of its own.
    /// </summary>
    public static readonly IReadOnlyList<SceneDefinition> Scenes =
        [.. Levels.Select(level => new SceneDefinition($"Levels/{level.Name}.scene", scene => LevelBuilder.Build(scene, level.Describe())))];

    /// <summary>
    /// The only level with one rival. Two balls share the pieces evenly: 16 in the first stage make
    /// 8 each, 18 in the second 9 each.
    /// </summary>
    private static Level CloverCommon() => new(Themes.Meadow, RivalSpeeds: [2.9f],
    [
        new(26, 32, Rings(10, 6), Bridges: [5, -5]),
        new(30, 35, Sunflower(18), Bridges: [-5, 5]) { Obstacles = [Crates(0, 1.15f)] },
    ]);

    /// <summary>
    /// The inner ring of the second stage leaves its middle free for the bumper. The third stage
    /// lies 3 to the right, so the bridges that leave at 8 and -3 are 5 to either side of its
    /// middle.
    /// </summary>
    private static Level CoconutCove() => new(Themes.Beach, RivalSpeeds: [4.4f, 3.9f],
    [
        new(24, 28, Grid(4, 5), Bridges: [-5, 5]),
        new(28, 28, Rings(15, 6), Bridges: [8, -3]) { Obstacles = [Bumper(0, 0)] },
        new(24, 30, Sunflower(21), Bridges: [-5, 5]) { Shift = 3, Obstacles = [Crates(0, 1.15f), Crates(-1, -1, 2), Crates(1, -1, 2)] },
    ]);

    /// <summary>
    /// Climbs to the right by 8 a stage. Bridge offsets count from their own stage's middle, so
    /// those of the second leave at 8 and 17, within the third floor's 3 to 29. There the bricks at
    /// height 0 stand between the grid's two middle rows, which are at -0.33 and 0.33.
    /// </summary>
    private static Level SugarSteps() => new(Themes.Candy, RivalSpeeds: [4.7f, 4.1f],
    [
        new(26, 26, Diamond(12, 6), Bridges: [9, 0]) { Obstacles = [Bumper(-0.9f, 0.8f), Bumper(0.9f, -0.8f)] },
        new(26, 28, Spiral(21), Bridges: [0, 9]) { Shift = 8, Obstacles = [Bricks(-0.7f, 1), Bricks(0.8f, -1)] },
        new(26, 30, Grid(5, 4), Bridges: [5, -5]) { Shift = 16, Obstacles = [Bricks(-0.5f, 0), Bricks(0.5f, 0)] },
    ]);

    /// <summary>
    /// In the second stage the crates at 0.5 stand halfway between rows, as three rows lie at -1, 0
    /// and 1.
    /// </summary>
    private static Level OldHarbour() => new(Themes.Harbour, RivalSpeeds: [5, 4.4f],
    [
        new(20, 34, Snake(20), Bridges: [-5, 5]) { Obstacles = [Crates(-0.8f, -0.5f), Crates(0.8f, 0.5f)] },
        new(32, 26, Grid(7, 3), Bridges: [6, -6]) { Walls = Edges.Ends, Obstacles = [Crates(-0.5f, 0.5f, 4), Crates(0.5f, -0.5f, 4)] },
        new(22, 34, Grid(4, 6), Bridges: [-5, 5]) { Walls = Edges.Sides | Edges.Near, Obstacles = [Crates(0, 0, 5)] },
    ]);

    /// <summary>
    /// The middle stage reaches from -21 to 5, so both bridges of the first, at -10 and 0, leave
    /// within its width. Keep that true when changing Shift, Width or Bridges.
    /// </summary>
    private static Level FrostFloes() => new(Themes.Frost, RivalSpeeds: [5.2f, 4.6f],
    [
        new(28, 28, Sunflower(21), Bridges: [-10, 0]) { Walls = Edges.Sides | Edges.Near },
        new(26, 28, Rings(15, 6), Bridges: [9, -1]) { Shift = -8, Walls = Edges.Ends | Edges.Left, Obstacles = [Bricks(0, 0, 3)] },
        new(28, 30, Diamond(15, 6), Bridges: [-6, 6]) { Walls = Edges.Ends, Obstacles = [Bricks(-0.8f, -0.8f), Bricks(0.8f, 0.8f)] },
    ]);

    /// <summary>
    /// Five rows lie 0.5 apart, so the bumpers at -0.25 and 0.75 stand midway between two of them.
    /// </summary>
    private static Level CactusCanyon() => new(Themes.Canyon, RivalSpeeds: [5.6f, 5],
    [
        new(22, 32, Grid(4, 5), Bridges: [6, -6]) { Walls = Edges.Sides, Obstacles = [Bumper(0, -0.25f), Bumper(0, 0.75f)] },
        new(24, 32, Snake(22), Bridges: [-7, 3]) { Walls = Edges.Sides, Obstacles = [Bumper(-0.8f, -0.5f), Bumper(0.8f, 0.5f)] },
        new(26, 30, Spiral(24), Bridges: [5, -5]) { Shift = -4, Walls = Edges.Sides, Obstacles = [Bricks(0, 1.15f, 5)] },
    ]);

    private static Level BlossomPonds() => new(Themes.Garden, RivalSpeeds: [5.8f, 5.5f],
    [
        new(32, 26, Rings(15, 6), Bridges: [-9, 9]) { Walls = Edges.Ends, Obstacles = [Bumper(0, 0)] },
        new(32, 26, Diamond(15, 6), Bridges: [-11, -1]) { Walls = Edges.Ends, Obstacles = [Crates(-0.8f, -0.8f), Crates(0.8f, 0.8f)] },
        new(28, 28, Sunflower(24), Bridges: [-5, 5]) { Shift = -8, Walls = Edges.Near | Edges.Left },
    ]);

    /// <summary>
    /// Drifts to the left by 7 a stage. The second stage's bridges leave at -16 and -7, within the
    /// third floor's -28 to 0.
    /// </summary>
    private static Level ToadstoolMarsh() => new(Themes.Marsh, RivalSpeeds: [6.5f, 6.2f],
    [
        new(26, 28, Spiral(21), Bridges: [0, -9]) { Walls = Edges.Near | Edges.Left, Obstacles = [Crates(0.8f, 1.1f)] },
        new(26, 28, Grid(5, 4), Bridges: [-9, 0]) { Shift = -7, Walls = Edges.Right, Obstacles = [Bumper(-0.75f, 0), Bumper(0.75f, 0)] },
        new(28, 30, Rings(15, 9), Bridges: [7, -4]) { Shift = -14, Walls = Edges.Near, Obstacles = [Bricks(0, 0, 3), Crates(-0.8f, 1.1f)] },
    ]);

    /// <summary>
    /// The third stage returns to the middle: the bridges before it leave at 8 - 10 = -2 and 8 + 0
    /// = 8. Its 25 pieces, dealt to three balls in turn, make 9, 8 and 8.
    /// </summary>
    private static Level AmethystReach() => new(Themes.Amethyst, RivalSpeeds: [7.2f, 6.9f],
    [
        new(26, 28, Diamond(15, 6), Bridges: [9, -1]) { Walls = Edges.Near, Obstacles = [Bumper(-0.85f, 0.85f), Bumper(0.85f, -0.85f)] },
        new(28, 28, Sunflower(24), Bridges: [-10, 0]) { Shift = 8, Walls = Edges.None },
        new(28, 30, Grid(5, 5), Bridges: [-6, 6]) { Walls = Edges.Far, Obstacles = [Bricks(-0.6f, 0.25f), Bricks(0.6f, -0.25f)] },
    ]);

    private static Level CrownIsles() => new(Themes.Crown, RivalSpeeds: [8.4f, 8],
    [
        new(30, 28, Rings(15, 6), Bridges: [-7, 7]) { Walls = Edges.Near, Obstacles = [Bumper(0, 0), Crates(0, 1.2f)] },
        new(30, 30, Spiral(21), Bridges: [8, -8]) { Walls = Edges.None, Obstacles = [Bricks(0, 1.2f), Bricks(-0.9f, -0.9f), Bricks(0.9f, -0.9f)] },
        new(32, 30, Diamond(15, 6), Bridges: [-5, 5]) { Walls = Edges.None, Obstacles = [Bumper(-0.8f, -0.7f), Bumper(0.8f, -0.7f), Crates(0, 0, 2)] },
    ]);
}
