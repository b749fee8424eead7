/*
 * Plays the built game as a separate process and judges it by its window, its output, its exit
 * status and the files it leaves. The long test first lets Rehearsal play in this process, to
 * learn where controls are and how they look, and then a Visitor repeats those steps with a real
 * pointer. The games of one test share its home folder, so what one launch stores is there for the
 * next. The shorter tests spoil one condition each, and expect either a refusal with a reason or a
 * single complaint and a game that still loads.
 */
using System.Runtime.InteropServices;
using Tarnvale.Content.Levels;

namespace Tarnvale.Tests.Window;

[Collection(WindowFactAttribute.OneAtATime)]
public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// The least root mean square of the recording, where full scale is 1. A steady sine wave with
    /// a peak of about 0.007 just reaches it.
    /// </summary>
    private const double Audible = 0.005;

    // A decimal comma, and a capital I whose small letter is not i.
    private static readonly (string, string?) Turkish = ("LC_ALL", "tr_TR.UTF-8");

    /// <summary>
    /// The space and the letters beyond ASCII put such a path to the test in every launch. xUnit
    /// makes a new instance for each test, so no test sees another's progress.
    /// </summary>
    private readonly string _home = Directory.CreateTempSubdirectory("tarnvale ölçü ").FullName;

    /// <summary>
    /// Runs after the test method has disposed its games, so no process is still writing here.
    /// </summary>
    public void Dispose() => Directory.Delete(_home, recursive: true);

    [WindowFact]
    public void The_game_is_played_from_outside_and_a_second_launch_continues()
    {
        var known = new Rehearsal();
        PlayFirstLaunch(known);

        using var game = new GameProcess(_home);
        var visitor = new Visitor(game);
        // A fresh home would load level 0, so this proves that the first launch's progress was
        // read back.
        game.Until(() => Loads(game, level: 1) == 1);
        visitor.Click(known.Settings, () => known.MusicOff.IsIn(visitor.Look()));
        visitor.Look().Save("executable-6-second-launch");
        Close(game, visitor);
    }

    /// <summary>
    /// Wayland finds its socket through XDG_RUNTIME_DIR, so without DISPLAY alone there might still
    /// be a display to reach.
    /// </summary>
    [WindowFact]
    public void Without_a_display_it_says_so_and_fails() => AssertRefusal("no display", ("DISPLAY", null), ("XDG_RUNTIME_DIR", null));

    /// <summary>
    /// The version override is Mesa's own, so GLX is first told to pick Mesa; another vendor's
    /// driver would ignore it.
    /// </summary>
    [WindowFact]
    public void With_too_old_a_driver_it_says_so_and_fails() =>
        AssertRefusal("OpenGL 3.3", ("__GLX_VENDOR_LIBRARY_NAME", "mesa"), ("MESA_GL_VERSION_OVERRIDE", "2.1"));

    [WindowFact]
    public void Without_an_audio_device_it_says_so_once_and_plays_on()
    {
        // Replaces the "disk" driver that GameProcess sets by default.
        using var game = new GameProcess(_home, ("SDL_AUDIO_DRIVER", "absent"));
        var visitor = new Visitor(game);
        game.Until(() => Loads(game, level: 0) == 1);
        Close(game, visitor);

        // Counted after the game has ended and its output is read to the end, so a late second
        // complaint would show.
        Assert.Equal(1, game.Said("No audio device"));
    }

    [WindowFact]
    public void A_second_copy_is_refused_until_the_first_is_gone_even_if_that_is_killed()
    {
        // Leaving this block kills the first game, which gives it no chance to tidy up; the next
        // one must start in the same home all the same.
        using (var first = new GameProcess(_home))
        {
            first.Until(() => Loads(first, level: 0) == 1);
            AssertRefusal("already running");
        }

        using var next = new GameProcess(_home);
        next.Until(() => Loads(next, level: 0) == 1);
    }

    [WindowFact]
    public void With_a_folder_that_cannot_be_written_it_says_so_once_and_plays_on()
    {
        // A file in the folder's place stops even the superuser.
        File.WriteAllText(Path.Combine(_home, "TarnvaleRollers"), "");
        using var game = new GameProcess(_home);
        var visitor = new Visitor(game);
        game.Until(() => Loads(game, level: 0) == 1);
        Close(game, visitor);

        Assert.Equal(1, game.Said("Progress cannot be saved"));
    }

    /// <summary>
    /// Counts the loads of a level so far, so a restart shows as 2. Said matches any part of a
    /// line, so a scene name that begins another scene's name would be counted for both.
    /// </summary>
    private static int Loads(GameProcess game, int level) => game.Said($"Level: {LevelCatalogue.Scenes[level].Name}");

    private static void Close(GameProcess game, Visitor visitor)
    {
        visitor.CloseWindow();
        Assert.Equal(0, game.ExitStatus());
        // Read after ExitStatus, which returns once the error output is complete.
        Assert.DoesNotContain(game.Errors, line => line.Contains(nameof(Exception)));
    }

    /// <summary>
    /// The root mean square of the raw 32-bit float samples: 0.5 and -0.5 give 0.5, where a plain
    /// mean would give 0. An empty recording makes Average throw, which fails the test as well.
    /// </summary>
    private static double Loudness(string recording) =>
        Math.Sqrt(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Average(sample => sample * sample));

    private void PlayFirstLaunch(Rehearsal known)
    {
        using var game = new GameProcess(_home, Turkish);
        var visitor = new Visitor(game);
        game.Until(() => Loads(game, level: 0) == 1);
        visitor.WaitFor(known.Settings);
        visitor.Look().Save("executable-1-waiting");
        Assert.Equal(0, game.Said("started"));

        // A drag to where it began is a press without movement, which is enough to start the
        // level.
        visitor.Drag(known.Grip, known.Grip);
        visitor.LetGo(known.Grip);
        game.Until(() => game.Said("level 0 started") == 1);

        // The condition acts as well as asks: each poll types the key again until the stored level
        // is 1, the index of the second level.
        game.Until(() =>
        {
            // The pieces read the key, and the first of them may not be out yet.
            visitor.Type('u');
            return game.Stored.GetInt("Level") == 1;
        });
        visitor.WaitFor(known.NextLevel);
        visitor.Look().Save("executable-2-won");
        visitor.Click(known.NextLevel, () => Loads(game, level: 1) == 1);

        // The circle has opened once the button in the corner shows.
        visitor.WaitFor(known.Settings);
        // Neither sight may be there before the drag, or finding them afterwards would prove
        // nothing.
        Assert.False(known.PushedKnob.IsIn(visitor.Look()) || known.GrownBar.IsIn(visitor.Look()));

        // Growth alone would not prove steering: sooner or later a rival knocks an idle ball onto a piece.
        visitor.Drag(known.Grip, known.TowardsPiece);
        // Both sights are sought in one and the same capture, named by the pattern.
        game.Until(() => visitor.Look() is var screen && known.PushedKnob.IsIn(screen) && known.GrownBar.IsIn(screen));
        visitor.Look().Save("executable-3-steering");
        visitor.LetGo(known.TowardsPiece);

        visitor.Click(known.Settings, () => known.Restart.IsIn(visitor.Look()));
        // Waits for the setting on disk, because the second launch expects the music to be off.
        visitor.Click(known.MusicOn, () => game.Stored.GetInt("MusicState") == 0);
        visitor.WaitFor(known.MusicOff);
        visitor.Look().Save("executable-4-settings");
        visitor.Click(known.Restart, () => Loads(game, level: 1) == 2);
        visitor.WaitFor(known.Settings);
        visitor.Look().Save("executable-5-restarted");

        Close(game, visitor);
        // The sound is measured once the game has ended and writes no more to the recording.
        Assert.InRange(Loudness(game.SoundPath), Audible, 1);
    }

    private void AssertRefusal(string reason, params (string, string?)[] variables)
    {
        using var game = new GameProcess(_home, variables);

        // A refusal is status 1 with exactly one line of error output, so a stack trace beside the
        // reason fails too.
        Assert.Equal(1, game.ExitStatus());
        Assert.Contains(reason, Assert.Single(game.Errors));
    }
}
