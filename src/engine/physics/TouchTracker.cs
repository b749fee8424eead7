namespace Tarnvale.Engine.Physics;

/// <summary>Compares each step's touches with the last step's, and tells both objects what began, stayed and ended.</summary>
internal sealed class TouchTracker(
    Action<(Component Listener, Contact Contact)> began,
    Action<(Component Listener, Contact Contact)> stayed,
    Action<(Component Listener, Contact Contact)> ended)
{
    private readonly List<(Touch Touch, Action<(Component Listener, Contact Contact)> Callback)> _news = [];
    private List<Touch> _before = [];
    private List<Touch> _now = [];

    public static TouchTracker ForTriggers() => new(
        static call => call.Listener.OnTriggerEntered(call.Contact.Other),
        static call => call.Listener.OnTriggerStayed(call.Contact.Other),
        static call => call.Listener.OnTriggerLeft(call.Contact.Other));

    public static TouchTracker ForContacts() => new(
        static call => call.Listener.OnContactBegan(call.Contact),
        static call => call.Listener.OnContactStayed(call.Contact),
        static call => call.Listener.OnContactEnded(call.Contact));

    public bool WasTouching(Touch touch) => Holds(_before, touch);

    public void Note(Touch touch) => _now.Add(touch);

    /// <summary>A collider that is switched off leaves silently, and enters anew when it is switched on again.</summary>
    public void Forget(Collider collider)
    {
        for (var i = _before.Count - 1; i >= 0; i--)
        {
            if (_before[i].Involves(collider))
                _before.RemoveAt(i);
        }
    }

    public void Report()
    {
        _news.Clear();
        foreach (var touch in _before)
        {
            if (!Holds(_now, touch))
                _news.Add((touch, ended));
        }

        foreach (var touch in _now)
            _news.Add((touch, Holds(_before, touch) ? stayed : began));

        (_before, _now) = (_now, _before);
        _now.Clear();

        foreach (var (touch, callback) in _news)
        {
            // An earlier callback of this step may have switched either one off.
            if (!touch.Ball.IsRunning || !touch.Other.IsRunning)
                continue;

            Tell(touch.Ball.Owner, new Contact(touch.Other.Owner, touch.Point), callback);
            Tell(touch.Other.Owner, new Contact(touch.Ball.Owner, touch.Point), callback);
        }
    }

    private static bool Holds(List<Touch> touches, Touch sought)
    {
        foreach (var touch in touches)
        {
            if (touch.IsSamePairAs(sought))
                return true;
        }

        return false;
    }

    // Disabled components are told too: the collider alone decides whether events arrive.
    private static void Tell(SceneObject listener, Contact contact, Action<(Component Listener, Contact Contact)> callback)
    {
        for (var i = 0; i < listener.Components.Count; i++)
            World.Guard((listener.Components[i], contact), callback);
    }
}
