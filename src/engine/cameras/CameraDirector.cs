namespace Tarnvale.Engine.Cameras;

/// <summary>Sits beside a <see cref="Camera"/> and moves it to the live virtual camera, gliding when that changes.</summary>
public sealed class CameraDirector : Component
{
    private VirtualCamera? _live;
    private (Vector3 Position, Quaternion Rotation) _origin;
    private float _blendedFor;

    internal void Follow(VirtualCamera live, float seconds)
    {
        var isNew = live != _live;
        if (isNew)
        {
            // A view whose scene has gone leaves nothing to glide from.
            _blendedFor = _live.Exists() ? 0 : live.BlendTime;
            _origin = (Owner.Position, Owner.Rotation);
            _live = live;
        }

        live.Framing?.Place(live.Owner, seconds, snap: isNew);

        _blendedFor += seconds;
        var share = _blendedFor >= live.BlendTime ? 1 : Ease.InOutSine.At(_blendedFor / live.BlendTime);
        Owner.Position = Vector3.Lerp(_origin.Position, live.Owner.Position, share);
        Owner.Rotation = Quaternion.Slerp(_origin.Rotation, live.Owner.Rotation, share);
    }
}
