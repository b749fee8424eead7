namespace Tarnvale.Engine.Drawing;

/// <summary>What there is to draw of the 3D world, and the cameras that see it.</summary>
public sealed class Scenery
{
    public Camera? MainCamera => Cameras.FirstOrDefault();

    public IReadOnlyList<MeshView> Renderers => EnabledRenderers;

    public IReadOnlyList<ParticleEffect> Effects => EnabledEffects;

    internal List<Camera> Cameras { get; } = [];
    internal List<VirtualCamera> VirtualCameras { get; } = [];
    internal List<MeshView> EnabledRenderers { get; } = [];
    internal List<ParticleEffect> EnabledEffects { get; } = [];

    internal void UpdateCameras(float seconds)
    {
        if (VirtualCameras is [.., var live])
            MainCamera?.Owner.Find<CameraDirector>()?.Follow(live, seconds);
    }
}
