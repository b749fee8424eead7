/// <summary>
/// Names the kinds of haptic feedback, numbered from zero in this order.
/// </summary>
public enum HapticTypes
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
