namespace Tarnvale.Tests.Game.Race;

/// <summary>Added last to the player's ball, it sees what a knock has done before the solver has its say.</summary>
public sealed class KnockWitness : Component
{
    public (Vector3 Player, Vector3 Rival) Velocities { get; private set; }

    protected override void OnTriggerEntered(SceneObject other)
    {
        if (other.IsComputerBall)
            Velocities = (Owner.Get<RigidBody>().Velocity, other.Get<RigidBody>().Velocity);
    }
}
