/*
 * Measures distance to a turned, scaled box by working in the box's own axes, where its symmetry
 * lets one corner stand for all eight.
 */
using Jitter2.Collision.Shapes;

namespace Tarnvale.Engine.Physics;

public sealed class BoxHull(Vector3 size) : Collider
{
    internal override float Reach => Size.Length() / 2;

    private Vector3 Size => size * Owner.WorldScale;

    internal override float DistanceTo(Vector3 point, out Vector3 outwards)
    {
        var local = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        // For a cube of side 2 and local point (3, 0.5, 0) this is (2, -0.5, -1): only x lies
        // outside, so the distance is 2.
        var beyond = Vector3.Abs(local) - Size / 2;
        var distance = Math.Max(beyond.X, Math.Max(beyond.Y, beyond.Z));
        if (distance > 0)
            distance = DistanceToBall(Vector3.Max(beyond, Vector3.Zero), 0, out outwards);
        else
            outwards = distance == beyond.Y ? Vector3.UnitY : distance == beyond.X ? Vector3.UnitX : Vector3.UnitZ;

        // Abs dropped the signs, so the point's own side is restored before turning back.
        outwards = Vector3.Transform(Vector3.CopySign(outwards, local), Owner.Rotation);
        return distance;
    }

    internal override RigidBodyShape CreateShape() => new BoxShape(Size);
}
