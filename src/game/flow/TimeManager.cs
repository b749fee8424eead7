/// <summary>The only writer of the time scale. A change first stops the one before it where it stands.</summary>
public static class TimeManager
{
    private static readonly RunLocal<Tween?> timeTween = new();

    public static void SetTime(float timeScale)
    {
        timeTween.Value?.Cancel();
        World.Current.Time.Scale = timeScale;
    }

    /// <param name="duration">In seconds of real time.</param>
    public static void SetTime(float timeScale, float duration, Ease ease)
    {
        var time = World.Current.Time;
        timeTween.Value?.Cancel();
        timeTween.Value = Tween.Value(time.Scale, timeScale, duration, scale => time.Scale = scale).Eased(ease).OnRealTime();
    }
}
