using Tarnvale.Extensions;

/// <summary>Drifts the background's gradient through a shuffled copy of the palette.</summary>
public sealed class ColorController : Component
{
    public const string TopProperty = "_TopColor";
    public const string BottomProperty = "_BottomColor";

    private const float StepTime = 5;
    private const float ArrivedWithin = 9.9999994e-11f;

    private List<ColorBP> colors = [];
    private float time;
    private int blockIndexFrom;
    private int bgIndexFrom;
    private Colour bgTopColor;
    private Colour bgBottomColor;
    private Colour topBGTo;
    private Colour bottomBGTo;

    public required ColorPalette colorPalette { get; init; }

    /// <summary>How far each read of <see cref="BlockColor"/> advances its blend.</summary>
    public float delta { private get; init; }

    public required Material backgroundMat { get; init; }

    /// <summary>The share of the remaining way that the background covers, for each second of a frame.</summary>
    public required float bgTransitionSpeed { get; init; }

    /// <summary>Each read moves the blend on, and the background's targets with it.</summary>
    public Colour BlockColor
    {
        get
        {
            time += delta;
            if (time > 1)
                (time, blockIndexFrom, bgIndexFrom) = (0, blockIndexTo, bgIndexTo);

            AimBackground();
            return colors[blockIndexFrom].blockColor.Towards(colors[blockIndexTo].blockColor, Blend);
        }
    }

    private int blockIndexTo => (blockIndexFrom + 1) % colors.Count;

    private int bgIndexTo => (bgIndexFrom + 1) % colors.Count;

    private float Blend => Math.Clamp(time, 0, 1);

    /// <summary>Reshuffles, and starts again from the first step.</summary>
    public void Reset()
    {
        Shuffle();
        time = -delta;
        nextColor();
        blockIndexFrom = bgIndexFrom = 0;
        (bgTopColor, bgBottomColor) = (colors[0].TopColor, colors[0].BottomColor);
    }

    public void nextColor()
    {
        bgIndexFrom = bgIndexTo;
        AimBackground();
    }

    protected override void OnWake()
    {
        colors = [.. colorPalette.colors];
        Reset();
        StartRoutine(StepRegularly());
    }

    protected override void OnFrame()
    {
        var share = Math.Clamp(World.Time.FrameTime * bgTransitionSpeed, 0, 1);
        bgTopColor = bgTopColor.Towards(topBGTo, share);
        bgBottomColor = bgBottomColor.Towards(bottomBGTo, share);
        if (Vector4.DistanceSquared(bgBottomColor.ToVector(), bottomBGTo.ToVector()) < ArrivedWithin)
            nextColor();

        backgroundMat.Set(TopProperty, bgTopColor).Set(BottomProperty, bgBottomColor);
    }

    // A cyclic shuffle: no step keeps its place.
    private void Shuffle()
    {
        for (var n = colors.Count - 1; n > 0; n--)
            colors.Swap(World.Chance.Whole(0, n), n);
    }

    private void AimBackground()
    {
        var (from, to) = (colors[bgIndexFrom], colors[bgIndexTo]);
        topBGTo = from.TopColor.Towards(to.TopColor, Blend);
        bottomBGTo = from.BottomColor.Towards(to.BottomColor, Blend);
    }

    private IEnumerable<Wait> StepRegularly()
    {
        while (true)
        {
            yield return Wait.GameSeconds(StepTime);
            nextColor();
        }
    }
}
