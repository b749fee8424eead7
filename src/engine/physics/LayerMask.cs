namespace Tarnvale.Engine.Physics;

/// <summary>A set of object layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);

    public static LayerMask Of(int layer) => new(1 << layer);

    public bool Has(int layer) => (Bits & (1 << layer)) != 0;
}
