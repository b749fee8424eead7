namespace Tarnvale.Engine.Scenes;

/// <summary>One aspect of a <see cref="SceneObject"/>. The engine calls the overrides; a failure ends only that call.</summary>
public abstract class Component : Entity
{
    private const string InvocationPrefix = "invoke ";

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasWoken { get; private set; }

    internal bool HasStarted { get; set; }

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        IsDestroyed = true;
        Owner.Forget(this);
        if (!HasWoken)
            return;

        World.Components.NoteDestruction();
        World.Guard(this, static component => component.OnDestroyed());
    }

    public override string ToString() => $"{Owner.Name} ({base.ToString()})";

    /// <summary>Runs the routine's first step now; it ends when the object is deactivated.</summary>
    public Job StartRoutine(IEnumerable<Wait> steps) => Routine.Start(steps, Owner);

    /// <summary>Runs one of this component's operations after a delay of game time.</summary>
    protected void InvokeAfter(float seconds, string name, Action operation) =>
        Schedule.After(seconds, operation).Named(InvocationPrefix + name).EndsWith(this);

    protected void CancelInvocations(string name) => World.Scheduler.Cancel(InvocationPrefix + name, this);

    /// <summary>Once, when the object first becomes active.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Once, after waking and before the first step or frame callback.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnAfterFrame() { }

    /// <summary>The object's parent, or any of its ancestors, has changed.</summary>
    protected internal virtual void OnParentChanged() { }

    protected internal virtual void OnQuit() { }

    protected internal virtual void OnTriggerEntered(SceneObject other) { }

    protected internal virtual void OnTriggerStayed(SceneObject other) { }

    protected internal virtual void OnTriggerLeft(SceneObject other) { }

    protected internal virtual void OnContactBegan(Contact contact) { }

    protected internal virtual void OnContactStayed(Contact contact) { }

    protected internal virtual void OnContactEnded(Contact contact) { }

    /// <summary>Makes whichever calls the present state is owed; safe to re-enter from those calls.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
            return;

        if (Owner.IsActive && !HasWoken)
        {
            HasWoken = true;
            World.Components.Add(this);
            World.Guard(this, static component => component.OnWake());
        }

        if (IsRunning == (Owner.IsActive && Enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            World.Components.RequestStart(this);
            World.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Deactivations++;
            World.Guard(this, static component => component.OnDisabled());
        }
    }
}
