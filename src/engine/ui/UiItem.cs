namespace Tarnvale.Engine.Ui;

/// <summary>A graphic on show, with what the groups above it make of it.</summary>
public readonly record struct UiItem(UiGraphic Graphic, float Opacity, bool Interactable, bool BlocksPointer);
