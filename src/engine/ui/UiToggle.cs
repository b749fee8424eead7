/*
 * Keeps its state in the checkmark's Enabled flag, which a click on the button added at waking
 * flips.
 */
namespace Tarnvale.Engine.Ui;

/// <summary>A tick box.</summary>
public sealed class UiToggle(UiImage checkmark) : Component
{
    public bool IsOn
    {
        get => checkmark.Enabled;
        set => checkmark.Enabled = value;
    }

    protected override void OnWake() => Owner.Add(new UiButton()).Clicked += () => IsOn = !IsOn;
}
