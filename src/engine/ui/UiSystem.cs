/*
 * Walks the canvases to build a flat list of visible graphics, and sends pointer events to
 * components. A press arranges everything anew, finds the topmost blocking graphic and climbs from
 * it to the nearest IPointerTarget. That target, with any that join during the press, is held for
 * the moves and the release that follow.
 */
namespace Tarnvale.Engine.Ui;

/// <summary>Lays the canvases out, lists what they show, and routes the pointer.</summary>
public sealed class UiSystem
{
    private readonly List<UiItem> _items = [];
    /// <summary>
    /// Filled by a press and kept until the next one, so later events reach the same targets
    /// wherever the pointer has gone.
    /// </summary>
    private readonly List<IPointerTarget> _holders = [];
    private bool _isRoutingPress;

    /// <summary>What is on show, from bottom to top.</summary>
    public IReadOnlyList<UiItem> Items => _items;

    internal List<UiCanvas> Canvases { get; } = [];

    /// <summary>Lets a target that a press has just brought up share that press.</summary>
    internal void JoinPress(IPointerTarget target)
    {
        // Outside the delivery of a press this does nothing, so a StickWidget enabled at another
        // time does not take over a gesture.
        if (_isRoutingPress && !_holders.Contains(target))
            _holders.Add(target);
    }

    internal void Arrange()
    {
        _items.Clear();
        foreach (var canvas in Canvases)
        {
            canvas.FitScreen();
            // The null graphic is only a seed for the inherited values; it is replaced before an
            // item enters the list.
            Arrange(canvas.Owner, new UiItem(null!, 1, true, true));
        }
    }

    internal void Route(PointerEvent pointer)
    {
        _isRoutingPress = pointer.Phase == PointerPhase.Press;
        if (_isRoutingPress)
        {
            _holders.Clear();
            if (TargetAt(pointer.Position) is { } target)
                _holders.Add(target);
        }

        // Indexed, with the count read afresh, because OnPressed may lead to JoinPress: a target
        // added then gets this press too, where a foreach would throw.
        for (var i = 0; i < _holders.Count; i++)
        {
            if (_holders[i] is Component { IsRunning: true })
                World.Guard((_holders[i], pointer), Deliver);
        }

        _isRoutingPress = false;
    }

    private static void Deliver((IPointerTarget Target, PointerEvent Event) call)
    {
        if (call.Event.Phase == PointerPhase.Press)
            call.Target.OnPressed(call.Event);
        else if (call.Event.Phase == PointerPhase.Move)
            call.Target.OnDragged(call.Event);
        else
            call.Target.OnReleased(call.Event);
    }

    private IPointerTarget? TargetAt(Vector2 position)
    {
        Arrange();
        // The last match is the topmost. With no match the default item is not interactable, so
        // the result is null; a topmost graphic in a non-interactable group also ends the search,
        // and nothing behind it is pressed.
        var hit = _items.FindLast(item => item.BlocksPointer && item.Graphic.CatchesPointer && item.Graphic.Covers(position));
        for (var node = hit.Interactable ? hit.Graphic.Owner : null; node is not null; node = node.Parent)
        {
            if (node.Find<IPointerTarget>() is { } target)
                return target;
        }

        return null;
    }

    private void Arrange(SceneObject node, UiItem inherited)
    {
        if (!node.IsActive)
            return;

        // The parent is settled before its children, whose anchors are shares of its rectangle.
        node.Find<UiRect>()?.FollowAnchors();
        if (node.Find<UiGroup>() is { } group)
        {
            // Changes this call's copy only, so siblings are unaffected. Opacities multiply: 0.5
            // inside 0.5 gives 0.25.
            inherited = inherited with
            {
                Opacity = inherited.Opacity * group.Opacity,
                Interactable = inherited.Interactable && group.Interactable,
                BlocksPointer = inherited.BlocksPointer && group.BlocksPointer,
            };
        }

        // Added before the children, so that they lie on top of it.
        if (node.Find<UiGraphic>() is { IsRunning: true } graphic)
            _items.Add(inherited with { Graphic = graphic });

        for (var i = 0; i < node.Children.Count; i++)
            Arrange(node.Children[i], inherited);
    }
}
