namespace Tarnvale.Bench;

/// <summary>What the frames of one whole race cost, in milliseconds and bytes. The scripted player's own work is left out.</summary>
internal sealed record RaceCost(double Median, double Slow, double BytesAFrame, int FullCollections)
{
    /// <param name="screen">Without one, nothing is drawn.</param>
    public static RaceCost Measure(int seed, Screen? screen)
    {
        using var run = GameRun.AtLevel(Speed.BusiestLevel, seed);
        var player = new ScriptedPlayer(run);
        var times = new List<double>();
        var frame = () =>
        {
            run.Step();
            screen?.Show(run.World);
        };

        frame();
        GC.Collect();
        var (bytes, collectionsBefore) = (0L, GC.CollectionCount(2));
        while (!GameRun.Race.HasResult)
        {
            player.Act();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var time = Speed.Timed(frame);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            times.Add(time);
        }

        return new RaceCost(times.Median(), times.Percentile(99), (double)bytes / times.Count, GC.CollectionCount(2) - collectionsBefore);
    }
}
