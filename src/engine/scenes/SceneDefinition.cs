namespace Tarnvale.Engine.Scenes;

/// <summary>A recipe for a scene, under a path of the form folder/name.extension.</summary>
public sealed record SceneDefinition(string Path, Action<Scene> Build)
{
    public string Name { get; } = System.IO.Path.GetFileNameWithoutExtension(Path);

    internal bool IsCalled(string nameOrPath) => nameOrPath == Name || nameOrPath == Path;
}
