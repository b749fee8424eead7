namespace Tarnvale.Engine.Scenes;

/// <summary>Every woken component of a run, in the order of waking, and what is due to be started or destroyed.</summary>
internal sealed class ComponentRoster
{
    private readonly List<Component> _woken = [];
    private readonly Queue<Component> _toStart = [];
    private readonly Queue<Entity> _toDestroy = [];
    private bool _holdsDestroyed;

    public void Add(Component component) => _woken.Add(component);

    public void RequestStart(Component component) => _toStart.Enqueue(component);

    public void DestroyAtFrameEnd(Entity entity) => _toDestroy.Enqueue(entity);

    public void NoteDestruction() => _holdsDestroyed = true;

    /// <summary>Starts what is due, then calls every running component.</summary>
    public void Call(Action<Component> callback)
    {
        StartPending();

        // By index, since a callback may wake more components.
        for (var i = 0; i < _woken.Count; i++)
        {
            if (_woken[i] is { IsRunning: true, HasStarted: true } component)
                World.Guard(component, callback);
        }
    }

    public void StartPending()
    {
        while (_toStart.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.HasStarted)
                continue;

            component.HasStarted = true;
            World.Guard(component, static starting => starting.OnStart());
        }
    }

    public void CompleteDestructions()
    {
        while (_toDestroy.TryDequeue(out var entity))
            entity.DestroyNow();

        if (_holdsDestroyed)
            _woken.RemoveAll(static component => component.IsDestroyed);
        _holdsDestroyed = false;
    }

    public void AnnounceQuit()
    {
        foreach (var component in _woken.FindAll(static component => !component.IsDestroyed))
            World.Guard(component, static quitting => quitting.OnQuit());
    }
}
