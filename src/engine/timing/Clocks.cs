namespace Tarnvale.Engine.Timing;

/// <summary>Both clocks, in seconds since the run began. They move once, at the start of a frame.</summary>
public sealed class Clocks
{
    public float Scale { get; set; } = 1;
    public double GameTime { get; private set; }
    public double RealTime { get; private set; }

    /// <summary>How long this frame lasts in game time.</summary>
    public float FrameTime { get; private set; }

    public float RealFrameTime { get; private set; }

    internal double Now(Clock clock) => clock == Clock.Game ? GameTime : RealTime;

    internal float FrameTimeOn(Clock clock) => clock == Clock.Game ? FrameTime : RealFrameTime;

    internal void Advance(float realSeconds)
    {
        RealFrameTime = realSeconds;
        FrameTime = realSeconds * Scale;
        RealTime += RealFrameTime;
        GameTime += FrameTime;
    }
}
