/*
 * Collects frame time and spends it in fixed steps. Enabled colliders register here: triggers go
 * to the sensor, others get a Solid that ties the object to a solver body. Each step takes in the
 * game's changes, runs component callbacks, solves, corrects and reports touches. Bodies are then
 * shown between their last two poses.
 */
using Jitter2;

namespace Tarnvale.Engine.Physics;

/// <summary>Steps the rigid bodies at a fixed rate of game time.</summary>
public sealed class PhysicsSystem : IDisposable
{
    public const float StepTime = 0.02f;

    private const float Gravity = 9.81f;

    private readonly Jitter2.World _solver;
    private readonly TouchSensor _sensor = new();
    /// <summary>
    /// The next two lists hold subsets of this one, chosen when a collider is added.
    /// </summary>
    private readonly List<Solid> _solids = [];
    private readonly List<Solid> _bodies = [];
    private readonly List<Solid> _balls = [];
    private double _unsimulatedTime;

    internal PhysicsSystem()
    {
        _solver = new Jitter2.World
        {
            Gravity = new Vector3(0, -Gravity, 0),
            AllowDeactivation = false,
            SolveMode = SolveMode.Deterministic,
        };
        var filter = new BallContactFilter(_solver);
        _solver.BroadPhaseFilter = filter;
        _solver.NarrowPhaseFilter = filter;
    }

    /// <summary>Fills <paramref name="found"/> with the solid colliders on the given layers that a sphere overlaps.</summary>
    public void FindOverlaps(Vector3 centre, float radius, LayerSet layers, List<Collider> found)
    {
        found.Clear();
        foreach (var solid in _solids)
        {
            if (layers.Has(solid.Collider.Owner.Layer) && solid.Collider.DistanceTo(centre, out _) <= radius)
                found.Add(solid.Collider);
        }
    }

    public void Dispose() => _solver.Dispose();

    internal void Add(Collider collider)
    {
        if (collider.IsTrigger)
        {
            _sensor.AddTrigger(collider);
            return;
        }

        // Solid looks up the object's RigidBody only here; without one the collider counts as
        // fixed.
        var solid = new Solid(collider, _solver.CreateRigidBody());
        _solids.Add(solid);
        if (solid.Body is not null)
            _bodies.Add(solid);
        if (solid.IsBall)
            _balls.Add(solid);
    }

    internal void Remove(Collider collider)
    {
        _sensor.Remove(collider);
        if (!collider.IsTrigger)
            RemoveSolid(collider);
    }

    internal void Advance(float seconds, ComponentRoster components)
    {
        // With 0.015 s left over, a frame of 0.016 s runs one step and keeps 0.011 s, so bodies
        // show 0.55 of the way.
        for (_unsimulatedTime += seconds; _unsimulatedTime >= StepTime; _unsimulatedTime -= StepTime)
            Step(components);

        foreach (var body in _bodies)
            body.ShowBetweenSteps((float)(_unsimulatedTime / StepTime));
    }

    private void RemoveSolid(Collider collider)
    {
        var solid = _solids.First(candidate => candidate.Collider == collider);
        _solids.Remove(solid);
        _bodies.Remove(solid);
        _balls.Remove(solid);
        _solver.Remove(solid.Twin);
    }

    private void Step(ComponentRoster components)
    {
        // Objects still stand at their in-between poses, and the callbacks must see the true ones.
        foreach (var body in _bodies)
            body.AdoptPose();
        components.Call(static component => component.OnPhysicsStep());
        _sensor.BeforeSolve(_balls);

        // Adopts whatever the callbacks moved or pushed, so that the solver starts from it.
        foreach (var body in _bodies)
            body.BeforeSolve();
        _solver.Step(StepTime, multiThread: false);
        foreach (var body in _bodies)
            body.AfterSolve();
        // Needs the poses that AfterSolve has just written, as it checks the way travelled in this
        // step.
        foreach (var ball in _balls)
        {
            if (ball.IsLoose)
                Backstop.Catch(ball, _solids);
        }

        // Comes last so that touches are measured at the corrected poses.
        _sensor.AfterSolve(_balls, _solids);
    }
}
