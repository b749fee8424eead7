/*
 * Drives a Joystick with pointer events and checks its graphics and the messages it sends. Install
 * builds the base and handle and passes the stick to ControlRun, which attaches it, initializes an
 * InputManager for it and records starts, drags and finishes in Heard. Install must come before
 * the first pointer event, since ControlRun switches off the game's own canvas.
 */
using Tarnvale.InputSystem;
using Tarnvale.Tests.Engine.Ui;

namespace Tarnvale.Tests.Game.Input;

public sealed class JoystickTests : IDisposable
{
    private readonly ControlRun _control = new();

    private GameRun Game => _control.Game;

    public void Dispose() => _control.Dispose();

    [Theory]
    [InlineData(30, true, 0.4f, 0)]
    [InlineData(75, true, 1, 0)]
    [InlineData(100, false, 1, 0)]
    [InlineData(100, true, 1, 25)]
    [InlineData(-900, true, -1, -125)]
    public void A_drag_is_cut_to_the_range_and_pulls_a_moveable_base_along_within_the_screen(float dx, bool moveable, float sent, float pulled)
    {
        var stick = Install(moveable: moveable);

        Game.Point(PointerPhase.Press, 200, 300);
        Game.Point(PointerPhase.Move, 200 + dx, 300);
        Game.Point(PointerPhase.Release, 200 + dx, 300);
        // Base and handle are measured after the release, so they must stay where the drag left
        // them until the next press.
        Assert.Equal(200 + pulled, stick.background.Owner.Position.X, 1e-3f);
        Assert.Equal(sent * stick.handlerRange, stick.handler.LocalPosition.X, 1e-3f);

        Game.Point(PointerPhase.Press, 600, 700);
        Assert.Equal(new Vector3(600, 700, 0), stick.handler.Position);
        Assert.Equal([("start", 0, 0), ("drag", sent, 0), ("finish", 0, 0), ("start", 0, 0)], _control.Heard);
        Assert.Equal(0, stick.background.Opacity);
    }

    [Fact]
    public void Switched_off_it_hides_and_hears_nothing_until_it_is_switched_on()
    {
        var stick = Install(shown: true);
        var picture = stick.background.Owner;

        stick.SetInput(false);
        Game.Tap(Game.OpenSpot);
        stick.SetInput(true);
        Assert.Empty(_control.Heard);
        Assert.False(picture.IsActive);

        Game.Point(PointerPhase.Press, 200, 300);
        Assert.True(picture.IsActive);
        Game.Point(PointerPhase.Release, 200, 300);
        Assert.False(picture.IsActive);
    }

    [Fact]
    public void A_press_turns_the_hiding_round_even_in_a_pause()
    {
        var stick = Install(shown: true, animated: true);
        var picture = stick.background;
        // With game time stopped, the graphics can only change if their animation runs on real
        // time.
        TimeManager.SetTime(0);
        Assert.Equal(Vector3.Zero, picture.Owner.LocalScale);

        Game.Point(PointerPhase.Press, 200, 300);
        Game.Pass(stick.showDuration + 0.1f);
        Game.Point(PointerPhase.Release, 200, 300);
        Game.Pass(stick.showDuration / 2);
        var faded = picture.Opacity;
        Assert.InRange(faded, 0.1f, 0.9f);

        Game.Point(PointerPhase.Press, 200, 300);
        Game.Step();
        // The second press must go on from the opacity reached so far; a restart from 0 or a jump
        // to 1 would fall outside this range.
        Assert.InRange(picture.Opacity, faded, faded + 0.05f);
        Game.Pass(stick.showDuration);
        Assert.Equal((1, Vector3.One), (picture.Opacity, picture.Owner.LocalScale));
    }

    private Joystick Install(bool moveable = false, bool shown = false, bool animated = false)
    {
        var picture = _control.Area.AddChild("Base");
        return _control.Install(new Joystick
        {
            background = picture.Add(new UiGroup()),
            handler = picture.AddChild("Handle"),
            moveable = moveable,
            showGraphics = shown,
            animated = animated,
        });
    }
}
