/// <summary>A volume along a whole bridge. It tells a player who is crossing from one who has strayed in from the far side.</summary>
public sealed class BridgeLane : Component
{
    /// <summary>The player's ball came in on the near half and has not left since.</summary>
    public bool CarriesPlayer { get; private set; }

    protected override void OnTriggerEntered(SceneObject other)
    {
        if (other.IsPlayerBall)
            CarriesPlayer = other.Position.Z < Owner.Position.Z;
    }

    protected override void OnTriggerLeft(SceneObject other)
    {
        if (other.IsPlayerBall)
            CarriesPlayer = false;
    }
}
