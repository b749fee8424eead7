namespace Tarnvale.Engine.Maths;

public static class Motion
{
    /// <summary>One step of a critically damped spring that takes about <paramref name="smoothTime"/> to catch up.</summary>
    public static Vector3 Approach(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float seconds)
    {
        if (smoothTime <= 0)
            return target;

        var rate = 2 / smoothTime;
        var offset = current - target;
        var drift = (velocity + rate * offset) * seconds;
        var decay = MathF.Exp(-rate * seconds);
        velocity = (velocity - rate * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
