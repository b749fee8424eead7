namespace Tarnvale.Managers.Menu;

/// <summary>Does not fade: its two times are those of the circle's closing and opening.</summary>
public sealed class LoadingPanel : PanelManager
{
    public required LooneyToonsScript looneyToons { get; init; }

    public override void Appear(EventArgs? eventArgs) => looneyToons.CloseTheCircle(appearTime, eventArgs is BoolArgs { value: true });

    public override void Disappear() => looneyToons.OpenTheCircle(disappearTime);

    public void Close() => Owner.Deactivate();
}
