/*
 * Tests whether a set holds a layer, through its Has method.
 */
namespace Tarnvale.Extensions;

public static class LayerMaskExtension
{
    public static bool Contains(this LayerSet mask, int layer) => mask.Has(layer);
}
