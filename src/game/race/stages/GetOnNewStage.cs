using Tarnvale.Managers.Game;

/// <summary>An entry gate: sets the first ball through it to the stage's base mass, then stays shut until the player falls.</summary>
public sealed class GetOnNewStage : ZVBehaviour
{
    public override void OnSceneLoadComplete() => Subscribe.ForLevel(EventTypes.PlayerFall, Unlock);

    protected override void OnTriggerEntered(SceneObject other)
    {
        if (!other.IsResettableBall)
            return;

        other.Get<FallSpawner>().Shrink();
        Owner.Get<Collider>().Enabled = false;
    }

    private void Unlock(EventArgs? args) => Owner.Get<Collider>().Enabled = true;
}
