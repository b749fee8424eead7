using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tarnvale.Engine.Physics;

/// <summary>
/// Applies the layers, and works out a ball's contacts in closed form:
/// the solver's general sweep now and then misses the floor under a fast ball, which then hops.
/// </summary>
internal sealed class BallContactFilter(Jitter2.World solver) : IBroadPhaseFilter, INarrowPhaseFilter
{
    private const float RestingGap = 0.02f;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((RigidBodyShape)proxyA, (RigidBodyShape)proxyB);
        if (a.ShapeId > b.ShapeId)
            (a, b) = (b, a);

        if (!SolidOf(a).CanMeet(SolidOf(b)))
            return false;
        if (Nearest(a, b) is not { Gap: <= RestingGap } touch)
            return true;

        solver.RegisterContact(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, touch.OnA, touch.OnB, touch.Normal);
        return false;
    }

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (Nearest(shapeA, shapeB) is { } touch)
            (pointA, pointB, normal, penetration) = (touch.OnA, touch.OnB, touch.Normal, -touch.Gap);
        return true;
    }

    private static Solid SolidOf(RigidBodyShape shape) => (Solid)shape.RigidBody.Tag!;

    /// <summary>The nearest points of a pair with a ball in it, and the normal from a to b.</summary>
    private static (Vector3 OnA, Vector3 OnB, Vector3 Normal, float Gap)? Nearest(RigidBodyShape a, RigidBodyShape b)
    {
        if (b is not SphereShape ball)
            return a is SphereShape && Nearest(b, a) is { } swapped ? (swapped.OnB, swapped.OnA, -swapped.Normal, swapped.Gap) : null;

        Vector3 centre = b.RigidBody.Position;
        var distance = SolidOf(a).Collider.DistanceTo(centre, out var normal);
        return (centre - normal * distance, centre - normal * ball.Radius, normal, distance - ball.Radius);
    }
}
