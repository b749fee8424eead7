/*
 * Gives a ball whose radius follows the x scale alone; Solid compares Reach before each step to
 * resize the solver's sphere.
 */
using Jitter2.Collision.Shapes;

namespace Tarnvale.Engine.Physics;

public sealed class SphereHull(float radius) : Collider
{
    internal override float Reach => radius * Owner.WorldScale.X;

    internal override float DistanceTo(Vector3 point, out Vector3 outwards) => DistanceToBall(point - Owner.Position, Reach, out outwards);

    internal override RigidBodyShape CreateShape() => new SphereShape(Reach);
}
