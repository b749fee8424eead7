/*
 * Carries three writable coordinates, zero by default. A raise hands the same object to its
 * handlers in turn, so one that writes to it changes what later ones read.
 */
namespace Tarnvale.Managers.Events;

public sealed class Vector3Args(float x, float y, float z) : EventArgs
{
    public Vector3Args()
        : this(Vector3.Zero)
    {
    }

    public Vector3Args(Vector3 vector)
        : this(vector.X, vector.Y, vector.Z)
    {
    }

    public float x { get; set; } = x;
    public float y { get; set; } = y;
    public float z { get; set; } = z;

    public void FromVector(Vector3 vector) => (x, y, z) = (vector.X, vector.Y, vector.Z);

    public void Reset() => FromVector(Vector3.Zero);

    public Vector3 ToVector() => new(x, y, z);
}
