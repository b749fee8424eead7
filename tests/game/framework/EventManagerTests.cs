/*
 * Checks the order, removal and lifetime of subscriptions on an EventManager that the constructor
 * initializes for each test. The callbacks A, B and C append their letter to _calls, so one string
 * shows who ran and in which order. Raise and Drag clear that string, fire the event or the
 * separate drag channel, and return what was added.
 */
namespace Tarnvale.Tests.Game.Framework;

public sealed class EventManagerTests
{
    private const EventTypes Kind = EventTypes.ScaleUp;

    private readonly EventManager _bus = new();
    private string _calls = "";

    public EventManagerTests() => _bus.Initialize();

    [Fact]
    public void Callbacks_run_in_order_and_unregistering_takes_the_last_equal_one()
    {
        _bus.Register(Kind, A, false);
        _bus.Register(Kind, B, false);
        _bus.Register(Kind, A, false);
        Assert.Equal("aba", Raise());

        // Delegates compare by method and target, so this new delegate for A matches both
        // registrations. Removing the last turns "aba" into "ab"; the first would leave "ba".
        _bus.Unregister(Kind, A);
        _bus.Unregister(Kind, C);
        Assert.Equal("ab", Raise());
    }

    [Fact]
    public void A_raise_calls_the_subscribers_that_it_began_with()
    {
        _bus.Register(Kind, Swap, false);
        _bus.Register(Kind, A, false);

        // In the first raise A still runs though Swap has removed it, and B waits. The second
        // raise runs B once, though Swap has by then added it again.
        Assert.Equal(["a", "b"], [Raise(), Raise()]);

        void Swap(EventArgs? args)
        {
            _bus.Unregister(Kind, A);
            _bus.Register(Kind, B, false);
        }
    }

    [Fact]
    public void A_failure_ends_the_raise_and_reaches_the_raiser()
    {
        _bus.Register(Kind, A, false);
        _bus.Register(Kind, _ => throw new InvalidOperationException(), false);
        _bus.Register(Kind, B, false);

        Assert.Throws<InvalidOperationException>(Raise);
        Assert.Equal("a", _calls);
    }

    [Theory]
    [InlineData(EventTypes.LevelFinish)]
    [InlineData(EventTypes.LevelRestart)]
    public void Level_subscriptions_are_gone_before_any_other_handler_of_the_levels_end(EventTypes ending)
    {
        // This handler is registered first and raises Kind from inside the ending, so _calls shows
        // which subscriptions were left at that moment.
        _bus.Register(ending, _ => Raise(), false);
        _bus.Register(Kind, A, true);
        _bus.Register(Kind, B, true);
        _bus.Register(Kind, A, false);

        _bus.InvokeEvent(ending);
        Assert.Equal("a", _calls);

        // A record of the level's A kept past the first ending would now remove the A that should
        // stay.
        _bus.InvokeEvent(ending);
        Assert.Equal("a", _calls);
    }

    [Fact]
    public void The_drag_channel_is_apart_from_the_event_of_the_same_name()
    {
        _bus.Register(EventTypes.OnStationary, A, false);
        _bus.RegisterOnStationary(B, false);

        Assert.Equal(["b", "a"], [Drag(), Raise(EventTypes.OnStationary)]);
    }

    [Fact]
    public void The_drag_channels_records_follow_their_own_callback_and_end_with_the_level()
    {
        _bus.RegisterOnStationary(A, true);
        _bus.RegisterOnStationary(B, true);
        _bus.RegisterOnStationary(C, false);
        _bus.UnregisterOnStationary(B);
        _bus.RegisterOnStationary(B, false);
        _bus.InvokeEvent(EventTypes.LevelFinish);
        // Had unregistering B left its record behind, the level's end would have removed the B
        // registered afterwards.
        Assert.Equal("cb", Drag());

        _bus.RegisterOnStationary(A, false);
        _bus.InvokeEvent(EventTypes.LevelRestart);
        Assert.Equal("cba", Drag());
    }

    private void A(EventArgs? args) => _calls += "a";

    private void B(EventArgs? args) => _calls += "b";

    private void C(EventArgs? args) => _calls += "c";

    private string Raise() => Raise(Kind);

    private string Raise(EventTypes kind)
    {
        _calls = "";
        _bus.InvokeEvent(kind);
        return _calls;
    }

    private string Drag()
    {
        _calls = "";
        _bus.RunOnStationary(new Vector3Args());
        return _calls;
    }
}
