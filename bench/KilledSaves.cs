using System.Diagnostics;
using Tarnvale.Managers.Scene;

namespace Tarnvale.Bench;

/// <summary>Kills a process that does nothing but save wins, and looks at what it leaves.</summary>
internal static class KilledSaves
{
    public const string VictimCommand = "save-until-killed";

    private const int Kills = 50;
    private const int LongestLifeMilliseconds = 100;

    /// <returns>1 if progress was ever lost or unreadable, else 0.</returns>
    public static int Print()
    {
        var folder = Directory.CreateTempSubdirectory("tarnvale-");
        var path = Path.Combine(folder.FullName, "settings.json");
        var (wins, midWrite) = (0, 0);
        List<string> troubles = [];
        for (var kill = 1; kill <= Kills; kill++)
        {
            wins = KillWhileSaving(path);
            midWrite += folder.EnumerateFiles("*.tmp").Any() ? 1 : 0;
            if (Inspect(path, wins) is { } trouble)
                troubles.Add($"Kill {kill}: {trouble}");
        }

        folder.Delete(recursive: true);
        Console.WriteLine($"Killed while saving: {Kills} times in {wins} wins, {midWrite} of them with a file half replaced.");
        Console.WriteLine($"Progress lost or unreadable: {troubles.Count}");
        troubles.ForEach(Console.WriteLine);
        return Math.Min(troubles.Count, 1);
    }

    /// <summary>Prints the number of wins each time that one has been saved.</summary>
    public static int SaveUntilKilled(string path)
    {
        using var run = new GameRun(store: new SettingsStore(path, new ConsoleLog()));
        run.UntilReady();
        while (true)
        {
            GameRun.Main.GameManager.LevelSuccess(null);
            Console.WriteLine(StoredProgress.Level);
        }
    }

    /// <returns>The last number of wins that the victim reported as saved.</returns>
    private static int KillWhileSaving(string path)
    {
        var program = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
        using var victim = Process.Start(new ProcessStartInfo(program, [VictimCommand, path]) { RedirectStandardOutput = true })!;
        var first = victim.StandardOutput.ReadLine();
        var rest = victim.StandardOutput.ReadToEndAsync();
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        victim.Kill();
        victim.WaitForExit();
        return $"{first}\n{rest.Result}".Split('\n').Max(line => int.TryParse(line, out var wins) ? wins : 0);
    }

    private static string? Inspect(string path, int wins)
    {
        var log = new RecordingLog();
        var store = new SettingsStore(path, log);
        if (log.Lines is [var complaint, ..])
            return complaint;

        // The kill may have come between a save and its report.
        if (store.GetInt("Level") - wins is not (0 or 1))
            return $"{wins} wins were saved, and {store.GetInt("Level")} are left";
        return LevelList.FromJson(store.GetString("LevelList") ?? "") is null ? "the level order is unusable" : null;
    }
}
