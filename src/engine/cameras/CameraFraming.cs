namespace Tarnvale.Engine.Cameras;

/// <summary>Holds a target in the middle of a virtual camera's view, without turning the camera.</summary>
public sealed class CameraFraming
{
    private Vector3 _aim;
    private Vector3 _aimVelocity;

    public required SceneObject Target { get; init; }

    public required float Distance { get; set; }

    /// <summary>From the target to the point aimed at, in world units.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>About how many seconds the aim lags behind.</summary>
    public float SmoothTime { get; init; }

    /// <summary>The aim follows a falling target no lower than this.</summary>
    public float LowestAim { get; init; } = float.NegativeInfinity;

    internal void Place(SceneObject camera, float seconds, bool snap)
    {
        if (!Target.Exists())
            return;

        var goal = Target.Position + Offset;
        goal.Y = Math.Max(goal.Y, LowestAim);
        if (snap)
            (_aim, _aimVelocity) = (goal, Vector3.Zero);
        _aim = Motion.Approach(_aim, goal, ref _aimVelocity, SmoothTime, seconds);
        camera.Position = _aim - camera.Forward * Distance;
    }
}
