/*
 * Draws the figure of a floor tile in one colour and leaves the ground between clear. The public
 * methods share one signature, so they are interchangeable. What crosses an edge must continue at
 * the opposite one, or a seam shows.
 */
namespace Tarnvale.Content.Pictures;

/// <summary>Tiles that repeat over a stage, so that speed can be seen. Each draws its figure on a tile 256 units square.</summary>
public static class FloorPatterns
{
    public static void Chequer(Brush tile, Colour figure) => tile.Path("M0 0H128V128H0ZM128 128H256V256H128Z", figure);

    public static void Dots(Brush tile, Colour figure) => tile.Circle(64, 64, 42, figure).Circle(192, 192, 42, figure);

    public static void Diamonds(Brush tile, Colour figure) => tile.Path("M128 0 256 128 128 256 0 128Z", figure);

    /// <summary>
    /// The lines lie where x + y is 0, 256 and 512; the first and last fill opposite corners, so
    /// the stripes run on from tile to tile.
    /// </summary>
    public static void Stripes(Brush tile, Colour figure) => tile.Path("M-64 64 64-64M-32 288 288-32M192 320 320 192", figure, 80);

    public static void Zigzags(Brush tile, Colour figure) =>
        tile.Path("M-64 32 0 96 64 32 128 96 192 32 256 96 320 32M-64 160 0 224 64 160 128 224 192 160 256 224 320 160", figure, 30);

    public static void Waves(Brush tile, Colour figure) =>
        tile.Path("M-128 64Q-64 114 0 64T128 64 256 64 384 64M-128 192Q-64 242 0 192T128 192 256 192 384 192", figure, 40);

    /// <summary>
    /// The joint at x = 220 is drawn in two parts because its plank crosses the seam.
    /// </summary>
    public static void Planks(Brush tile, Colour figure) =>
        tile.Path("M-9 32H265M-9 96H265M-9 160H265M-9 224H265M40 32V96M170 96V160M90 160V224M220 224V265M220-9V32", figure, 8);

    public static void Tiles(Brush tile, Colour figure) => tile.Around(128, 128, 4, corner => corner.Box(9, 9, 110, 110, 24, figure));

    public static void Flowers(Brush tile, Colour figure) => Twice(tile, flower => flower.Around(0, 0, 5, petal => petal.Circle(0, -31, 19, figure)));

    public static void Flakes(Brush tile, Colour figure) =>
        Twice(tile, flake => flake.Around(0, 0, 6, arm => arm.Path("M0 0V-50M-13-42 0-28 13-42", figure, 8)));

    /// <summary>
    /// A figure must reach less than 64 from its centre to stay on the tile; flakes reach 54 with
    /// their round ends.
    /// </summary>
    private static void Twice(Brush tile, Action<Brush> figure) => tile.At(64, 64, figure).At(192, 192, figure, degrees: 30);
}
