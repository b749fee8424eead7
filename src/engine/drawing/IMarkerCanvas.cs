namespace Tarnvale.Engine.Drawing;

/// <summary>Where a tool draws markers that are no part of the scene.</summary>
public interface IMarkerCanvas
{
    void DrawSphere(Vector3 centre, float radius, Colour colour);
}
