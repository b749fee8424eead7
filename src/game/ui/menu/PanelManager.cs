namespace Tarnvale.Managers.Menu;

/// <summary>
/// The base of every panel. It fades on real time from whatever opacity it has,
/// and takes or gives up input only when a fade is complete.
/// </summary>
public class PanelManager : Component
{
    private UiGroup fadeGroup = null!;
    private Job? appearDisappearRoutine;

    public required float appearTime { get; init; }
    public required float disappearTime { get; init; }

    // A panel that never fades needs no group.
    public virtual void Initialize() => fadeGroup = Owner.Find<UiGroup>()!;

    public virtual void Appear(EventArgs? eventArgs)
    {
        StopAppearDisappearRoutine();
        Owner.Activate();
        appearDisappearRoutine = StartRoutine(AppearRoutine());
    }

    public virtual void Disappear()
    {
        if (!Owner.IsSwitchedOn)
            return;

        StopAppearDisappearRoutine();
        appearDisappearRoutine = StartRoutine(DisappearRoutine());
    }

    public IEnumerable<Wait> AppearRoutine()
    {
        while (fadeGroup.Opacity < 1)
        {
            fadeGroup.Opacity += World.Time.RealFrameTime / appearTime;
            yield return Wait.NextFrame;
        }

        fadeGroup.Interactable = fadeGroup.BlocksPointer = true;
    }

    public IEnumerable<Wait> DisappearRoutine()
    {
        while (fadeGroup.Opacity > 0)
        {
            fadeGroup.Opacity -= World.Time.RealFrameTime / disappearTime;
            yield return Wait.NextFrame;
        }

        fadeGroup.Interactable = fadeGroup.BlocksPointer = false;
        Owner.Deactivate();
    }

    private void StopAppearDisappearRoutine() => appearDisappearRoutine?.Cancel();
}
