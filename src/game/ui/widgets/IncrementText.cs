/// <summary>Counts a text from one number to another, on real time.</summary>
public sealed class IncrementText : Component
{
    private Tween? incrementTween;

    public required UiText myText { get; init; }
    public required float duration { get; init; }
    public Ease ease { get; init; }
    public string before { get; init; } = "";
    public string after { get; init; } = "";

    public void SetValue(float from, float to)
    {
        incrementTween?.Cancel();

        // The tween's first step is already past the start.
        Show(from);
        incrementTween = Tween.Value(from, to, duration, Show).Eased(ease).OnRealTime().EndsWith(this);
    }

    private void Show(float number) => myText.Text = $"{before}{(int)number}{after}";
}
