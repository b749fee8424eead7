namespace Tarnvale.Engine.Ui;

/// <summary>A floating joystick: it appears under the pointer, and is pulled along when the pointer strays far.</summary>
public sealed class StickWidget : Component, IPointerTarget
{
    private const float DeadZone = 0.06f;

    // Slack beyond full deflection, so that holding the rim does not drag the stick about.
    private const float TowingDistance = 1.3f;

    private Vector2 _centre;
    private Vector2 _deflection;

    public required SceneObject Ring { get; init; }

    /// <summary>A child of the ring.</summary>
    public required SceneObject Knob { get; init; }

    /// <summary>How many points from the centre give full deflection.</summary>
    public required float Radius { get; init; }

    public float Horizontal => _deflection.X;

    public float Vertical => _deflection.Y;

    public void OnPressed(PointerEvent press)
    {
        _centre = press.Position;
        Ring.Activate();
        OnDragged(press);
    }

    public void OnDragged(PointerEvent drag)
    {
        if (!Ring.IsSwitchedOn)
            return;

        _centre = drag.Position - Shortened(drag.Position - _centre, Radius * TowingDistance);
        var offset = Shortened(drag.Position - _centre, Radius);
        _deflection = offset.Length() < DeadZone * Radius ? Vector2.Zero : offset / Radius;
        Ring.Position = new Vector3(_centre, 0);
        Knob.LocalPosition = new Vector3(offset, 0);
    }

    public void OnReleased(PointerEvent release) => LetGo();

    // The press that brings the stick up steers at once, without lifting the finger.
    protected override void OnEnabled()
    {
        LetGo();
        World.Ui.JoinPress(this);
    }

    protected override void OnDisabled() => LetGo();

    private static Vector2 Shortened(Vector2 offset, float longest) =>
        offset.Length() > longest ? Vector2.Normalize(offset) * longest : offset;

    private void LetGo()
    {
        _deflection = Vector2.Zero;
        if (Ring.Exists())
            Ring.Deactivate();
    }
}
