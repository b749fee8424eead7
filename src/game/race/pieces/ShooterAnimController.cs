/// <summary>On a shooter's muzzle.</summary>
public sealed class ShooterAnimController : Component
{
    public const string ShootTrigger = "Shoot";

    public required AnimationController anim { private get; init; }

    /// <summary>
    /// CollectableController.Spawnit calls this 0.4 seconds before the piece leaves the muzzle.
    /// </summary>
    public void TriggerAnim() => anim.Play(ShootTrigger);
}
