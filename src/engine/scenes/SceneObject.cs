namespace Tarnvale.Engine.Scenes;

/// <summary>
/// A named, placed node of a scene that carries components. A new one belongs to no scene and sleeps,
/// so it can be built up before anything on it wakes.
/// </summary>
public sealed partial class SceneObject(string name) : Entity
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private Scene? _rootOf;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public Scene? Scene => Parent is null ? _rootOf : Parent.Scene;

    /// <summary>The object's own switch.</summary>
    public bool IsSwitchedOn
    {
        get;
        set
        {
            ObjectDisposedException.ThrowIf(IsDestroyed, this);
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Switched on, under switched-on ancestors, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    internal IReadOnlyList<Component> Components => _components;

    public void Activate() => IsSwitchedOn = true;

    public void Deactivate() => IsSwitchedOn = false;

    public SceneObject AddChild(string childName, Vector3 localPosition = default)
    {
        var child = new SceneObject(childName) { LocalPosition = localPosition };
        child.AttachTo(this);
        return child;
    }

    /// <summary>Adds a component; on an active object it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' carries no {typeof(T)}.");

    /// <summary>The components of this object and then of its descendants, depth first.</summary>
    public List<T> FindInHierarchy<T>(bool includeInactive = false)
        where T : Component
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Changes the parent and keeps the world pose. Without a parent the object becomes a root of its scene.</summary>
    public void MoveUnder(SceneObject? parent)
    {
        if (parent == Parent)
            return;

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Relink(parent, Scene);
        (Position, Rotation, WorldScale) = (position, rotation, scale);
        AnnounceMove();
    }

    /// <summary>Changes the parent and keeps the local pose.</summary>
    public void AttachTo(SceneObject parent)
    {
        Relink(parent, null);
        AnnounceMove();
    }

    /// <summary>Makes this a root object of <paramref name="scene"/>.</summary>
    public void MoveTo(Scene scene)
    {
        MoveUnder(null);
        Relink(null, scene);
        RefreshActivity();
    }

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Deactivate();
        while (_children.Count > 0)
            _children[^1].DestroyNow();
        while (_components.Count > 0)
            _components[^1].DestroyNow();
        Relink(null, null);
        IsDestroyed = true;
    }

    public override string ToString() => Name;

    internal void Forget(Component component) => _components.Remove(component);

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : Component
    {
        if (!includeInactive && !IsActive)
            return;

        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
            child.Collect(found, includeInactive);
    }

    /// <summary>Brings <see cref="IsActive"/> up to date below here, without telling anyone; true when it changed.</summary>
    internal bool MarkActivity()
    {
        var active = IsSwitchedOn && (Parent?.IsActive ?? _rootOf is { IsLoaded: true });
        if (active == IsActive)
            return false;

        IsActive = active;
        if (!active)
            Deactivations++;
        foreach (var child in _children)
            child.MarkActivity();
        return true;
    }

    internal void AnnounceActivity() => Visit(static component => component.Refresh());

    // Marking comes first, so that a waking component sees the whole hierarchy as active.
    private void RefreshActivity()
    {
        if (MarkActivity())
            AnnounceActivity();
    }

    private void AnnounceMove()
    {
        Visit(static component =>
        {
            if (component.HasWoken)
                World.Guard(component, static moved => moved.OnParentChanged());
        });
        RefreshActivity();
    }

    // Over copies, since a visit may move or destroy its neighbours.
    private void Visit(Action<Component> visit)
    {
        foreach (var component in _components.ToArray())
        {
            if (!component.IsDestroyed)
                visit(component);
        }

        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
                child.Visit(visit);
        }
    }

    private void Relink(SceneObject? parent, Scene? scene)
    {
        (Parent?._children ?? _rootOf?.Roots)?.Remove(this);
        Parent = parent;
        _rootOf = parent is null ? scene : null;
        (Parent?._children ?? _rootOf?.Roots)?.Add(this);
        InvalidatePose();
    }
}
