namespace Tarnvale.Engine;

/// <summary>
/// One run of a game. It knows no window: a host posts input, calls <see cref="Step"/>,
/// and then reads what is to be drawn and heard.
/// </summary>
public sealed class World : IDisposable
{
    /// <summary>A longer frame counts as this long, so that a stall never becomes a leap.</summary>
    public const float LongestFrame = 0.1f;

    [ThreadStatic]
    private static World? _current;

    private readonly Bundle _bundle;

    /// <param name="seed">Makes the run repeatable; without one every run differs.</param>
    public World(Bundle bundle, Host host, int? seed = null)
    {
        _bundle = bundle;
        Log = host.Log;
        Settings = host.Settings;
        Haptics = host.Haptics;
        Chance = new Chance(seed);
        Scenes = new SceneSet(bundle.Scenes);
        _current = this;
    }

    /// <summary>The world that this thread last made or stepped.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world is running on this thread.");

    public ILog Log { get; }
    public SettingsStore Settings { get; }
    public IHaptics Haptics { get; }
    public Chance Chance { get; }
    public SceneSet Scenes { get; }
    public Clocks Time { get; } = new();
    public Scheduler Scheduler { get; } = new();
    public Display Display { get; } = new();
    public InputState Input { get; } = new();
    public UiSystem Ui { get; } = new();
    public PhysicsSystem Physics { get; } = new();
    public Scenery Scenery { get; } = new();
    public SoundMixer Mixer { get; } = new();

    internal ComponentRoster Components { get; } = new();
    internal Dictionary<object, object?> RunLocals { get; } = [];

    public T[] LoadResources<T>(string folder)
        where T : DataAsset => [.. _bundle.Resources.GetValueOrDefault(folder, []).OfType<T>()];

    /// <summary>Runs one frame that lasted <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        _current = this;
        Time.Advance(Math.Clamp(realSeconds, 0, LongestFrame));

        Input.BeginFrame(Ui);
        Scenes.CompleteRequests();
        Physics.Advance(Time.FrameTime, Components);

        Components.Call(static component => component.OnFrame());
        Scheduler.Run();

        Components.Call(static component => component.OnAfterFrame());
        Scenery.UpdateCameras(Time.FrameTime);

        Components.CompleteDestructions();
        Ui.Arrange();
    }

    /// <summary>Quits: every component is told, then every scene is unloaded.</summary>
    public void Dispose()
    {
        _current = this;
        Components.AnnounceQuit();
        Scenes.UnloadAllNow();
        Physics.Dispose();
    }

    /// <summary>Runs a callback so that its failure is logged and ends nothing else.</summary>
    internal static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception failure)
        {
            Current.Log.Failure(failure);
        }
    }
}
