using Tarnvale.Content;
using Tarnvale.Managers.Scene;
using Tarnvale.Tests.Engine.Scenes;
using Tarnvale.Utility;

namespace Tarnvale.Tests.Game.Flow;

/// <summary>The real managers and menus around a catalogue of empty levels, each named after its index.</summary>
public sealed record TinyGame
{
    public const string Holder = "Holder";

    public LevelTypes LevelType { get; init; } = LevelTypes.Scene;
    public int LevelCount { get; init; } = 10;
    public int LoopStart { get; init; } = 3;
    public bool Shuffle { get; init; }
    public bool ManagerLighting { get; init; }
    public ControllerType Controller { get; init; } = ControllerType.Swerve;
    public CurrencyManager? Wallet { get; init; }
    public bool HasSettingsResource { get; init; } = true;
    public string[] FirstScenes { get; init; } = [SceneNames.Boot];

    /// <summary>Adds to every level's root.</summary>
    public Action<SceneObject>? Furnish { get; init; }

    /// <summary>Runs in the loaded manager scene, just before the managers wake.</summary>
    public Action? BeforeStartUp { get; init; }

    /// <summary>Asks for the first scenes; nothing has been stepped yet.</summary>
    public FlowRun Launch(SettingsStore? store = null)
    {
        var run = new FlowRun(ToBundle(), store);
        foreach (var scene in FirstScenes)
            run.World.Scenes.Load(scene);
        return run;
    }

    /// <summary>The game with its first level loaded and the loader gone.</summary>
    public FlowRun Boot(SettingsStore? store = null)
    {
        var run = Launch(store);
        run.UntilLoaded();
        return run;
    }

    private static SceneReference Refer(string name) => new() { scenePath = $"Tests/{name}.scene" };

    private Bundle ToBundle()
    {
        string[] names = [.. Enumerable.Range(0, LevelCount).Select(index => $"{index}")];
        var bundle = new GameRecipe
        {
            Settings = new EditorGameSettings { controllerType = Controller, failPanelAppearTime = 1, successPanelAppearTime = 1 },
            Wallet = Wallet ?? new CurrencyManager { currencies = [] },
            LevelScenes =
            [
                new(Refer(Holder), scene => scene.Create("Left in the holder").Add(new LevelRoot())),
                .. names.Select(name => new SceneDefinition(Refer(name), scene => BuildLevel(scene.Create(name)))),
            ],
            Catalogue = new LevelManager
            {
                levelType = LevelType,
                scenes = [.. names.Select(Refer)],
                levelTemplates = [.. names.Select(name => new Template(name, BuildLevel))],
                templateLevelScene = Refer(Holder),
                loopStartIndex = LoopStart,
                isRandomAfterFinish = Shuffle,
                useManagerSceneLightingSettings = ManagerLighting,
            },
        }.ToBundle();

        return new Bundle(
            [.. bundle.Scenes.Select(scene => scene.Name == SceneNames.Managers ? WithHook(scene) : scene)],
            HasSettingsResource ? bundle.Resources : new Dictionary<string, DataAsset[]>());
    }

    private void BuildLevel(SceneObject root)
    {
        root.Add(new LevelRoot());
        Furnish?.Invoke(root);
    }

    // The first root wakes first, and can already find the others.
    private SceneDefinition WithHook(SceneDefinition managers) => new(managers.Path, scene =>
    {
        scene.Create("Hook").Add(Probe.On("wake", () => BeforeStartUp?.Invoke()));
        managers.Build(scene);
    });
}
