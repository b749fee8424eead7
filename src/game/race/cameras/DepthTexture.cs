/// <summary>Switches on the depth texture of the camera beside it.</summary>
public sealed class DepthTexture : Component
{
    public Camera? cam { get; private set; }

    protected override void OnStart()
    {
        cam = Owner.Get<Camera>();
        cam.KeepsDepthTexture = true;
    }
}
