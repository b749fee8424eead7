/*
 * Draws at twenty growing sizes, from 549 by 976 to 720 by 1280, and lets the live textures grow
 * by at most a quarter.
 */
using System.Drawing;
using Tarnvale.Tests.Game.Ui;

namespace Tarnvale.Tests.Window;

[Collection(WindowFactAttribute.OneAtATime)]
public sealed class ResizeTests
{
    [WindowFact]
    public void Dragging_the_window_piles_up_no_textures()
    {
        using var run = GameRun.AtLevel();
        using var viewer = new Viewer(run.World);
        run.Pause();
        // Creates what a frame needs before the baseline is counted.
        viewer.Draw();
        var before = viewer.Textures;

        for (var step = 1; step <= 20; step++)
            viewer.DrawAt(new Size(540 + 9 * step, 960 + 16 * step));

        Assert.InRange(viewer.Textures, 1, before + before / 4);
    }
}
