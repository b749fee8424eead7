/*
 * Names a stage's edges as bits, so that Ends | Left makes 7.
 */
namespace Tarnvale.Content.Levels;

[Flags]
public enum Edges
{
    None = 0,
    Near = 1,
    Far = 2,
    Left = 4,
    Right = 8,
    Ends = Near | Far,
    Sides = Left | Right,
    All = Ends | Sides,
}
