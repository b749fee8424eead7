namespace Tarnvale.Engine.Ui;

/// <summary>
/// A rectangle whose pivot lies at its object's position. Its anchors are shares of the parent's rectangle:
/// it moves with them, and stretches with them when they are apart.
/// </summary>
public sealed class UiRect : Component
{
    public static readonly Vector2 Middle = new(0.5f);

    private SceneObject? _followedParent;
    private Vector2 _followedAnchor;

    public Vector2 AnchorMin { get; set; } = Middle;
    public Vector2 AnchorMax { get; set; } = Middle;
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The size beyond the span between the anchors.</summary>
    public Vector2 SizeOffset { get; set; }

    public Vector2 Size
    {
        get => AnchorSpan + SizeOffset;
        set => SizeOffset = value - AnchorSpan;
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowAnchors();
            return Owner.LocalPosition.AsVector2() - _followedAnchor;
        }

        set
        {
            FollowAnchors();
            Owner.LocalPosition = new Vector3(_followedAnchor + value, 0);
        }
    }

    /// <summary>The rectangle in its object's own frame.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    private Rect ParentArea => Owner.Parent?.Find<UiRect>()?.Area ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentArea.Size;

    public Vector2 FromScreen(Vector2 point) => Owner.ToLocal(new Vector3(point, 0)).AsVector2();

    public bool Contains(Vector2 screenPoint) => Area.Contains(FromScreen(screenPoint));

    public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
        Tween.Value(AnchoredPosition.AsVector3(), to.AsVector3(), duration, value => AnchoredPosition = value.AsVector2()).EndsWith(this);

    /// <summary>Moves the object as far as its anchors have moved. Under a new parent it stays where it was put.</summary>
    internal void FollowAnchors()
    {
        var anchor = ParentArea.PointAt(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));
        if (Owner.Parent == _followedParent && anchor != _followedAnchor)
            Owner.LocalPosition += new Vector3(anchor - _followedAnchor, 0);
        (_followedParent, _followedAnchor) = (Owner.Parent, anchor);
    }
}
