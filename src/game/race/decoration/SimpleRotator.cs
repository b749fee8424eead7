namespace Tarnvale.Utility;

public sealed class SimpleRotator : Component
{
    /// <summary>Degrees a second about the object's own axes.</summary>
    public required Vector3 rotationSpeed { get; init; }

    protected override void OnFrame() =>
        Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * Rotations.FromDegrees(rotationSpeed * World.Time.FrameTime));
}
