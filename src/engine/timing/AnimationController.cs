/*
 * Advances a time by the chosen clock on each frame and hands the playing animation its progress,
 * until a state that does not loop reaches its end.
 */
namespace Tarnvale.Engine.Timing;

/// <summary>Plays one named animation at a time, while it is enabled.</summary>
public sealed class AnimationController : Component
{
    private Animation? _playing;
    private float _time;

    public required IReadOnlyDictionary<string, Animation> States { get; init; }

    public string? InitialState { get; init; }

    public Clock Clock { get; init; }

    /// <summary>Plays a state from its beginning.</summary>
    public void Play(string state)
    {
        (_playing, _time) = (States[state], 0);
        _playing.Pose(0);
    }

    protected override void OnWake()
    {
        if (InitialState is not null)
            Play(InitialState);
    }

    protected internal override void OnFrame()
    {
        if (_playing is not { } state)
            return;

        _time += World.Time.FrameTimeOn(Clock);
        // With a duration of 2, a loop at 1.9 that advances by 0.2 wraps to 0.1, a progress of
        // 0.05.
        if (state.Loops)
            _time %= state.Duration;
        else if (_time >= state.Duration)
            (_playing, _time) = (null, state.Duration);
        state.Pose(_time / state.Duration);
    }
}
