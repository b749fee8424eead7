/// <summary>A simple follow camera that covers a share of the remaining way at each physics step.</summary>
public sealed class CameraController : Component
{
    public SceneObject? target { get; init; }
    public float smoothSpeed { get; init; } = 0.125f;
    public Vector3 offset { get; init; }

    protected override void OnPhysicsStep()
    {
        if (!target.Exists())
            return;

        Owner.Position = Vector3.Lerp(Owner.Position, target.Position + offset, Math.Clamp(smoothSpeed, 0, 1));
        Owner.LookAt(target.Position);
    }
}
