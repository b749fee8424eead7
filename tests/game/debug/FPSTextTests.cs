/*
 * Checks that the frame rate readout follows real time even in a pause, and stays empty until time
 * has passed.
 */
using Tarnvale.Utility;

namespace Tarnvale.Tests.Game.Debug;

public sealed class FPSTextTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_readout_settles_on_the_real_rate_whatever_the_time_scale(float timeScale)
    {
        using var run = Run.Bare();
        (run.World.Time.Scale, run.FrameTime) = (timeScale, 0.024f);
        var text = run.Create().Add(new FPSText { fpsText = new UiText() }).fpsText;

        run.World.Step(0);
        Assert.Empty(text.Text);

        run.Step();
        // Ten times the true rate of 1 / 0.024 = 41.7, as a smoothed frame time gives if it starts
        // at zero and takes in a tenth of each frame.
        Assert.Equal("417", text.Text);

        run.Step(200);
        Assert.Equal("42", text.Text);
    }
}
