/*
 * Publishes the game into a temporary folder, stores progress there that leads to the busiest
 * level, and starts the executable several times. Each start is timed until the game logs that its
 * level is loaded. The game then runs on for a while before its peak memory is read and it is
 * killed.
 */
using System.Diagnostics;

namespace Tarnvale.Bench;

/// <summary>One start of the published game, seen from outside.</summary>
internal sealed record Launch(double Seconds, double PeakMegabytes)
{
    /// <summary>The game logs this in its fifth frame, so the first has been shown by then.</summary>
    private const string LevelIsLoaded = "Initalized Level";

    /// <summary>
    /// Time for the game to go on after loading, so that the peak covers some play as well.
    /// </summary>
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(3);

    public static Launch[] MeasurePublished(int times)
    {
        var folder = Directory.CreateTempSubdirectory("tarnvale-bench");
        try
        {
            Publish(folder.FullName);
            var data = folder.CreateSubdirectory("TarnvaleRollers-data");
            var store = new SettingsStore(Path.Combine(data.FullName, "TarnvaleRollers", "settings.json"), new ConsoleLog());
            // The stored number counts wins, so 9 of them open level 10.
            store.SetInt("Level", Speed.BusiestLevel - 1);
            return [.. Enumerable.Range(0, times).Select(_ => Measure(Path.Combine(folder.FullName, "TarnvaleRollers"), data.FullName))];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Publish(string folder)
    {
        // Climbs from the folder of the built benchmark to the one that holds the solution file,
        // because the project path given to publish is relative to it.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root.GetFiles("TarnvaleRollers.slnx").Length == 0)
            root = root.Parent ?? throw new DirectoryNotFoundException("The benchmark must be built inside the repository.");

        string[] arguments = ["publish", "src/desktop", "--self-contained", "--disable-build-servers", "-v:q", "-o", folder];
        using var publish = Process.Start(new ProcessStartInfo("dotnet", arguments) { WorkingDirectory = root.FullName })!;
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new InvalidOperationException("The game could not be published.");
    }

    private static Launch Measure(string executable, string dataFolder)
    {
        var start = new ProcessStartInfo(executable) { RedirectStandardOutput = true };
        // Must be the folder in which MeasurePublished stored the progress.
        start.Environment["XDG_DATA_HOME"] = dataFolder;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        // Also ends when the game closes its output without logging the line. The wait below then
        // finds that it has exited.
        while (game.StandardOutput.ReadLine() is { } line && !line.StartsWith(LevelIsLoaded, StringComparison.Ordinal))
            continue;
        var seconds = clock.Elapsed.TotalSeconds;

        // Running out of time is the good case here: true means that the game has already ended.
        if (game.WaitForExit(Stay))
            throw new InvalidOperationException($"The game ended by itself, with status {game.ExitCode}.");
        // Has to be read before the kill, as an ended process has no memory figures. The shift
        // turns bytes into megabytes.
        var launch = new Launch(seconds, game.PeakWorkingSet64 >> 20);
        game.Kill();
        game.WaitForExit();
        return launch;
    }
}
