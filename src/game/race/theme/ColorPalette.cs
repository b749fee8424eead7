/// <summary>
/// Holds a list of three-colour entries and can rewrite them in place, giving the block, top and
/// bottom colours of each the same fixed alpha.
/// </summary>
public sealed class ColorPalette : DataAsset
{
    private const float FixedAlpha = 255;

    public required List<ColorBP> colors { get; init; }

    /// <summary>An editing aid that leaves no colour see-through.</summary>
    public void FixColorAlpha()
    {
        for (var i = 0; i < colors.Count; i++)
        {
            var (block, top, bottom) = colors[i];
            colors[i] = new ColorBP(block.WithAlpha(FixedAlpha), top.WithAlpha(FixedAlpha), bottom.WithAlpha(FixedAlpha));
        }
    }
}
