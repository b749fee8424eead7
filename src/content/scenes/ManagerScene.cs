/*
 * Assembles the objects that the rest of the game relies on: a camera, the menus and one object
 * that carries the managers. Build runs once through in order, because the menus yield the control
 * that the input manager needs, and MainManager takes references to the other managers.
 */
using Tarnvale.Content.Menus;
using Tarnvale.Content.Sounds;
using Tarnvale.Managers.Menu;

namespace Tarnvale.Content.Scenes;

/// <summary>The scene that lasts for the whole run: the managers, the menus, the pools and the camera.</summary>
internal static class ManagerScene
{
    public static void Build(Scene scene, GameRecipe recipe)
    {
        var camera = scene.Create("Main camera");
        camera.Add(new Camera());
        camera.Add(new CameraDirector());
        camera.Add(new DepthTexture());

        var control = MenuCanvas.Build(scene.Create("Menus"));

        var managers = scene.Create("Managers");
        // The initialiser is evaluated before the outer Add, so the managers added inside it are
        // already on the object when MainManager joins them. Add returns what it was given, which
        // lets one expression both attach a manager and hand it over; those made without Add are
        // only held by reference.
        managers.Add(new MainManager
        {
            editorGameSettings = recipe.Settings,
            gameManager = managers.Add(new GameManager()),
            inputManager = managers.Add(new InputManager { controlSystem = control }),
            currencyManager = recipe.Wallet,
            assetManager = new AssetManager { templateData = [new() { key = GamePanel.CounterTemplateKey, value = Hud.Counter }] },
            shopManager = new ShopManager(),
            sdkManager = managers.Add(new SDKManager()),
            settingsManager = new SettingsManager(),
            poolingManager = managers.Add(new PoolingManager { poolingData = Pools.Create(), poolParent = managers.AddChild("Pools") }),
            audioManager = managers.Add(new AudioManager
            {
                scriptableAudio = SoundBank.Create(),
                soundMixerGroup = new MixerGroup(AudioManager.SoundVolume),
                musicMixerGroup = new MixerGroup(AudioManager.MusicVolume, AudioManager.MusicLowpass),
            }),
            currencyDropManager = managers.Add(new CurrencyDropManager()),
        });
    }
}
