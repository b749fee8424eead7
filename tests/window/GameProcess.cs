/*
 * Runs the game with its working folder, data and recorded sound all in one home folder. Two
 * asynchronous readers gather its output and errors line by line in queues, which tests search
 * while the game is still running. Waiting goes through Until, which polls a condition and fails
 * with all the output once the game has ended or patience has run out. Dispose kills a game that
 * is still alive, so a failed test leaves none behind.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tarnvale.Tests.Window;

/// <summary>The built executable, run from a folder that also takes its settings and its sound.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(40);

    private readonly string _home;
    private readonly Process _process;

    /// <param name="variables">Changes to the environment; null takes a variable away.</param>
    public GameProcess(string home, params (string Name, string? Value)[] variables)
    {
        // Set first, because SoundPath is built from it in the lines below.
        _home = home;
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "TarnvaleRollers"))
        {
            WorkingDirectory = home,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = home, ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_FORMAT"] = "F32", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = SoundPath },
        };
        // Applied after the defaults, so a caller's value wins: "absent" replaces "disk" as the
        // audio driver.
        foreach (var (name, value) in variables)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        // The handlers are attached before reading begins, so that no early line is lost.
        _process.OutputDataReceived += (_, line) => Keep(line, Lines);
        _process.ErrorDataReceived += (_, line) => Keep(line, Errors);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Lines { get; } = [];

    public ConcurrentQueue<string> Errors { get; } = [];

    public int Id => _process.Id;

    public string SoundPath => Path.Combine(_home, "sound.raw");

    /// <summary>The settings as they are on disk now.</summary>
    public SettingsStore Stored => new(Path.Combine(_home, "TarnvaleRollers", "settings.json"), new RecordingLog());

    /// <summary>
    /// Counts lines, not occurrences: a line that has the words twice counts once. Case matters.
    /// </summary>
    public int Said(string words) => Lines.Count(line => line.Contains(words));

    /// <summary>Waits for as long as a very busy machine may need.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(Glance))
        {
            // The condition is asked once more, since the game may have met it and ended just
            // after the first look.
            if ((_process.HasExited || waited.Elapsed > Patience) && !condition())
                Assert.Fail($"Waited in vain for {what}. The game wrote:\n{string.Join('\n', Lines.Concat(Errors))}");
        }
    }

    /// <summary>Waits for the game to end.</summary>
    public int ExitStatus()
    {
        Until(() => _process.HasExited);
        // Without a time limit this also waits for both redirected streams to end, so Lines and
        // Errors are complete afterwards. Until has already bounded the wait for the process
        // itself.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        // Killing does not wait, and the caller may delete the folder or start another copy right
        // away.
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void Keep(DataReceivedEventArgs line, ConcurrentQueue<string> lines)
    {
        // A null marks the end of the stream and is no line.
        if (line.Data is not null)
            lines.Enqueue(line.Data);
    }
}
