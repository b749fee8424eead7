/*
 * Selects the formula that Easing.At applies; Linear is the enum's zero value.
 */
namespace Tarnvale.Engine.Timing;

/// <summary>The standard easing functions.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    OutQuad,
    OutCirc,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
}
