/*
 * Holds the root objects of a scene while it is loaded. The definition's recipe fills Roots while
 * they sleep, Wake then switches them on, and Unload destroys them.
 */
namespace Tarnvale.Engine.Scenes;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(SceneDefinition definition) => Definition = definition;

    public string Name => Definition.Name;
    public string Path => Definition.Path;
    public bool IsLoaded { get; private set; }

    /// <summary>Lights everything while this is the active scene.</summary>
    public Lighting Lighting { get; set; } = Lighting.Daylight;

    internal SceneDefinition Definition { get; }
    internal List<SceneObject> Roots { get; } = [];

    public SceneObject Create(string name, Vector3 position = default)
    {
        var root = new SceneObject(name) { LocalPosition = position };
        root.MoveTo(this);
        return root;
    }

    internal void Wake()
    {
        IsLoaded = true;
        // Works on a copy, since a waking component may add, move or destroy roots. Marking all of
        // them first lets it find the other roots active too.
        var roots = Roots.ToArray();
        foreach (var root in roots)
            root.MarkActivity();
        foreach (var root in roots)
            root.AnnounceActivity();
    }

    internal void Unload()
    {
        // DestroyNow unlinks the root from Roots, which is what ends this loop.
        while (Roots.Count > 0)
            Roots[^1].DestroyNow();
        IsLoaded = false;
    }
}
