/*
 * Defines one look for each level in LevelCatalogue. Of the two leading colours, the first fills
 * the floor tile and the second draws the pattern on it and also becomes Theme.Floor. The props at
 * the end take turns on the islets, so one that is listed twice comes up twice as often.
 */
using static Tarnvale.Content.Models.Props;
using static Tarnvale.Content.Pictures.FloorPatterns;

namespace Tarnvale.Content.Levels;

/// <summary>
/// The themes are static, so repeated builds of a level share one Theme object.
/// </summary>
public static class Themes
{
    public static readonly Theme Meadow = new(0xD4F5AE, 0xBDEA92, Chequer, trim: 0x4FBF67, cliff: 0xD9A873, water: 0x38C6E8, Tree, Windmill, Tree);

    public static readonly Theme Beach = new(0xFFF4D2, 0xFBE3AE, Waves, trim: 0x22BDB4, cliff: 0xF0C987, water: 0x25D5CB, Palm);

    public static readonly Theme Candy = new(0xFFF3F8, 0xFFD9E9, Stripes, trim: 0xFF8DBB, cliff: 0xA9714F, water: 0xC59BF5, Lollipop);

    /// <summary>
    /// In this turn of four, every second prop is a cottage.
    /// </summary>
    public static readonly Theme Harbour = new(0xF7E3C4, 0xE0C39B, Planks, trim: 0x41568F, cliff: 0x9A7654, water: 0x2AA5B5, Cottage, Lighthouse, Cottage, Tree);

    public static readonly Theme Frost = new(0xDCF0FF, 0xFFFFFF, Flakes, trim: 0x7CCBEF, cliff: 0xB5DDF5, water: 0x4FB3BF, Fir);

    public static readonly Theme Canyon = new(0xFFE6CC, 0xFBCFA9, Zigzags, trim: 0xD9714A, cliff: 0xC9805A, water: 0x3FC9A8, Cactus);

    public static readonly Theme Garden = new(0xD6F6E6, 0xFFFFFF, Flowers, trim: 0xF79AC0, cliff: 0xA8B5C9, water: 0x5FD0C0, Blossom, Blossom, Cottage);

    public static readonly Theme Marsh = new(0xF1F3B8, 0xDCE48E, Dots, trim: 0x8A6242, cliff: 0x7D8F4E, water: 0x4DAF82, Toadstool, Maple);

    public static readonly Theme Amethyst = new(0xF1EAFF, 0xDDD0FB, Diamonds, trim: 0x8B63EE, cliff: 0x6A55B8, water: 0x9470DC, Crystal, Crystal, Toadstool);

    public static readonly Theme Crown = new(0xFFE9A8, 0xFFFDF6, Tiles, trim: 0x39407E, cliff: 0xF3C95C, water: 0xFF93A0, Windmill, Maple, Lighthouse);
}
