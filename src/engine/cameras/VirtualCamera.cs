namespace Tarnvale.Engine.Cameras;

/// <summary>A point of view. The one that became active last is shown, by way of the <see cref="CameraDirector"/>.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>Keeps a target in view; without it the camera stays where its object is.</summary>
    public CameraFraming? Framing { get; init; }

    /// <summary>How long the view takes to travel here.</summary>
    public float BlendTime { get; init; } = 1;

    protected override void OnEnabled() => World.Scenery.VirtualCameras.Add(this);

    protected override void OnDisabled() => World.Scenery.VirtualCameras.Remove(this);
}
