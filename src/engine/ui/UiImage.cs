namespace Tarnvale.Engine.Ui;

/// <summary>A picture tinted by the colour, or without one the plain colour.</summary>
public sealed class UiImage : UiGraphic
{
    public Picture? Picture { get; set; }

    /// <summary>The share that is shown, from the left.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;
}
