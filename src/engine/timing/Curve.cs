namespace Tarnvale.Engine.Timing;

/// <summary>A hand-drawn curve: keys in rising order of time, joined by one ease.</summary>
public sealed class Curve(Ease between, params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, between.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
