namespace Tarnvale.Engine.Physics;

/// <summary>
/// Catches a ball that a step has carried into or through something fixed. The solver's sweep misses
/// about one very fast approach in a hundred, and a heavy ball can squeeze a light one through a wall.
/// </summary>
internal static class Backstop
{
    // The way is sampled a core's radius apart, so the first sample that is too deep still lies on the near side.
    private const float CoreShare = 0.5f;
    private const int MostSamples = 256;

    public static void Catch(Solid ball, List<Solid> solids)
    {
        var (start, end, radius) = (ball.PreviousPosition, ball.Collider.Owner.Position, ball.Collider.Reach);
        var (length, core) = (Vector3.Distance(start, end), radius * CoreShare);
        if (length <= core)
            return;

        var samples = (int)Math.Min(MathF.Ceiling(length / core), MostSamples);
        for (var i = 1; i <= samples; i++)
        {
            var centre = Vector3.Lerp(start, end, (float)i / samples);
            foreach (var other in solids)
            {
                if (other.IsLoose || !ball.CanMeet(other))
                    continue;

                var distance = other.Collider.DistanceTo(centre, out var outwards);
                if (distance >= core)
                    continue;

                ball.Nudge(centre + outwards * (radius - distance) - end);
                ball.Body!.Velocity -= outwards * Math.Min(0, Vector3.Dot(ball.Body.Velocity, outwards));
                return;
            }
        }
    }
}
