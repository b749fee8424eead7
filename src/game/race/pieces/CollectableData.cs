/// <summary>A kind of collectable piece.</summary>
public sealed class CollectableData : DataAsset
{
    /// <summary>The mass that it adds to a ball.</summary>
    public required float massamount { get; init; }

    public float sizeamount { get; init; }

    /// <summary>Seconds from its collection to its spawn point's next piece.</summary>
    public required float delaytime { get; init; }

    public required float ObjectSize { get; init; }
    public int stageindex { get; init; }
}
