namespace Tarnvale.Engine.Timing;

/// <summary>
/// Moves something from where it is now to a target over time, out-quadratically unless told otherwise.
/// Of two tweens of one value, the later writes last.
/// </summary>
public sealed class Tween : Job
{
    private readonly float _duration;
    private readonly Action<float> _apply;
    private Ease _ease = Ease.OutQuad;
    private float _overshoot = Easing.DefaultOvershoot;
    private float _delay;
    private double _appliedAt;
    private Action? _completed;

    /// <param name="apply">Takes the eased progress, from 0 to 1.</param>
    private Tween(float duration, Action<float> apply)
    {
        _duration = duration;
        _apply = apply;
        World.Current.Scheduler.Tweens.Add(this);
    }

    public static Tween Value(float from, float to, float duration, Action<float> write) =>
        new(duration, progress => write(float.Lerp(from, to, progress)));

    public static Tween Value(Vector3 from, Vector3 to, float duration, Action<Vector3> write) =>
        new(duration, progress => write(Vector3.Lerp(from, to, progress)));

    public Tween Eased(Ease ease, float overshoot = Easing.DefaultOvershoot)
    {
        (_ease, _overshoot) = (ease, overshoot);
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Runs <paramref name="completed"/> after the last update, unless the tween is cancelled.</summary>
    public Tween Then(Action completed)
    {
        _completed = completed;
        return this;
    }

    /// <summary>Jumps to the end now. A tween that has ended is left alone.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;

        Cancel();
        _apply(1);
        _completed?.Invoke();
    }

    private protected override void Advance()
    {
        var elapsed = Elapsed - _delay;
        if (elapsed >= _duration)
        {
            Complete();
        }
        else if (elapsed > _appliedAt)
        {
            _appliedAt = elapsed;
            _apply(_ease.At((float)(elapsed / _duration), _overshoot));
        }
    }
}
