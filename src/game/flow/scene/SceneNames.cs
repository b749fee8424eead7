/*
 * Holds scene names; SceneUnloader spares Boot and Managers while it unloads strays.
 */
namespace Tarnvale.Managers.Scene;

public static class SceneNames
{
    public const string Boot = "EmptyScene";
    public const string Managers = "ManagerScene";
    public const string Loader = "LevelLoaderScene";
}
