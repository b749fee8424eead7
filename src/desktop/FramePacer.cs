using static SDL.SDL3;

namespace Tarnvale.Desktop;

/// <summary>Times the frames, and sleeps between them.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsInASecond = 1_000_000_000;

    private ulong _frameBegan = SDL_GetTicksNS();
    private ulong _nextFrameDue;

    /// <returns>The seconds since the last frame began.</returns>
    public float BeginFrame()
    {
        var before = _frameBegan;
        _frameBegan = SDL_GetTicksNS();
        return (float)(_frameBegan - before) / NanosecondsInASecond;
    }

    public void WaitForNextFrame(int framesASecond)
    {
        if (framesASecond <= 0)
            return;

        // Counted from when this frame was due, so that oversleeping does not add up; time lost to a slow frame stays lost.
        var now = SDL_GetTicksNS();
        _nextFrameDue = Math.Max(now, _nextFrameDue + NanosecondsInASecond / (ulong)framesASecond);
        SDL_DelayNS(_nextFrameDue - now);
    }
}
