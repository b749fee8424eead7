namespace Tarnvale.Managers.Pool;

/// <summary>One pool's entry.</summary>
public sealed class PoolObject
{
    /// <summary>Its root carries a <see cref="PoolElement"/>.</summary>
    public required Template objectTemplate { get; init; }

    public required string poolName { get; init; }

    /// <summary>How many are made at start-up.</summary>
    public int objectCount { get; init; }

    public bool goBackOnDeactivate { get; init; }

    public void OnTemplateSet() { }
}
