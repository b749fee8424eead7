/*
 * Runs the same seeds through RaceOutcome for each level and stick value, and prints a Markdown
 * table with one row a level. The cells are worked out one after another, and only the races
 * inside a cell run in parallel. That lets each cell add to the shared list of troubles without a
 * lock.
 */
using Tarnvale.Content.Levels;

namespace Tarnvale.Bench;

/// <summary>How three kinds of player fare on every level.</summary>
internal static class Balance
{
    /// <summary>
    /// The order must match the columns of the table's heading.
    /// </summary>
    private static readonly float[] Sticks = [0, 1, 0.6f];

    /// <returns>1 if any race had trouble, else 0.</returns>
    public static int Print(int seeds, int framesASecond)
    {
        Console.WriteLine($"Wins out of {seeds} at {framesASecond} frames a second, and seconds of game time: least / median / most.");
        Console.WriteLine("| Level | Waits (all races) | Full stick (wins) | 60% stick (wins) |\n|---|---|---|---|");

        List<string> troubles = [];
        foreach (var (index, scene) in LevelCatalogue.Scenes.Index())
            Console.WriteLine($"| {index + 1} {scene.Name} | {string.Join(" | ", Sticks.Select(stick => Cell(index + 1, stick)))} |");

        Console.WriteLine($"Races with a failure, or a ball lost or stuck: {troubles.Count}");
        troubles.ForEach(Console.WriteLine);
        return Math.Min(troubles.Count, 1);

        string Cell(int level, float stick)
        {
            var races = Enumerable.Range(1, seeds).AsParallel().AsOrdered().Select(seed => RaceOutcome.Of(level, seed, stick, framesASecond)).ToArray();
            // Index counts from 0 and the seeds from 1, hence the added 1.
            troubles.AddRange(races.Index().Where(race => race.Item.Trouble is not null)
                .Select(race => $"Level {level}, stick {stick}, seed {race.Index + 1}: {race.Item.Trouble}"));

            // A stick of 0 counts the times of all races, the others only those of races won.
            // Without any times the cell shows just the number of wins.
            var times = races.Where(race => race.Won || stick == 0).Select(race => race.Seconds).Order().ToArray();
            var wins = races.Count(race => race.Won);
            return times.Length == 0 ? $"{wins}" : $"{wins} in {times[0]:F0} / {times[times.Length / 2]:F0} / {times[^1]:F0}";
        }
    }
}
