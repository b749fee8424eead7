namespace Tarnvale.Content.Levels;

public enum ObstacleKind
{
    /// <summary>Round and fixed, so that a rival slides past it.</summary>
    Bumper,

    /// <summary>A wall that crumbles at a touch.</summary>
    Bricks,

    /// <summary>A row of loose boxes.</summary>
    Crates,
}
