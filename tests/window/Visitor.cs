using System.Diagnostics;
using System.Runtime.CompilerServices;
using Tarnvale.Desktop;

namespace Tarnvale.Tests.Window;

/// <summary>Sits before the game's window, with the X server's own pointer and keyboard.</summary>
public sealed class Visitor
{
    private static readonly TimeSpan SecondTry = TimeSpan.FromSeconds(3);

    private readonly GameProcess _game;
    private nint _window;

    public Visitor(GameProcess game)
    {
        _game = game;
        game.Until(() => nint.TryParse(Do($"search --all --onlyvisible --pid {game.Id} --name \"^{GameWindow.Title}$\""), out _window));
    }

    public Screenshot Look() => Xlib.Capture(_window);

    public void WaitFor(Sight sight) => _game.Until(() => sight.IsIn(Look()), $"the sight of {sight.Name}");

    /// <summary>A control is seen a frame before it takes input, so one that stays as it was is clicked again.</summary>
    public void Click(Sight control, Func<bool> hasWorked, [CallerArgumentExpression(nameof(hasWorked))] string what = "")
    {
        Stopwatch? sinceClick = null;
        _game.Until(
            () =>
            {
                if ((sinceClick is null || sinceClick.Elapsed > SecondTry) && control.IsIn(Look()))
                {
                    Do($"{MoveTo(control.Place)} click 1");
                    sinceClick = Stopwatch.StartNew();
                }

                return sinceClick is not null && hasWorked();
            },
            $"a click on {control.Name} to bring {what}");
    }

    /// <summary>Leaves the button held.</summary>
    public void Drag(Vector2 from, Vector2 to) => Do($"{MoveTo(from)} mousedown 1 {MoveTo(to)}");

    public void LetGo(Vector2 place) => Do($"{MoveTo(place)} mouseup 1");

    public void Type(char key) => Do($"windowfocus --sync {_window} key {key}");

    public void CloseWindow() => Xlib.AskToClose(_window);

    // Its complaints are dropped: a search trips over the windows that come and go while the game starts.
    private static string Do(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var answer = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return answer;
    }

    private string MoveTo(Vector2 place)
    {
        var pixel = Look().PixelAt(place);
        return $"mousemove --window {_window} {pixel.X} {pixel.Y}";
    }
}
