namespace Tarnvale.Engine.Scenes;

/// <summary>The loaded scenes. Scenes are named by name or by path.</summary>
public sealed class SceneSet
{
    private readonly IReadOnlyList<SceneDefinition> _definitions;
    private readonly List<Scene> _loaded = [];
    private readonly Queue<SceneRequest> _loads = [];
    private readonly Queue<SceneRequest> _unloads = [];
    private Scene? _active;

    internal SceneSet(IReadOnlyList<SceneDefinition> definitions) => _definitions = definitions;

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>Takes new root objects and gives the lighting: the chosen scene while it lasts, else the oldest.</summary>
    public Scene Active
    {
        get => _active ?? _loaded[0];
        set => _active = value;
    }

    public Scene Get(string nameOrPath) =>
        _loaded.Find(scene => scene.Definition.IsCalled(nameOrPath))
        ?? throw new InvalidOperationException($"The scene '{nameOrPath}' is not loaded.");

    public SceneRequest Load(string nameOrPath, SceneLoadMode mode = SceneLoadMode.Additive)
    {
        var definition = _definitions.FirstOrDefault(scene => scene.IsCalled(nameOrPath))
            ?? throw new ArgumentException($"There is no scene '{nameOrPath}'.", nameof(nameOrPath));
        return Request(_loads, () => LoadNow(definition, mode));
    }

    public SceneRequest Unload(string nameOrPath)
    {
        var scene = Get(nameOrPath);
        return Request(_unloads, () => UnloadNow(scene));
    }

    public void UnloadNow(string nameOrPath) => UnloadNow(Get(nameOrPath));

    /// <summary>The first component of its type on an active object.</summary>
    public T? Find<T>()
        where T : Component => FindAll<T>().FirstOrDefault();

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : Component
    {
        var found = new List<T>();
        foreach (var root in _loaded.SelectMany(scene => scene.Roots))
            root.Collect(found, includeInactive);
        return found;
    }

    internal void CompleteRequests()
    {
        // Loads asked for by the scenes that wake now wait for the next frame. Their unloads do not,
        // so a scene that has been dismissed never gets another frame.
        var dueLoads = _loads.Count;
        Complete(_unloads, _unloads.Count);
        Complete(_loads, dueLoads);

        // Only now, so that a starting component sees every scene that was asked for with its own.
        World.Current.Components.StartPending();
        Complete(_unloads, _unloads.Count);
    }

    internal void UnloadAllNow()
    {
        while (_loaded.Count > 0)
            UnloadNow(_loaded[^1]);
    }

    private static SceneRequest Request(Queue<SceneRequest> queue, Action work)
    {
        var request = new SceneRequest(work);
        queue.Enqueue(request);
        return request;
    }

    private static void Complete(Queue<SceneRequest> queue, int count)
    {
        for (var i = 0; i < count; i++)
            queue.Dequeue().Complete();
    }

    private void LoadNow(SceneDefinition definition, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Replace)
            UnloadAllNow();

        var scene = new Scene(definition);
        definition.Build(scene);
        _loaded.Add(scene);
        scene.Wake();
    }

    private void UnloadNow(Scene scene)
    {
        scene.Unload();
        _loaded.Remove(scene);
        if (_active == scene)
            _active = null;
    }
}
