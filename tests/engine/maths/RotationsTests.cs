/*
 * Checks that rotations survive the way through angles and back, and that facing a direction
 * really points forward along it. The cases include pitches of 90 degrees and vertical directions,
 * where the usual formulas degenerate.
 */
namespace Tarnvale.Tests.Engine.Maths;

public sealed class RotationsTests
{
    [Theory]
    [InlineData(20, -130, 75)]
    [InlineData(-60, 10, -170)]
    [InlineData(90, 40, 15)]
    [InlineData(-90, 40, 15)]
    public void Angles_read_back_as_the_same_rotation(float pitch, float yaw, float roll)
    {
        var rotation = Rotations.FromDegrees(pitch, yaw, roll);

        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // ignored.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(rotation, Rotations.FromDegrees(rotation.ToDegrees()))), 1e-5f);
    }

    [Theory]
    [InlineData(3, 1, -2)]
    [InlineData(0, 5, 0)]
    [InlineData(0, -5, 0)]
    public void Facing_turns_forward_along_the_direction_even_when_that_is_vertical(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);

        var forward = Vector3.Transform(Vector3.UnitZ, Rotations.Facing(direction, Vector3.UnitY));

        Assert.Equal(0, Vector3.Distance(Vector3.Normalize(direction), forward), 1e-5f);
    }
}
