/*
 * Checks the movement a SwerveInput sends for each drag event, using the 1024 by 2048 display that
 * ControlRun sets up and its record of messages.
 */
using Tarnvale.InputSystem;
using Tarnvale.Tests.Engine.Ui;

namespace Tarnvale.Tests.Game.Input;

public sealed class SwerveInputTests
{
    [Fact]
    public void Each_drag_reports_its_own_movement_as_a_share_of_the_width_until_the_control_is_switched_off()
    {
        using var control = new ControlRun();
        var swerve = control.Install(new SwerveInput { sensitivity = 2 });

        control.Game.Point(PointerPhase.Press, 100, 500);
        control.Game.Point(PointerPhase.Move, 228, 500);
        control.Game.Point(PointerPhase.Move, 164, 756);
        control.Game.Point(PointerPhase.Release, 164, 756);
        swerve.SetInput(false);
        control.Game.Tap(control.Game.OpenSpot);

        // Each value is the pixel step times 2 / 1024: 128 gives 0.25, -64 gives -0.125. The
        // vertical 256 gives 0.5, so height is measured against the width as well.
        Assert.Equal([("start", 0, 0), ("drag", 0.25f, 0), ("drag", -0.125f, 0.5f), ("finish", 0, 0)], control.Heard);
    }
}
