namespace Tarnvale.Utility;

/// <summary>A scene by its path, of the form folder/name.extension.</summary>
public sealed class SceneReference
{
    public string scenePath { get; set; } = "";

    public string ScenePath
    {
        get => scenePath;
        set => scenePath = value;
    }

    public static implicit operator string(SceneReference reference) => reference.scenePath;
}
