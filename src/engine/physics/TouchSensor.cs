namespace Tarnvale.Engine.Physics;

/// <summary>
/// Finds what the balls touch. The solver has no triggers, and its own contact events come early and flicker at rest.
/// </summary>
internal sealed class TouchSensor
{
    private const float ContactGap = 0.05f;

    // A ball has left a shell only once it is this far clear, so that the bounces of one meeting count once.
    private const float PartingGap = 0.5f;
    private const float DeepestDent = 0.1f;
    private const float LevelEnough = 0.9f;
    private const int MostSweepSamples = 32;

    private readonly List<Collider> _volumes = [];
    private readonly List<Collider> _shells = [];
    private readonly TouchTracker _inVolumes = TouchTracker.ForTriggers();
    private readonly TouchTracker _inShells = TouchTracker.ForTriggers();
    private readonly TouchTracker _contacts = TouchTracker.ForContacts();

    /// <summary>A trigger sphere on a body is a shell that moves with it; any other trigger is a volume.</summary>
    public void AddTrigger(Collider trigger) =>
        (trigger is SphereHull && trigger.Owner.Find<RigidBody>() is not null ? _shells : _volumes).Add(trigger);

    public void Remove(Collider collider)
    {
        _volumes.Remove(collider);
        _shells.Remove(collider);
        _inVolumes.Forget(collider);
        _inShells.Forget(collider);
        _contacts.Forget(collider);
    }

    /// <summary>Shells look a step ahead, so that their callbacks see the velocities from before the impact.</summary>
    public void BeforeSolve(List<Solid> balls)
    {
        foreach (var shell in _shells)
        {
            var shellVelocity = shell.Owner.Get<RigidBody>().Velocity;
            foreach (var ball in balls)
            {
                var closing = (ball.Body!.Velocity - shellVelocity) * PhysicsSystem.StepTime;
                var touch = new Touch(ball.Collider, shell);
                if (Sweep(ball.Collider, closing, shell) || (_inShells.WasTouching(touch) && !IsOutOfReach(ball.Collider, shell, PartingGap)))
                    _inShells.Note(touch);
            }
        }

        _inShells.Report();
    }

    public void AfterSolve(List<Solid> balls, List<Solid> solids)
    {
        foreach (var ball in balls)
        {
            FindContacts(ball, solids);
            var wayBack = ball.PreviousPosition - ball.Collider.Owner.Position;
            foreach (var volume in _volumes)
            {
                if (Sweep(ball.Collider, wayBack, volume))
                    _inVolumes.Note(new Touch(ball.Collider, volume));
            }
        }

        _inVolumes.Report();
        _contacts.Report();
    }

    private static bool IsOutOfReach(Collider ball, Collider other, float margin) =>
        Vector3.Distance(ball.Owner.Position, other.Owner.Position) > ball.Reach + other.Reach + margin;

    /// <summary>Whether the ball meets the trigger anywhere along a way, sampled a radius apart.</summary>
    private static bool Sweep(Collider ball, Vector3 way, Collider trigger)
    {
        var length = way.Length();
        if (IsOutOfReach(ball, trigger, length) || !ball.CanMeet(trigger))
            return false;

        var samples = Math.Clamp((int)MathF.Ceiling(length / ball.Reach), 1, MostSweepSamples);
        for (var i = 0; i <= samples; i++)
        {
            if (trigger.DistanceTo(ball.Owner.Position + way * i / samples, out _) < (trigger.WaitsForCentre ? 0 : ball.Reach))
                return true;
        }

        return false;
    }

    private void FindContacts(Solid ball, List<Solid> solids)
    {
        ball.IsGrounded = false;
        var passedItself = false;
        foreach (var other in solids)
        {
            // Two balls make one pair, found from the earlier of them.
            passedItself |= other == ball;
            if ((other.IsBall && !passedItself) || IsOutOfReach(ball.Collider, other.Collider, ContactGap) || !ball.CanMeet(other))
                continue;

            var centre = ball.Collider.Owner.Position;
            var distance = other.Collider.DistanceTo(centre, out var outwards);
            var gap = distance - ball.Collider.Reach;
            if (gap >= ContactGap)
                continue;

            // A heavy ball can press a light one into the floor faster than the solver pushes it out.
            if (gap < -DeepestDent && ball.IsLoose && !other.IsLoose)
                ball.Nudge(outwards * -gap);

            ball.IsGrounded |= outwards.Y > LevelEnough;
            _contacts.Note(new Touch(ball.Collider, other.Collider, centre - outwards * distance));
        }
    }
}
