namespace Tarnvale.Tests.Engine.Physics;

/// <summary>An empty world in which every frame is one physics step.</summary>
public abstract class PhysicsBench : IDisposable
{
    protected const float Grip = 0.6f;
    protected const float BallRadius = 0.5f;

    protected PhysicsBench() => Run.FrameTime = PhysicsSystem.StepTime;

    protected Run Run { get; } = Run.Bare();

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A wide floor whose top is at height 0.</summary>
    protected SceneObject AddFloor(float thickness = 4) =>
        Run.Create("Floor", -Vector3.UnitY * thickness / 2).Add(new BoxHull(new Vector3(2000, thickness, 2000)) { Friction = Grip }).Owner;

    protected RigidBody AddBall(Vector3 centre, float size = 1)
    {
        var ball = Run.Create("Ball", centre);
        ball.LocalScale = new Vector3(size);
        var body = ball.Add(new RigidBody { Mass = size * size * size });
        ball.Add(new SphereHull(BallRadius));
        return body;
    }
}
