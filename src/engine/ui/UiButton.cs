namespace Tarnvale.Engine.Ui;

/// <summary>Clicks when a press on it is released on it.</summary>
public sealed class UiButton : Component, IPointerTarget
{
    public event Action? Clicked;

    public void OnReleased(PointerEvent release)
    {
        if (release.Phase == PointerPhase.Release && Owner.Get<UiRect>().Contains(release.Position))
            Clicked?.Invoke();
    }
}
