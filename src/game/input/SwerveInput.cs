namespace Tarnvale.InputSystem;

/// <summary>A control system that reports each movement of the finger as a share of the screen's width.</summary>
public sealed class SwerveInput : InputControl, IPointerTarget
{
    // One object for every event: a subscriber that keeps it sees it rewritten.
    private readonly Vector3Args axisArgs = new();
    private Vector3 lastPosition;
    private UiImage inputArea = null!;

    /// <summary>For the whole width of the screen; <see cref="Initialize"/> turns it into a factor for each point.</summary>
    public float sensitivity { get; set; }

    public override void Initialize()
    {
        inputArea = Owner.Get<UiImage>();
        sensitivity /= World.Display.Size.X;
    }

    public override void SetInput(bool enabled) => inputArea.CatchesPointer = enabled;

    public void OnPressed(PointerEvent press)
    {
        lastPosition = press.Position.AsVector3();
        axisArgs.Reset();
        EventRunner.HoldStart(axisArgs);
    }

    public void OnDragged(PointerEvent drag)
    {
        axisArgs.FromVector(sensitivity * (drag.Position.AsVector3() - lastPosition));
        EventRunner.Stationary(axisArgs);
        lastPosition = drag.Position.AsVector3();
    }

    public void OnReleased(PointerEvent release)
    {
        axisArgs.Reset();
        EventRunner.HoldFinish(axisArgs);
    }
}
