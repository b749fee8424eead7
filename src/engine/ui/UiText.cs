namespace Tarnvale.Engine.Ui;

/// <summary>One line of text, centred vertically in its rectangle.</summary>
public sealed class UiText : UiGraphic
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 20;
    public FontStyle Style { get; set; }

    /// <summary>0 sets the line flush left, 0.5 centres it and 1 sets it flush right.</summary>
    public float Alignment { get; init; } = 0.5f;

    /// <summary>A rim that keeps the letters readable over any background.</summary>
    public Colour? Outline { get; init; }
}
