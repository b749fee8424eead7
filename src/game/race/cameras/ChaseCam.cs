/*
 * Moves its camera at the end of each frame towards the point that cameraMode picks from moveTo,
 * and turns it to lookAt. While shakeDuration is above zero, the shake sets the position instead,
 * and neither chase nor turn runs. Position and roll are smoothed over the same chaseTime, each
 * with a velocity kept between frames. DisableRotation and EnableRotation work by changing that
 * time, and rely on the reserve that OnWake saves.
 */
namespace Tarnvale.Utility;

/// <summary>A camera that chases one of several points on a spring, and can shake.</summary>
public sealed class ChaseCam : Component
{
    private const float ShakeTime = 0.5f;
    private const float SluggishFactor = 4;

    private static readonly Vector3 FinishOffset = new(-6, 0, 0);

    private Vector3 shakeMoveTo;
    private Vector3 mVelocity;
    private Vector3 mRollVelocity;
    private int cameraMode;
    private float chaseTimeReserve;

    public SceneObject? lookAt { get; init; }

    /// <summary>The point chased in each camera mode.</summary>
    public SceneObject[] moveTo { get; init; } = [];

    /// <summary>When set, the camera's up follows this object's.</summary>
    public SceneObject? rollTo { get; init; }

    public float chaseTime { get; set; } = 0.5f;

    /// <summary>The shaking time that is left.</summary>
    public float shakeDuration { get; set; } = ShakeTime;

    public float shakeAmount { get; init; } = 0.7f;
    public float decreaseFactor { get; init; } = 1;

    /// <summary>
    /// Null when moveTo has no entry at this index, as when it is empty; users of it then skip the
    /// chase or take a zero offset.
    /// </summary>
    private SceneObject? Chased => moveTo.ElementAtOrDefault(cameraMode);

    private Vector3 ChasedInOwnFrame => Chased is { } chased ? Owner.ToLocal(chased.Position) : Vector3.Zero;

    /// <summary>
    /// Starts from the reserve and not from chaseTime, so repeated calls do not add up: 0.5 becomes
    /// 2 each time.
    /// </summary>
    public void DisableRotation() => chaseTime = chaseTimeReserve * SluggishFactor;

    public void EnableRotation() => chaseTime = chaseTimeReserve;

    public void Finish() => Chased?.LocalPosition = FinishOffset;

    /// <summary>
    /// Takes the chased point's offset out of the camera's position; OnAfterFrame adds the current
    /// offset back, so the shake starts around where the camera is now.
    /// </summary>
    public void Shake() => (shakeMoveTo, shakeDuration) = (Owner.LocalPosition - ChasedInOwnFrame, ShakeTime);

    public void SetCameraMode(int cMode)
    {
        // A mode outside moveTo is ignored and the present one stays.
        if (cMode >= 0 && cMode < moveTo.Length)
            cameraMode = cMode;
    }

    protected override void OnWake() => chaseTimeReserve = chaseTime;

    protected override void OnAfterFrame()
    {
        var seconds = World.Time.FrameTime;
        // In a frame of no length the shake would go on jittering without running down.
        if (seconds == 0)
            return;

        if (shakeDuration > 0)
        {
            Owner.LocalPosition = shakeMoveTo + ChasedInOwnFrame + World.Chance.InUnitSphere() * shakeAmount;
            // With a decreaseFactor of 1 a shake of 0.5 lasts half a second; with 2, a quarter.
            shakeDuration -= seconds * decreaseFactor;
            return;
        }

        if (Chased is { } chased)
            Owner.Position = Motion.Approach(Owner.Position, chased.Position, ref mVelocity, chaseTime, seconds);
        if (lookAt.Exists())
            Owner.LookAt(lookAt.Position, rollTo.Exists() ? Motion.Approach(Owner.Up, rollTo.Up, ref mRollVelocity, chaseTime, seconds) : null);
    }
}
