/// <summary>A sliding switch. It flips when a press on it is released, wherever that is.</summary>
public sealed class ZVToggle : Component, IPointerTarget
{
    private Action<bool>? onValueChanged;
    private Tween? transition;

    public bool value { get; private set; }

    /// <summary>The moving part.</summary>
    public required UiImage icon { get; init; }

    public required Picture activeSprite { get; init; }
    public required Picture passiveSprite { get; init; }
    public required Vector2 disablePosition { get; init; }
    public required Vector2 enabledPosition { get; init; }
    public float transitionDuration { get; init; } = 0.4f;
    public Ease ease { get; init; } = Ease.InOutBack;

    /// <summary>
    /// Follows from the current state, so the state must be changed before this is read.
    /// </summary>
    private Vector2 RestingPlace => value ? enabledPosition : disablePosition;

    /// <summary>Shows the state at once, without calling back.</summary>
    public void Setup(bool isEnabled, Action<bool> callback)
    {
        Show(isEnabled);
        // A glide still running would go on writing the position and pull the knob away from the
        // place set next.
        transition?.Cancel();
        icon.Rect.AnchoredPosition = RestingPlace;
        onValueChanged = callback;
    }

    /// <summary>
    /// A cancelled press leaves the state, the knob and the listener alone.
    /// </summary>
    public void OnReleased(PointerEvent release)
    {
        if (release.Phase == PointerPhase.Cancel)
            return;

        // The flip comes first, because both the knob's goal and the number passed to the callback
        // are read from the new state.
        Show(!value);
        MoveKnob(RestingPlace);
        onValueChanged?.Invoke(value);
    }

    private void Show(bool isOn)
    {
        value = isOn;
        icon.Picture = isOn ? activeSprite : passiveSprite;
    }

    private void MoveKnob(Vector2 position)
    {
        // Two tweens must not write one position. The new one sets out from wherever the knob
        // stands.
        transition?.Cancel();
        transition = icon.Rect.TweenAnchoredPosition(position, transitionDuration).Eased(ease).OnRealTime();
    }
}
