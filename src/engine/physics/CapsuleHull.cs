/*
 * Treats the capsule as a ball that slides along a rod: the nearest point of the rod becomes the
 * ball's centre. Width follows the x scale and length the y scale.
 */
using Jitter2.Collision.Shapes;

namespace Tarnvale.Engine.Physics;

/// <summary>A rod along the object's y, with round ends beyond its length.</summary>
public sealed class CapsuleHull(float radius, float length) : Collider
{
    internal override float Reach => Length / 2 + Radius;

    private float Radius => radius * Owner.WorldScale.X;

    private float Length => length * Owner.WorldScale.Y;

    internal override float DistanceTo(Vector3 point, out Vector3 outwards)
    {
        var (offset, axis) = (point - Owner.Position, Owner.Up);
        // With length 4, a point 5 up the axis is measured from the rod's end at 2.
        var along = Math.Clamp(Vector3.Dot(offset, axis), -Length / 2, Length / 2);
        return DistanceToBall(offset - axis * along, Radius, out outwards);
    }

    internal override RigidBodyShape CreateShape() => new CapsuleShape(Radius, Length);
}
