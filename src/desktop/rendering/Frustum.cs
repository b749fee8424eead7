namespace Tarnvale.Desktop.Rendering;

/// <summary>What a camera can see.</summary>
internal readonly struct Frustum(Camera camera)
{
    private readonly Matrix4x4 _view = camera.View;
    private readonly Vector2 _spread = camera.Spread;

    public float DepthOf(Vector3 point) => Vector3.Transform(point, _view).Z;

    /// <summary>False only when the mesh's box lies wholly beyond one of the four sides.</summary>
    public bool MaySee(Bounds box, Matrix4x4 placement)
    {
        var toView = placement * _view;
        var centre = Vector3.Transform(box.Centre, toView);
        var toOwnAxes = Matrix4x4.Transpose(toView);
        var half = box.Size / 2;

        return IsWithin(new(1, 0, _spread.X)) && IsWithin(new(-1, 0, _spread.X)) && IsWithin(new(0, 1, _spread.Y)) && IsWithin(new(0, -1, _spread.Y));

        bool IsWithin(Vector3 inwards)
        {
            var alongAxes = Vector3.TransformNormal(inwards, toOwnAxes);
            return Vector3.Dot(centre, inwards) + Vector3.Dot(Vector3.Abs(alongAxes), half) > 0;
        }
    }
}
