namespace Tarnvale.Managers;

/// <summary>Writes the notifications to the log and sends nothing anywhere.</summary>
public sealed class LocalPublisher : IPublisher
{
    // Any delay reaches a later frame, by when the managers have been started.
    private const float StartUpTime = 0.001f;

    public event Action? Ready;

    public void Start() => Schedule.After(StartUpTime, () => Ready?.Invoke()).OnRealTime();

    public void LevelStarted(long level) => Report(level, "started");

    public void LevelFailed(long level) => Report(level, "failed");

    public void LevelCompleted(long level) => Report(level, "completed");

    private static void Report(long level, string outcome) => World.Current.Log.Line($"Publisher: level {level} {outcome}");
}
