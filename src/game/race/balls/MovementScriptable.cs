/// <summary>A kind of ball.</summary>
public sealed class MovementScriptable : DataAsset
{
    /// <summary>Units a second. The player's ball adds its own scale to this.</summary>
    public required float speed { get; init; }

    public bool ai { get; init; }

    /// <summary>The tag of the pieces that this ball may take.</summary>
    public required string CollectableTag { get; init; }

    /// <summary>The second computer ball, which has a size bar of its own.</summary>
    public bool ai2 { get; init; }
}
