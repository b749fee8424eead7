/*
 * Turns a tween's linear progress into eased progress. At settles both ends before it picks a
 * formula, so the helpers only see t strictly between 0 and 1. The out curves of the back family
 * are Back turned about, and OutBounce stretches t over the parabolas that Bounce joins from Hop.
 */
namespace Tarnvale.Engine.Timing;

public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>
    /// Raises the overshoot for InOutBack, whose two halves are drawn at half height: the default
    /// becomes about 2.59.
    /// </summary>
    private const float InOutOvershootFactor = 1.525f;
    private const float BounceSpan = 2.75f;

    /// <summary>The curve's value at <paramref name="t"/>: exactly 0 up to 0, and exactly 1 from 1 on.</summary>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutQuad => t * (2 - t),
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.InBack => Back(t, overshoot),
        Ease.OutBack => 1 - Back(1 - t, overshoot),
        Ease.InOutBack when t < 0.5f => Back(2 * t, overshoot * InOutOvershootFactor) / 2,
        Ease.InOutBack => 1 - Back(2 - 2 * t, overshoot * InOutOvershootFactor) / 2,
        Ease.OutBounce => Bounce(t * BounceSpan),
        _ => t,
    };

    /// <summary>
    /// Reaches 1 at t = 1, but is negative while t is below overshoot / (overshoot + 1), about 0.63
    /// by default.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    // Four parabolas, each a quarter as deep as the one before.
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => Hop(x - 1.5f, 1f / 4),
        < 2.5f => Hop(x - 2.25f, 1f / 16),
        _ => Hop(x - 2.625f, 1f / 64),
    };

    /// <summary>
    /// Equals 1 where fromMiddle squared equals depth, so neighbouring hops meet there: at x = 1,
    /// 0.25 + 1 - 0.25 = 1, and in the middle, at x = 1.5, it dips to 0.75.
    /// </summary>
    private static float Hop(float fromMiddle, float depth) => fromMiddle * fromMiddle + 1 - depth;
}
