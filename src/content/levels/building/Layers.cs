/*
 * Numbers the layers that decide which bodies a barrier stops.
 */
namespace Tarnvale.Content.Levels;

public static class Layers
{
    public const int Ground = 1;
    public const int Rival = 2;
    public const int Player = 3;
}
