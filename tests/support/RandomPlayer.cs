/*
 * Posts random pointer, key and window input to a running game, in moods that last a random number
 * of frames. Act counts the mood down, sets the coming frame's length, then either leaves the
 * frame to a ScriptedPlayer or draws a burst of random actions. The choices made here come from
 * one generator made from the seed, so adding or reordering a draw changes what follows for that
 * seed. Act does not step the run; the caller does that after it.
 */
namespace Tarnvale.Tests.Support;

/// <summary>Does whatever a hand can do, at any moment, on a machine that stutters.</summary>
public sealed class RandomPlayer(GameRun run, int seed)
{
    private const int LongestMood = 400;
    private const int LongestGoodPlay = 4000;
    private const float LongestDrag = 90;
    private const float LongestSwipe = 500;
    private const float LongestStall = 30;
    private const float LeastWindowSide = 240;
    private const float MostWindowSide = 2560;

    // Shares of the frames in which something is done: from a nap to a fit.
    private static readonly float[] Tempers = [0.01f, 0.05f, 0.3f, 1];
    private static readonly string[] Controls = ["Settings", "Sound", "Music", "Vibration", "Restart", "Close", "Next level", "Try again"];

    private readonly Chance _chance = new(seed);
    private ScriptedPlayer? _goodPlayer;
    private int _framesOfMood;
    private float _temper;
    private bool _endsRaces;
    private bool _stutters;

    /// <summary>
    /// Reaches a tenth of the display beyond each side: on a width of 1000, x runs from -100 to
    /// 1100.
    /// </summary>
    private Vector2 Anywhere => run.World.Display.Size * new Vector2(_chance.Between(-0.1f, 1.1f), _chance.Between(-0.1f, 1.1f));

    /// <summary>Posts the input for the coming frame, and chooses how long that lasts.</summary>
    public void Act()
    {
        // Starting from zero, the first call draws a mood. A mood drawn as n covers that call and
        // the n after it, as the count is tested before it drops.
        if (_framesOfMood-- <= 0)
            ChangeMood();

        run.FrameTime = _stutters ? UnevenFrame() : 1f / 60;
        if (_goodPlayer is not null && !GameRun.Main.MenuManager.IsLoading && GameRun.Race.IsRacing && run.World.Time.Scale > 0)
        {
            _goodPlayer.Act();
            return;
        }

        _goodPlayer = null;
        // A spell of good play may still have thousands of frames left when its race ends, and
        // flailing must not inherit them.
        _framesOfMood = Math.Min(_framesOfMood, LongestMood);
        // The chance halves after each action: a temper of 0.3 gives a first action at 0.3, then a
        // second at 0.15.
        for (var share = _temper; Happens(share); share /= 2)
            DoSomething();
    }

    private bool Happens(float share) => _chance.Between(0, 1) < share;

    private void ChangeMood()
    {
        // Flailing alone never gets a ball over a bridge.
        _goodPlayer = Happens(0.3f) ? new ScriptedPlayer(run) : null;
        _framesOfMood = _chance.Whole(1, _goodPlayer is null ? LongestMood : LongestGoodPlay);
        (_temper, _endsRaces, _stutters) = (_chance.Pick(Tempers), Happens(0.4f), Happens(0.4f));
    }

    /// <summary>
    /// The arms are tried in order, so the third takes just 2 to 7.
    /// </summary>
    private float UnevenFrame() => _chance.Whole(0, 20) switch
    {
        0 => 0,
        1 => _chance.Between(World.LongestFrame, LongestStall),
        < 8 => _chance.Between(0, 0.005f),
        _ => _chance.Between(0, World.LongestFrame),
    };

    private void DoSomething()
    {
        var pointer = run.World.Input.PointerPosition;
        switch (_chance.Whole(0, 20))
        {
            case < 2:
                run.Post(PointerPhase.Press, Anywhere);
                break;
            case < 7:
                run.Post(PointerPhase.Move, Near(pointer, LongestDrag));
                break;
            case < 8:
                run.Post(_chance.Pick([PointerPhase.Release, PointerPhase.Cancel]), pointer);
                break;
            case < 11:
                run.Post(PointerPhase.Release, Near(pointer, LongestSwipe));
                run.Post(PointerPhase.Press, Anywhere);
                break;
            case < 12:
                Resize(new Vector2(_chance.Between(LeastWindowSide, MostWindowSide), _chance.Between(LeastWindowSide, MostWindowSide)));
                break;
            // Without _endsRaces, 12 and 13 fail this guard and press a control instead.
            case < 14 when _endsRaces:
                run.World.Input.PostKey(_chance.Pick(['t', 'u']));
                break;
            default:
                PressControl(_chance.Pick(Controls), pointer);
                break;
        }
    }

    private Vector2 Near(Vector2 place, float reach) => place + _chance.InUnitSphere().AsVector2() * reach;

    private void PressControl(string control, Vector2 pointer)
    {
        // The turn is then spent without any input.
        if (control is "Restart" && !_endsRaces)
            return;

        // Lets go of whatever is held, so that the next press is a fresh one.
        run.Post(PointerPhase.Release, pointer);
        run.Post(PointerPhase.Press, run.PlaceOf(control));
        // Otherwise the pointer stays down on the control.
        if (Happens(0.8f))
            run.Post(PointerPhase.Release, run.PlaceOf(control));
    }

    private void Resize(Vector2 window) => run.World.Display.Size = window * Display.PointsPerUnit(window);
}
