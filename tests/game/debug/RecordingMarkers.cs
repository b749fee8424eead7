/*
 * Keeps the spheres it is asked to draw, in order, for tests to compare.
 */
namespace Tarnvale.Tests.Game.Debug;

internal sealed class RecordingMarkers : IMarkerCanvas
{
    public List<(Vector3 Centre, float Radius, Colour Colour)> Spheres { get; } = [];

    public void DrawSphere(Vector3 centre, float radius, Colour colour) => Spheres.Add((centre, radius, colour));
}
