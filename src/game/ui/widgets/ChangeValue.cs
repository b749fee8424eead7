/// <summary>Writes a slider's value into a text.</summary>
public sealed class ChangeValue : Component
{
    public required UiSlider slider { get; init; }
    public required UiText amount { get; init; }

    public void Changeamount() => amount.Text = $"{slider.Value}";
}
