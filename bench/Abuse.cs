/*
 * Plays random runs in parallel, each with its own seed, through AbuseOutcome, then adds up their
 * counts and prints the troubles in seed order, which AsOrdered preserves.
 */
using Tarnvale.Content.Levels;

namespace Tarnvale.Bench;

/// <summary>Hours of random play, shared among runs that begin at every level.</summary>
internal static class Abuse
{
    private const int MinutesInARun = 12;

    /// <returns>1 if any run had trouble, else 0.</returns>
    public static int Print(int minutes)
    {
        // Only whole runs are played: 120 minutes make ten, and fewer than 12 still make one. The
        // remainder spreads the seeds over the levels, so with ten levels seed 1 begins at level 2
        // and seed 10 at level 1.
        var runs = Enumerable.Range(1, Math.Max(1, minutes / MinutesInARun)).AsParallel().AsOrdered()
            .Select(seed => AbuseOutcome.Of(1 + seed % LevelCatalogue.Scenes.Count, seed, MinutesInARun * 60)).ToArray();
        var counts = runs.Select(run => run.Counts).ToArray();
        var troubles = runs.Select(run => run.Trouble).OfType<string>().ToList();

        Console.WriteLine($"Random play: {runs.Sum(run => run.Seconds) / 60:F0} minutes of game time in {runs.Length} runs.");
        Console.WriteLine($"Loads {counts.Sum(count => count.Loads)}, wins {counts.Sum(count => count.Wins)}, losses {counts.Sum(count => count.Losses)}, "
            + $"falls {counts.Sum(count => count.Falls)}, pauses {counts.Sum(count => count.Pauses)}, played on {runs.Sum(run => run.Recoveries)} times.");
        Console.WriteLine($"Runs with trouble: {troubles.Count}");
        troubles.ForEach(Console.WriteLine);
        return Math.Min(troubles.Count, 1);
    }
}
