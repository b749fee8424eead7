/// <summary>A piece of a cracked wall.</summary>
public sealed class FreeFall : Component
{
    private const float LingerTime = 5;

    /// <summary>Lets the piece tumble, and hides it a while later.</summary>
    public void KillEmall()
    {
        Owner.Get<RigidBody>().IsKinematic = false;
        InvokeAfter(LingerTime, nameof(Stop), Stop);
    }

    private void Stop() => Owner.Deactivate();
}
