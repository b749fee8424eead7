/*
 * Starts the game, runs its loop and turns a failure to start into a message and exit code 1. Main
 * first claims the data folder, then Play builds the window, sound and world and repeats frames
 * until the window is closed.
 */
using Tarnvale.Content;
using Tarnvale.Desktop.Rendering;
using Tarnvale.Managers.Scene;

namespace Tarnvale.Desktop;

internal static class Program
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; OnlyCopy.Claim creates
    /// it.
    /// </summary>
    private static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TarnvaleRollers");

    private static string SettingsPath => Path.Combine(DataFolder, "settings.json");

    private static int Main()
    {
        // Held until Main returns, and so until Play has disposed of the world.
        using var onlyCopy = OnlyCopy.Claim(DataFolder);
        if (onlyCopy is null)
            return Refuse("it is already running.");

        try
        {
            Play();
            return 0;
        }
        catch (DisplayException failure)
        {
            return Refuse(failure.Message);
        }
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine($"{GameWindow.Title} cannot start: {reason}");
        return 1;
    }

    private static void Play()
    {
        var log = new ConsoleLog();
        // Disposal runs in reverse, so the world and speaker go while the window and its context
        // still exist.
        using var window = new GameWindow();
        using var speaker = Speaker.Open(log);
        using var world = new World(new GameRecipe().ToBundle(), new Host(log, new SettingsStore(SettingsPath, log), new NoHaptics()));
        var renderer = new Renderer(window.Gl);
        var events = new EventPump(window, world.Input);
        var pacer = new FramePacer();

        world.Scenes.Load(SceneNames.Boot);
        // Events and the screen's state come before Step, so the world acts on this frame's input;
        // drawing follows, to show the result.
        while (events.Pump())
        {
            window.Describe(world.Display);
            world.Step(pacer.BeginFrame());
            renderer.Draw(world, window.PixelSize);
            window.Present(world.Display.VerticalSyncCount);
            speaker?.Feed(world.Mixer);
            pacer.WaitForNextFrame(world.Display.TargetFrameRate);
        }
    }
}
