namespace Tarnvale.Extensions;

public static class LayerMaskExtension
{
    public static bool Contains(this LayerMask mask, int layer) => mask.Has(layer);
}
