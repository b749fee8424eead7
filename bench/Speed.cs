/*
 * Gathers the figures of Launch, RaceCost and LoadCost and prints them as a table. The published
 * game is measured first, then races without drawing, and only then is a window opened for the
 * drawn races, the empty frames and the level loads. On Linux without a display the whole program
 * is started again on a virtual one. The helpers for timing and medians serve the other benchmarks
 * too.
 */
using System.Diagnostics;
using Tarnvale.Desktop;

namespace Tarnvale.Bench;

/// <summary>What the busiest level costs in time and memory. Each figure is the median of several runs.</summary>
internal static class Speed
{
    /// <summary>
    /// Counted from 1. It is a position in LevelCatalogue.Levels, so a change of order there
    /// changes what is measured.
    /// </summary>
    public const int BusiestLevel = 10;

    private const int Runs = 5;
    private const int Loads = 200;

    public static int Print()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null)
            return RunOnVirtualScreen();

        Console.WriteLine($"Level {BusiestLevel}, medians of {Runs} runs, {Environment.ProcessorCount} cores.");
        var launches = Launch.MeasurePublished(Runs);

        // The first race only warms the code up.
        var bare = Repeat(seed => RaceCost.Measure(seed, null));
        using var window = new GameWindow();
        var screen = new Screen(window);
        var drawn = Repeat(seed => RaceCost.Measure(seed, screen));
        // An empty frame costs only the clear, the present and the wait for the driver, which
        // gives the whole frame a base to be compared with.
        var empty = Enumerable.Range(0, 500).Select(_ => Timed(screen.ShowNothing)).Median();
        var whole = drawn.Select(race => race.Median).Median();
        var loads = LoadCost.Measure(Loads, screen);

        Row("Renderer", $"{screen.Name}, {window.PixelSize.Width}x{window.PixelSize.Height}");
        Row("Race frame without drawing", $"{bare.Select(race => race.Median).Median():F3} ms");
        Row("Whole frame", $"{whole:F1} ms, 99th percentile {drawn.Select(race => race.Slow).Median():F1} ms; "
            + $"{whole / empty:F1} x an empty frame of {empty:F2} ms");
        Row("Allocation in a drawn race", $"{drawn.Select(race => race.BytesAFrame).Median():F0} bytes a frame, "
            + $"{drawn.Sum(race => race.FullCollections)} full collections");
        Row("Launch, published build", $"{launches.Select(launch => launch.Seconds).Median():F2} s to the first frames and a loaded level");
        Row("Level load, drawn", $"{loads.Select(load => load.Milliseconds).Median():F1} ms");
        Row("Peak memory", $"{launches.Select(launch => launch.PeakMegabytes).Median():F0} MB for the published game, "
            + $"{Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB for this whole benchmark");
        Row($"Over {Loads} loads", $"managed heap at most {Halves(loads, load => load.HeapKilobytes)} KB, "
            + $"GL objects at most {Halves(loads, load => load.GlObjects)}");
        return 0;
    }

    /// <returns>Milliseconds.</returns>
    public static double Timed(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>
    /// Takes an element of the sorted values without interpolating: of 5 values, percent 50 gives
    /// index 2, the third. The values must not be empty and percent must stay below 100, or the
    /// index falls outside the array.
    /// </summary>
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length * percent / 100];
    }

    /// <summary>
    /// Measures seeds 0 to 5 and drops the result of seed 0, the warm-up.
    /// </summary>
    private static RaceCost[] Repeat(Func<int, RaceCost> measure) => Enumerable.Range(0, Runs + 1).Select(measure).ToArray()[1..];

    /// <summary>
    /// Compares the peak of the first 100 loads with that of the last 100. A clearly higher second
    /// number means that memory or objects pile up.
    /// </summary>
    private static string Halves(LoadCost[] loads, Func<LoadCost, long> figure) =>
        $"{loads[..(Loads / 2)].Max(figure)} then {loads[(Loads / 2)..].Max(figure)}";

    private static void Row(string figure, string value) => Console.WriteLine($"{figure,-28} {value}");

    /// <summary>
    /// The child finds DISPLAY set by xvfb-run, so it measures instead of coming back here. Its
    /// exit code becomes this one's.
    /// </summary>
    private static int RunOnVirtualScreen()
    {
        using var again = Process.Start("xvfb-run", ["--auto-servernum", "--server-args=-screen 0 1400x1100x24 -noreset", Environment.ProcessPath!]);
        again.WaitForExit();
        return again.ExitCode;
    }
}
