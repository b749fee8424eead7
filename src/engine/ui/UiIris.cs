namespace Tarnvale.Engine.Ui;

/// <summary>Covers the whole screen but for a round hole that just clears the screen's corners while its rectangle is square.</summary>
public sealed class UiIris : UiGraphic
{
    public float HoleRadius => Rect.Size.X / Rect.Size.Y * World.Display.Size.Length() / 2;

    internal override bool Covers(Vector2 screenPoint) => Rect.FromScreen(screenPoint).Length() >= HoleRadius;
}
