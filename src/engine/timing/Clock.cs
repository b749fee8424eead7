namespace Tarnvale.Engine.Timing;

public enum Clock
{
    /// <summary>Follows the time scale, and stands still while it is 0.</summary>
    Game,

    /// <summary>Goes on whatever the time scale.</summary>
    Real,
}
