namespace Tarnvale.Content.Levels;

/// <param name="Spot">In the same measure as a stage's spawn points.</param>
/// <param name="Blocks">How many bricks or crates lie side by side.</param>
public sealed record Obstacle(ObstacleKind Kind, Vector2 Spot, int Blocks)
{
    public static Obstacle Bumper(float x, float z) => new(ObstacleKind.Bumper, new(x, z), 1);

    public static Obstacle Bricks(float x, float z, int blocks = 4) => new(ObstacleKind.Bricks, new(x, z), blocks);

    public static Obstacle Crates(float x, float z, int blocks = 3) => new(ObstacleKind.Crates, new(x, z), blocks);
}
