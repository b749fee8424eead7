/*
 * Turns a press, drag and release on its area into HoldStart, Stationary and HoldFinish events.
 * OnPressed fixes startPoint, OnDragged measures the finger's offset from it, and OnReleased
 * reports zero. Positions are first converted from screen to canvas units by ScreenPosToCanvasPos.
 * Initialize must come before SetInput and any touch, as it fetches the rectangle and image they
 * use. The graphics are optional: without them the events are raised all the same.
 */
namespace Tarnvale.InputSystem;

/// <summary>A control system: a floating joystick that reports on the bus. The ball itself is steered by the HUD's <see cref="StickWidget"/>.</summary>
public sealed class Joystick : InputControl, IPointerTarget
{
    private Vector2 startPoint;
    /// <summary>
    /// The deflection as a share of handlerRange, so its length is at most about 1. It is zero from
    /// a release until the next drag.
    /// </summary>
    private Vector2 inputData;
    private Vector2 handlerPoint;
    private Vector2 backgroundPosition;
    private Vector2 rectSize;
    private UiRect rectFrame = null!;
    private UiImage inputArea = null!;
    private TweenGroup? joystickSequence;

    /// <summary>The radius within which the handle moves.</summary>
    public float handlerRange { get; init; } = 75;

    public required UiGroup background { get; init; }
    public required SceneObject handler { get; init; }

    /// <summary>The base follows a finger that is dragged past the range.</summary>
    public bool moveable { get; init; }

    public bool showGraphics { get; init; }
    public bool animated { get; init; }
    public float showDuration { get; init; } = 2;
    public Ease showEase { get; init; } = Ease.OutBack;
    public Ease hideEase { get; init; } = Ease.InBack;
    public float overShoot { get; init; } = Easing.DefaultOvershoot;

    private bool isAnimated => showGraphics && animated;

    public override void Initialize()
    {
        base.Initialize();
        // Stays invisible for good, because SetJoystickVisibility returns early without graphics.
        if (!showGraphics)
            background.Opacity = 0;
        if (isAnimated)
            background.Owner.LocalScale = Vector3.Zero;

        rectFrame = Owner.Get<UiRect>();
        inputArea = Owner.Get<UiImage>();
        rectSize = rectFrame.Size;
    }

    public override void SetInput(bool enabled)
    {
        inputArea.CatchesPointer = enabled;
        if (!enabled)
            SetJoystickVisibility(false);
    }

    public void OnDragged(PointerEvent drag)
    {
        handlerPoint = ScreenPosToCanvasPos(drag.Position);
        var offset = handlerPoint - startPoint;
        // Past the range, the offset is shortened to it. With a range of 75, an offset of (90,
        // 120) has length 150 and becomes (45, 60), so inputData is (0.6, 0.8). The length is
        // above zero here, so the division is defined.
        if (offset.LengthSquared() > handlerRange * handlerRange)
        {
            offset *= handlerRange / offset.Length();
            if (moveable)
            {
                // Moves the base so that the finger sits exactly on the rim: a start of (100, 100)
                // and a finger at (190, 220) give a new start of (145, 160).
                startPoint = handlerPoint - offset;
                UpdateBackgroundPosition();
            }
        }

        handler.LocalPosition = offset.AsVector3();
        inputData = offset / handlerRange;
        EventRunner.Stationary(new Vector3Args(inputData.AsVector3()));
    }

    public void OnPressed(PointerEvent press)
    {
        startPoint = ScreenPosToCanvasPos(press.Position);
        UpdateBackgroundPosition();
        handler.LocalPosition = Vector3.Zero;
        // Shown only after base and handle are placed, so it appears under the finger.
        SetJoystickVisibility(true);
        EventRunner.HoldStart(new Vector3Args(inputData.AsVector3()));
    }

    public void OnReleased(PointerEvent release)
    {
        SetJoystickVisibility(false);
        inputData = Vector2.Zero;
        EventRunner.HoldFinish(new Vector3Args());
    }

    public void SetJoystickVisibility(bool isVisible)
    {
        if (!showGraphics)
            return;

        if (!animated)
        {
            background.Owner.IsSwitchedOn = isVisible;
            return;
        }

        var goal = isVisible ? 1 : 0;
        // A quick release can come while the stick is still appearing. Cancelling stops two groups
        // from driving the same opacity and scale, and the new one fades from the opacity reached
        // so far.
        joystickSequence?.Cancel();
        joystickSequence = new TweenGroup(
            Tween.Value(background.Opacity, goal, showDuration, opacity => background.Opacity = opacity).OnRealTime(),
            background.Owner.TweenScale(goal, showDuration).Eased(isVisible ? showEase : hideEase, overShoot).OnRealTime());
    }

    private static float ShareOf(float position, float extent) => extent == 0 ? 0 : Math.Clamp(position / extent, 0, 1);

    private void UpdateBackgroundPosition()
    {
        // Shifts the origin from the rectangle's corner to its centre: in an 800 by 600 area,
        // (200, 450) becomes (-200, 150).
        backgroundPosition = startPoint - rectSize / 2;
        background.Owner.LocalPosition = backgroundPosition.AsVector3();
    }

    private Vector2 ScreenPosToCanvasPos(Vector2 position)
    {
        var screen = World.Display.Size;
        // Scales by share of the screen: x 270 on a screen 1080 wide is 0.25, which is 180 in a
        // rectangle 720 wide. Points off the screen land on its edge, and a zero extent gives 0.
        return new Vector2(ShareOf(position.X, screen.X), ShareOf(position.Y, screen.Y)) * rectFrame.Size;
    }
}
