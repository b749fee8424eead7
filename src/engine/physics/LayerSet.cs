namespace Tarnvale.Engine.Physics;

/// <summary>A set of object layers, one bit each.</summary>
public readonly record struct LayerSet(int Bits)
{
    public static readonly LayerSet All = new(~0);

    public static LayerSet Of(int layer) => new(1 << layer);

    public bool Has(int layer) => (Bits & (1 << layer)) != 0;
}
