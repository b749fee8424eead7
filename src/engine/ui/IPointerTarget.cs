namespace Tarnvale.Engine.Ui;

/// <summary>A component that takes presses on its own or its descendants' graphics, and then the rest of that gesture.</summary>
public interface IPointerTarget
{
    void OnPressed(PointerEvent press) { }

    void OnDragged(PointerEvent drag) { }

    /// <summary>The gesture was released or cancelled, wherever the pointer is.</summary>
    void OnReleased(PointerEvent release) { }
}
