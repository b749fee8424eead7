namespace Tarnvale.Engine.Cameras;

/// <summary>Looks along its object's +z. The first enabled one is the main camera, through which the world is drawn.</summary>
public sealed class Camera : Component
{
    public const float NearPlane = 1;
    public const float FarPlane = 1500;

    /// <summary>The least that is seen across and up the screen, in degrees; whichever needs the wider lens decides.</summary>
    public Vector2 FieldOfView { get; init; } = new(45, 63);

    /// <summary>Lets see-through materials read the depth of the solid things behind them.</summary>
    public bool KeepsDepthTexture { get; set; }

    /// <summary>Half the width and half the height of the view, one unit ahead.</summary>
    public Vector2 Spread
    {
        get
        {
            var aspect = World.Display.Size.X / World.Display.Size.Y;
            var half = Vector2.DegreesToRadians(FieldOfView / 2);
            var up = Math.Max(MathF.Tan(half.Y), MathF.Tan(half.X) / aspect);
            return new Vector2(up * aspect, up);
        }
    }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up);

    /// <summary>Maps depth to 0..1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var size = Spread * 2 * NearPlane;
            return Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, NearPlane, FarPlane);
        }
    }

    /// <summary>Where a point of the world is seen, in screen points.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint, View);
        var offCentre = seen.AsVector2() / (Spread * Math.Max(seen.Z, NearPlane));
        return new Vector3((offCentre + Vector2.One) / 2 * World.Display.Size, 0);
    }

    protected override void OnEnabled() => World.Scenery.Cameras.Add(this);

    protected override void OnDisabled() => World.Scenery.Cameras.Remove(this);
}
