namespace Tarnvale.Engine.Physics;

/// <summary>A ball in a trigger, or against a solid at <see cref="Point"/>.</summary>
internal readonly record struct Touch(Collider Ball, Collider Other, Vector3 Point = default)
{
    public bool Involves(Collider collider) => Ball == collider || Other == collider;

    public bool IsSamePairAs(Touch touch) => Ball == touch.Ball && Other == touch.Other;
}
