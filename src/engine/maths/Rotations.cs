namespace Tarnvale.Engine.Maths;

/// <summary>Rotations in degrees, applied about z (roll), then x (pitch), then y (yaw).</summary>
public static class Rotations
{
    private const float NearlyParallel = 1e-10f;
    private const float NearlyVertical = 0.99999f;

    public static Quaternion FromDegrees(float pitch, float yaw, float roll) => FromDegrees(new Vector3(pitch, yaw, roll));

    public static Quaternion FromDegrees(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Pitch, yaw and roll. Looking straight up or down, the whole turn counts as yaw.</summary>
    public static Vector3 ToDegrees(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        return Vector3.RadiansToDegrees(MathF.Abs(m.M32) < NearlyVertical
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0));
    }

    /// <summary>Turns +z along <paramref name="direction"/>, and +y as near to <paramref name="up"/> as that allows.</summary>
    public static Quaternion Facing(Vector3 direction, Vector3 up)
    {
        if (direction == Vector3.Zero)
            return Quaternion.Identity;

        var forward = Vector3.Normalize(direction);
        if (Vector3.Cross(up, forward).LengthSquared() < NearlyParallel)
            up = MathF.Abs(forward.Z) < NearlyVertical ? Vector3.UnitZ : Vector3.UnitY;

        // The library's forward is -z.
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
    }
}
