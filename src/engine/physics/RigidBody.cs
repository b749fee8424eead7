namespace Tarnvale.Engine.Physics;

/// <summary>Lets gravity and collisions move its object, whose solid collider gives the shape.</summary>
public sealed class RigidBody : Component
{
    public float Mass { get; set; } = 1;

    /// <summary>A kinematic body goes only where its object is put. It has no velocity and ignores writes to it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value == field)
                return;

            // One of the two writes below gets through: the stop before freezing, or the spin after release.
            Velocity = AngularVelocity = Vector3.Zero;
            field = value;
            AngularVelocity = ReleaseSpin;
        }
    }

    /// <summary>Meets nothing once it is no longer kinematic, so that it cannot stay lodged.</summary>
    public bool DropsThroughEverything { get; init; }

    /// <summary>The angular velocity that it takes on when it stops being kinematic.</summary>
    public Vector3 ReleaseSpin { get; init; }

    public Vector3 Velocity
    {
        get;
        set => field = IsKinematic ? Vector3.Zero : value;
    }

    public Vector3 AngularVelocity
    {
        get;
        set => field = IsKinematic ? Vector3.Zero : value;
    }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * PhysicsSystem.StepTime);
}
