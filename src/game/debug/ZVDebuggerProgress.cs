/// <summary>A progress bar of the debug canvas.</summary>
public sealed class ZVDebuggerProgress : Component
{
    public required UiSlider slider { get; init; }
    public required UiText title { get; init; }

    public void Setup(string objectName, float maxValue, float value, bool showTitle)
    {
        // The maximum first, or the value would be cut to the old one.
        SetMaxValue(maxValue);
        SetValue(value);
        if (showTitle)
            title.Text = $"{objectName} :";
        title.Owner.IsSwitchedOn = showTitle;
    }

    public void SetValue(float value) => slider.Value = value;

    public void SetMaxValue(float maxValue) => slider.Maximum = maxValue;
}
