namespace Tarnvale.Managers;

/// <summary>How the catalogue holds its levels.</summary>
public enum LevelTypes
{
    None,

    /// <summary>Each level is a scene.</summary>
    Scene,

    /// <summary>Each level is an object, placed into one holder scene.</summary>
    Template,
}
