/*
 * Joins a tint to the hit test by which UiSystem finds the graphic under a press.
 */
namespace Tarnvale.Engine.Ui;

/// <summary>Something drawn in its object's <see cref="UiRect"/>.</summary>
public abstract class UiGraphic : Component
{
    public Colour Colour { get; set; } = Colour.White;

    public bool CatchesPointer { get; set; }

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    public UiRect Rect => field ??= Owner.Get<UiRect>();

    internal virtual bool Covers(Vector2 screenPoint) => Rect.Contains(screenPoint);
}
