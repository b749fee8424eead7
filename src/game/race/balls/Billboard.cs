using Tarnvale.Managers.Game;

/// <summary>A label that hovers over a ball, grows with it up to a point, and faces the camera.</summary>
public sealed class Billboard : ZVBehaviour
{
    private const float LargestFollowedScale = 4.5f;
    private const float BallToLabel = 8.5f;

    private static readonly Vector3 Clearance = new(0, 1, 1);

    public Camera? Cam { get; set; }

    /// <summary>The ball.</summary>
    public required SceneObject Parentscaler { get; init; }

    public Camera? _Cam => Cam.Exists() ? Cam : Cam = World.Scenery.MainCamera;

    public override void OnSceneLoadComplete()
    {
        if (Owner.IsActive)
            Owner.MoveUnder(null);
        Cam = _Cam;
    }

    protected override void OnAfterFrame()
    {
        var scale = Parentscaler.LocalScale;
        Owner.Position = Parentscaler.Position + Vector3.UnitY * scale.X + Clearance;
        if (scale.X <= LargestFollowedScale)
            Owner.LocalScale = scale / BallToLabel;
        if (_Cam is { } camera)
            Owner.LookAt(Owner.Position + camera.Owner.Forward);
    }
}
