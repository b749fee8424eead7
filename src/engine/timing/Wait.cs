namespace Tarnvale.Engine.Timing;

/// <summary>What a routine yields: how long until its next step.</summary>
public readonly record struct Wait(float Seconds, Clock Clock)
{
    public static Wait NextFrame => new(0, Clock.Real);

    public static Wait GameSeconds(float seconds) => new(seconds, Clock.Game);

    public static Wait RealSeconds(float seconds) => new(seconds, Clock.Real);
}
