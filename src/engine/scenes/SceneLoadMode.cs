namespace Tarnvale.Engine.Scenes;

public enum SceneLoadMode
{
    /// <summary>Beside the scenes that are loaded.</summary>
    Additive,

    /// <summary>In place of every loaded scene.</summary>
    Replace,
}
