namespace Tarnvale.Utility;

public static class ZVMath
{
    /// <summary>Maps a value from x1..y1 onto x2..y2, and holds it within the latter.</summary>
    public static float Remap(float currentValue, float x1, float y1, float x2, float y2) =>
        x2 + (y2 - x2) * (x1 == y1 ? 0 : Math.Clamp((currentValue - x1) / (y1 - x1), 0, 1));

    /// <summary>The first of the nearest; the list must not be empty.</summary>
    public static T FindClosest<T>(Vector3 position, List<T> objects)
        where T : Component
    {
        var best = objects[0];
        foreach (var candidate in objects)
        {
            if (Vector3.Distance(position, candidate.Owner.Position) < Vector3.Distance(position, best.Owner.Position))
                best = candidate;
        }

        return best;
    }
}
