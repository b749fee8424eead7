namespace Tarnvale.Utility;

/// <summary>Shows a smoothed frame rate.</summary>
public sealed class FPSText : Component
{
    private const float Smoothing = 0.1f;

    public required UiText fpsText { get; init; }

    /// <summary>The smoothed length of a frame. It is real time, since a pause does not make frames any shorter.</summary>
    public float deltaTime { get; set; }

    protected override void OnFrame()
    {
        deltaTime += (World.Time.RealFrameTime - deltaTime) * Smoothing;
        if (deltaTime > 0)
            fpsText.Text = $"{MathF.Ceiling(1 / deltaTime)}";
    }
}
