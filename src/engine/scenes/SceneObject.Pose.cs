/*
 * Keeps an object's pose relative to its parent and derives the world pose from it on demand.
 * Setting a local part goes through Change, which marks the cached world pose stale here and in
 * the descendants; the next read of WorldPose computes it again, asking the parent first. Setting
 * a world part converts the value into the parent's space and stores it as a local one.
 */
namespace Tarnvale.Engine.Scenes;

// Where an object is. The world is left-handed: x right, y up, z forward.
public sealed partial class SceneObject
{
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) _world;
    private bool _worldIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>Follows the parent's place and size but not its turning, as a face does on a rolling ball.</summary>
    public bool IgnoresParentRotation
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Position
    {
        get => WorldPose.Position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => WorldPose.Rotation;
        // The world rotation is inherited * local, so the conjugate, the inverse of a unit
        // quaternion, takes the inherited part off again.
        set => LocalRotation = Quaternion.Conjugate(InheritedRotation) * value;
    }

    public Vector3 WorldScale
    {
        get => WorldPose.Scale;
        private set => LocalScale = Parent?.Unscale(value) ?? value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorld =>
        Matrix4x4.CreateScale(WorldScale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    private Quaternion InheritedRotation => Parent is null || IgnoresParentRotation ? Quaternion.Identity : Parent.Rotation;

    private ref readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale) WorldPose
    {
        get
        {
            if (_worldIsStale)
            {
                // Under an unturned parent at x = 10 with scale 2, a local x of 1 lands at 10 + 1
                // * 2 = 12. IgnoresParentRotation affects the rotation alone: the local position
                // still turns with the parent.
                _world = Parent is null
                    ? (LocalPosition, LocalRotation, LocalScale)
                    : (Parent.ToWorld(LocalPosition), InheritedRotation * LocalRotation, Parent.WorldScale * LocalScale);
                _worldIsStale = false;
            }

            return ref _world;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Position + Vector3.Transform(localPoint * WorldScale, Rotation);

    /// <summary>
    /// Undoes ToWorld in reverse order: move, turn back, then unscale.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) => Unscale(Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(Rotation)));

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (point != Position)
            Rotation = Rotations.Facing(point - Position, up ?? Vector3.UnitY);
    }

    /// <summary>
    /// Axes with a scale of zero give 0 instead of infinity or NaN: (6, 4, 2) under a scale of (2,
    /// 0, 1) becomes (3, 0, 2).
    /// </summary>
    private Vector3 Unscale(Vector3 value) =>
        Vector3.ConditionalSelect(Vector3.Equals(WorldScale, Vector3.Zero), Vector3.Zero, value / WorldScale);

    private void Change<T>(ref T part, T value)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        part = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        // Stopping here relies on a stale object having only stale descendants. That holds because
        // computing a child's pose refreshes its parent's first.
        if (_worldIsStale)
            return;

        _worldIsStale = true;
        foreach (var child in _children)
            child.InvalidatePose();
    }
}
