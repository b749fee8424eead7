namespace Tarnvale.Engine.Input;

/// <summary>Queues what the host posts, and tells what the pointer and the keys did in this frame.</summary>
public sealed class InputState
{
    private readonly Queue<PointerEvent> _postedEvents = [];
    private List<char> _postedKeys = [];
    private List<char> _pressedKeys = [];

    public Vector2 PointerPosition { get; private set; }
    public bool PointerIsHeld { get; private set; }
    public bool PointerWentDown { get; private set; }
    public bool PointerWentUp { get; private set; }

    public void Post(PointerEvent pointerEvent) => _postedEvents.Enqueue(pointerEvent);

    /// <param name="key">The key's lower-case letter.</param>
    public void PostKey(char key) => _postedKeys.Add(key);

    public bool WasPressed(char key) => _pressedKeys.Contains(key);

    internal void BeginFrame(UiSystem ui)
    {
        (_pressedKeys, _postedKeys) = (_postedKeys, _pressedKeys);
        _postedKeys.Clear();

        PointerWentDown = PointerWentUp = false;
        while (_postedEvents.TryDequeue(out var next))
        {
            if (next.Phase != PointerPhase.Cancel)
                PointerPosition = next.Position;

            // Only a press begins a gesture, and nothing but a press means anything outside one.
            if (PointerIsHeld == (next.Phase == PointerPhase.Press))
                continue;

            PointerIsHeld = next.Phase is PointerPhase.Press or PointerPhase.Move;
            PointerWentDown |= next.Phase == PointerPhase.Press;
            PointerWentUp |= next.Phase == PointerPhase.Release;
            ui.Route(next);
        }
    }
}
