namespace Tarnvale.Engine.Scenes;

/// <summary>A recipe for an object. An instance is fully built and placed before it wakes.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    /// <summary>Makes a root object of the active scene, at the given pose or else at the template's own.</summary>
    public SceneObject Create(Vector3? position = null, Quaternion? rotation = null)
    {
        var instance = Build();
        instance.Position = position ?? instance.Position;
        instance.Rotation = rotation ?? instance.Rotation;
        instance.MoveTo(World.Current.Scenes.Active);
        return instance;
    }

    public SceneObject CreateUnder(SceneObject parent)
    {
        var instance = Build();
        instance.AttachTo(parent);
        return instance;
    }

    private SceneObject Build()
    {
        var instance = new SceneObject(name);
        build(instance);
        return instance;
    }
}
