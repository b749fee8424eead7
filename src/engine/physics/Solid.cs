using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Tarnvale.Engine.Physics;

/// <summary>
/// Keeps a solid collider's object and its twin in the solver in agreement. During steps the object has its
/// true pose; for the rest of the frame it is shown between its last two, so that 50 steps look smooth at any frame rate.
/// </summary>
internal sealed class Solid
{
    private const float AngularDamping = 0.005f;

    private readonly RigidBodyShape _shape;
    private (Vector3 Position, Quaternion Rotation) _previous;
    private (Vector3 Position, Quaternion Rotation) _current;
    private (Vector3 Position, Quaternion Rotation) _shown;
    private float _mass;

    public Solid(Collider collider, SolverBody twin)
    {
        Collider = collider;
        Twin = twin;
        _shape = collider.CreateShape();
        _previous = _current = _shown = (Owner.Position, Owner.Rotation);

        twin.Tag = this;
        twin.MotionType = MotionType.Static;
        twin.Position = _current.Position;
        twin.Orientation = _current.Rotation;
        twin.Friction = collider.Friction;
        twin.Damping = (0, AngularDamping);
        twin.AddShape(_shape);
        Body = Owner.Find<RigidBody>();
        twin.EnableCcd = IsBall;
    }

    public Collider Collider { get; }
    public SolverBody Twin { get; }
    public RigidBody? Body { get; }
    public bool IsBall => Body is not null && Collider is SphereHull;
    public bool IsLoose => Body is { IsKinematic: false };
    public Vector3 PreviousPosition => _previous.Position;

    /// <summary>Set by the contact test: the ball rests on something level, and has not been put at another height since.</summary>
    public bool IsGrounded { get; set; }

    private SceneObject Owner => Collider.Owner;

    public bool CanMeet(Solid other) => !PassesThrough(other) && !other.PassesThrough(this) && Collider.CanMeet(other.Collider);

    /// <summary>Takes over whatever the game has changed of the pose, axis by axis, and gives the object its true pose.</summary>
    public void AdoptPose()
    {
        IsGrounded &= Owner.Position.Y == _shown.Position.Y;
        var untouched = Vector3.Equals(Owner.Position, _shown.Position);
        _previous.Position = Vector3.ConditionalSelect(untouched, _previous.Position, Owner.Position);
        _current.Position = Vector3.ConditionalSelect(untouched, _current.Position, Owner.Position);
        if (Owner.Rotation != _shown.Rotation)
            _previous.Rotation = _current.Rotation = Owner.Rotation;
        Place(_current);
    }

    public void BeforeSolve()
    {
        AdoptPose();
        if (_shape is SphereShape sphere && sphere.Radius != Collider.Reach && Collider.Reach > 0)
            Resize(sphere);

        _previous = _current;
        if ((Vector3)Twin.Position != _current.Position)
            Twin.Position = _current.Position;
        if ((Quaternion)Twin.Orientation != _current.Rotation)
            Twin.Orientation = _current.Rotation;

        var motion = IsLoose ? MotionType.Dynamic : MotionType.Static;
        if (Twin.MotionType != motion)
            Twin.MotionType = motion;
        if (Body is not { IsKinematic: false })
            return;

        if (_mass != Body.Mass)
            Twin.SetMassInertia(_mass = Body.Mass);
        Twin.Velocity = Body.Velocity;
        Twin.AngularVelocity = Body.AngularVelocity;
    }

    public void AfterSolve()
    {
        if (Body is not { IsKinematic: false })
            return;

        Body.Velocity = Twin.Velocity;
        Body.AngularVelocity = Twin.AngularVelocity;
        Place(_current = (Twin.Position, Twin.Orientation));
    }

    public void Nudge(Vector3 offset)
    {
        _current.Position += offset;
        Place(_current);
    }

    public void ShowBetweenSteps(float share)
    {
        AdoptPose();
        if (_previous != _current)
            Place((_previous.Position + (_current.Position - _previous.Position) * share, Quaternion.Slerp(_previous.Rotation, _current.Rotation, share)));
    }

    private bool PassesThrough(Solid other) =>
        Body is { IsKinematic: false } && (Body.DropsThroughEverything || Body.Mass >= other.Collider.GivesWayAtMass);

    // A grounded ball keeps its underside where it is; left to the solver it would hover or hop.
    private void Resize(SphereShape sphere)
    {
        if (IsGrounded)
            Nudge(Vector3.UnitY * (Collider.Reach - sphere.Radius));
        sphere.Radius = Collider.Reach;
        Twin.SetMassInertia(_mass = Body?.Mass ?? 1);
        Twin.ClearContactCache();
    }

    private void Place((Vector3 Position, Quaternion Rotation) pose)
    {
        if (pose != (Owner.Position, Owner.Rotation))
            (Owner.Position, Owner.Rotation) = pose;
        _shown = (Owner.Position, Owner.Rotation);
    }
}
