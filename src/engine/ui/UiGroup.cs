namespace Tarnvale.Engine.Ui;

/// <summary>Fades everything under its object and switches its input.</summary>
public sealed class UiGroup : Component
{
    public float Opacity
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The group's controls accept input.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The group catches the pointer, so that it does not reach what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
