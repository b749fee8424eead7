/*
 * Collects the settings, wallet, levels and level order of a game, and turns them into a Bundle of
 * scenes and data assets. The scenes are given as functions that build them from this recipe's own
 * objects. Bundles made from one recipe therefore share those objects, and so does a copy made by
 * "with", unless it replaces them.
 */
using Tarnvale.Content.Scenes;
using Tarnvale.Managers.Currencies;
using Tarnvale.Managers.Scene;
using Tarnvale.Utility;

namespace Tarnvale.Content;

/// <summary>The game as it is put together. Data assets change as they are used, so each run needs a recipe of its own.</summary>
public sealed record GameRecipe
{
    private const int LevelsPlayedOnce = 3;

    public EditorGameSettings Settings { get; init; } = new()
    {
        controllerType = ControllerType.Swerve,
        failPanelAppearTime = 1.6f,
        successPanelAppearTime = 2.6f,
    };

    public CurrencyManager Wallet { get; init; } = new() { currencies = [new Currency { currencyImage = Icons.Coin }] };

    /// <summary>
    /// Catalogue takes its paths from LevelCatalogue and not from here, so other scenes need either
    /// the same paths or a Catalogue of their own.
    /// </summary>
    public IReadOnlyList<SceneDefinition> LevelScenes { get; init; } = LevelCatalogue.Scenes;

    public LevelManager Catalogue { get; init; } = new()
    {
        levelType = LevelTypes.Scene,
        scenes = [.. LevelCatalogue.Scenes.Select(scene => new SceneReference { scenePath = scene.Path })],
        managerScene = new SceneReference { scenePath = PathOf(SceneNames.Managers) },
        loopStartIndex = LevelsPlayedOnce,
        isRandomAfterFinish = true,
    };

    public Bundle ToBundle() => new(
        [
            new(PathOf(SceneNames.Boot), scene => scene.Create("Boot").Add(new SceneUnloader())),
            new(PathOf(SceneNames.Managers), scene => ManagerScene.Build(scene, this)),
            new(PathOf(SceneNames.Loader), scene => scene.Create("Loader").Add(new LevelLoader { levelManager = Catalogue })),
            .. LevelScenes,
        ],
        new Dictionary<string, DataAsset[]> { [MainManager.ResourcesFolder] = [Settings] });

    /// <summary>
    /// Used both to define a scene and to refer to it, which keeps the two paths equal.
    /// </summary>
    private static string PathOf(string sceneName) => $"Scenes/{sceneName}.scene";
}
