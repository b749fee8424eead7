using Jitter2.Collision.Shapes;

namespace Tarnvale.Engine.Physics;

/// <summary>
/// A shape centred on its object and scaled with it. A solid one is fixed unless the object carries a
/// <see cref="RigidBody"/>. Triggers and contacts are reported for balls: solid spheres with a body.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Stops nothing, and reports the balls that pass through.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>A trigger that reports a ball only once its centre is inside, and so at the same place whatever its size.</summary>
    public bool WaitsForCentre { get; init; }

    /// <summary>A solid that lets bodies of at least this mass through.</summary>
    public float GivesWayAtMass { get; init; } = float.PositiveInfinity;

    /// <summary>Of two surfaces that rub, the rougher counts.</summary>
    public float Friction { get; init; }

    /// <summary>The layers that it meets; all others pass through.</summary>
    public LayerSet Meets { get; init; } = LayerSet.All;

    /// <summary>No point of the shape is farther than this from its centre.</summary>
    internal abstract float Reach { get; }

    /// <summary>How far a point is from the surface, negative inside, and the direction out of the shape there.</summary>
    internal abstract float DistanceTo(Vector3 point, out Vector3 outwards);

    internal abstract RigidBodyShape CreateShape();

    internal bool CanMeet(Collider other) => Owner != other.Owner && Meets.Has(other.Owner.Layer) && other.Meets.Has(Owner.Layer);

    protected override void OnEnabled() => World.Physics.Add(this);

    protected override void OnDisabled() => World.Physics.Remove(this);

    private protected static float DistanceToBall(Vector3 offset, float radius, out Vector3 outwards)
    {
        var distance = offset.Length();
        outwards = distance > 0 ? offset / distance : Vector3.UnitY;
        return distance - radius;
    }
}
