namespace Tarnvale.Engine.Drawing;

/// <summary>How an effect throws its particles and how they look. Lengths scale with the effect's object.</summary>
public sealed record ParticleStyle
{
    public required Picture Picture { get; init; }

    /// <summary>Each particle takes one at random.</summary>
    public required Colour[] Colours { get; init; }

    public required float Lifetime { get; init; }
    public required float Size { get; init; }

    /// <summary>The size at the end of a life, as a share of the first.</summary>
    public float EndSize { get; init; }

    /// <summary>How many are thrown the moment the effect is played.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>How many are left behind for each unit that the effect moves.</summary>
    public float PerUnit { get; init; }

    /// <summary>How long the effect counts as playing; without one, until it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Speed along the effect's +z.</summary>
    public float Speed { get; init; }

    /// <summary>Speed in a random direction, on top of that.</summary>
    public float Scatter { get; init; }

    /// <summary>Radius of the ring around +z on which particles start.</summary>
    public float Radius { get; init; }

    public float Gravity { get; init; }

    /// <summary>Turning in radians a second.</summary>
    public float Spin { get; init; }

    /// <summary>Lies on the ground instead of facing the camera.</summary>
    public bool LiesFlat { get; init; }
}
