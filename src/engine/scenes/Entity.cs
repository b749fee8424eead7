namespace Tarnvale.Engine.Scenes;

/// <summary>Anything with a lifetime: objects, components and data assets.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Counts switch-offs, so that a job can tell whether one has happened since it began.</summary>
    internal int Deactivations { get; private protected set; }

    protected static World World => World.Current;

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => World.Components.DestroyAtFrameEnd(this);

    public void DestroyAfter(float gameSeconds) => Schedule.After(gameSeconds, Destroy).EndsWith(this);

    public virtual void DestroyNow() => IsDestroyed = true;
}
