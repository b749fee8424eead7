namespace Tarnvale.Content.Levels;

/// <summary>One stage.</summary>
/// <param name="Pieces">Spawn points from (-1, -1) to (1, 1) across the middle of the stage, dealt to the balls in turn.</param>
/// <param name="Bridges">
/// Where the bridges leave, in units right of the stage's middle. At least two, since the player's falls behind it;
/// the rivals take the first that stands.
/// </param>
public sealed record StagePlan(float Width, float Depth, Vector2[] Pieces, float[] Bridges)
{
    /// <summary>How far right of the start this stage's middle lies.</summary>
    public float Shift { get; init; }

    public Edges Walls { get; init; } = Edges.All;

    public Obstacle[] Obstacles { get; init; } = [];
}
