/*
 * Brings the game up and holds what must outlast a single level. OnWake checks that settings
 * exist, fixes the frame rate and calls Initialize, which starts the managers in a set order and
 * then loads the loader scene. From there LevelManager picks a level, records it in
 * LastLoadedScene and LastLoadedLevelObject, and announces it through the EventManager created
 * here. Those two properties tell the next load what to remove.
 */
using Tarnvale.Managers.Scene;
using Tarnvale.Utility;

namespace Tarnvale.Managers;

/// <summary>Starts the managers, and is where everything else finds them.</summary>
public sealed class MainManager : AutoSingleton<MainManager>
{
    public const string ResourcesFolder = "Managers";

    private const int FrameRate = 60;
    private const float UnloadDelay = 1;

    private readonly RemoteConfigManager remoteConfigManager = new();
    private MenuManager menuManager = null!;
    private EventManager eventManager = null!;
    private string lastLoadedScene = "";
    private SceneObject? lastLoadedLevelObject;
    private bool isInitialized;

    // Set by the manager scene. They cannot be required, since a singleton must be able to make itself.
    public EditorGameSettings editorGameSettings { private get; init; } = null!;
    public GameManager gameManager { private get; init; } = null!;
    public InputManager inputManager { private get; init; } = null!;
    public CurrencyManager currencyManager { private get; init; } = null!;
    public AssetManager assetManager { private get; init; } = null!;
    public ShopManager shopManager { private get; init; } = null!;
    public SDKManager sdkManager { private get; init; } = null!;
    public SettingsManager settingsManager { private get; init; } = null!;
    public PoolingManager poolingManager { private get; init; } = null!;
    public AudioManager audioManager { private get; init; } = null!;
    public CurrencyDropManager currencyDropManager { private get; init; } = null!;
    public UtilityManager? utilityManager { get; init; }

    /// <summary>The present level's, from when that is set up.</summary>
    public CameraSystem cameraSystem { get; set; } = null!;

    public EditorGameSettings EditorGameSettings => editorGameSettings;
    public GameManager GameManager => gameManager;
    public CurrencyManager CurrencyManager => currencyManager;
    public AssetManager AssetManager => assetManager;
    public ShopManager ShopManager => shopManager;
    public SDKManager SdkManager => sdkManager;
    public SettingsManager SettingsManager => settingsManager;
    public PoolingManager PoolingManager => poolingManager;
    public AudioManager AudioManager => audioManager;
    public CurrencyDropManager CurrencyDropManager => currencyDropManager;
    /// <summary>
    /// Null until Initialize has created it.
    /// </summary>
    public EventManager EventManager => eventManager;
    public RemoteConfigManager RemoteConfigManager => remoteConfigManager;

    public MenuManager MenuManager
    {
        get => menuManager;
        set => menuManager = value;
    }

    /// <summary>The path of the level scene or holder scene; empty before the first level.</summary>
    public string LastLoadedScene
    {
        get => lastLoadedScene;
        set => lastLoadedScene = value;
    }

    /// <summary>
    /// Set only for levels made from a template. LevelManager tests it with Exists before it
    /// unloads the old holder scene, so a first load skips that step.
    /// </summary>
    public SceneObject? LastLoadedLevelObject
    {
        get => lastLoadedLevelObject;
        set => lastLoadedLevelObject = value;
    }

    /// <summary>Does its work once. The order here is the order of the managers' handlers on every event.</summary>
    public void Initialize()
    {
        if (isInitialized)
            return;
        // Set before the work, so a call made from within a manager's own start returns at once.
        // If a manager throws, a later call does not try again.
        isInitialized = true;

        assetManager.Initialize();
        // Comes before the managers that subscribe to events in their Initialize methods.
        eventManager = new EventManager();
        eventManager.Initialize();
        menuManager = World.Scenes.Find<MenuManager>()!;
        currencyManager.Initialize();
        settingsManager.Initialize();
        menuManager.Initialize();
        // Must stay ahead of gameManager, whose LevelSuccess handler raises the stored level. In
        // this order the publisher is told the number of the level just won, not the next one.
        sdkManager.Initialize();
        poolingManager.Initialize();
        audioManager.Initialize();
        gameManager.Initialize();
        inputManager.Initialize();
        // Comes last, because the loader scene leads to LevelLoaded, and the handlers must be
        // registered by then.
        World.Scenes.Load(SceneNames.Loader);
    }

    public void UnloadScene(string sceneName) => StartRoutine(UnloadRoutine(sceneName));

    /// <summary>
    /// Being an iterator, it does nothing until it is run as a routine, as UnloadScene does. The
    /// delay counts game time, not real time.
    /// </summary>
    public IEnumerable<Wait> UnloadRoutine(string sceneName)
    {
        yield return Wait.GameSeconds(UnloadDelay);
        World.Scenes.UnloadNow(sceneName);
    }

    protected override void OnWake()
    {
        // Tests only that settings are present; the ones in use are those set on
        // editorGameSettings.
        if (World.LoadResources<EditorGameSettings>(ResourcesFolder).Length == 0)
            throw new InvalidOperationException($"The resources folder '{ResourcesFolder}' holds no game settings.");

        World.Display.TargetFrameRate = FrameRate;
        // Turned off so that the target rate above, not the display's refresh, sets the pace.
        World.Display.VerticalSyncCount = 0;
        Initialize();
    }
}
