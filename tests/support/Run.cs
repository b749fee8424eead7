using System.Runtime.CompilerServices;

namespace Tarnvale.Tests.Support;

/// <summary>A real world, stepped by hand. Disposing it fails the test if anything logged a failure.</summary>
public class Run : IDisposable
{
    public Run(Bundle bundle, SettingsStore? store = null, int seed = 1) =>
        World = new World(bundle, new Host(Log, store ?? new SettingsStore(), Haptics), seed);

    public World World { get; }
    public RecordingLog Log { get; } = new();
    public RecordingHaptics Haptics { get; } = new();
    public float FrameTime { get; set; } = 1f / 60;

    /// <summary>A world with one scene loaded and started, and none of the game's managers.</summary>
    public static Run Bare(Action<Scene>? build = null)
    {
        var run = new Run(new Bundle([new SceneDefinition("Tests/Bare.scene", build ?? (_ => { }))], new Dictionary<string, DataAsset[]>()));
        run.World.Scenes.Load("Bare");
        run.World.Step(0);
        return run;
    }

    /// <summary>A new, active root object of the active scene.</summary>
    public SceneObject Create(string name = "Thing", Vector3 position = default) => World.Scenes.Active.Create(name, position);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step(FrameTime);
    }

    /// <summary>Lets real time pass.</summary>
    public void Pass(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and fails if that takes longer than the given real time.</summary>
    public void Until(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = World.Time.RealTime + seconds; !condition(); Step())
        {
            if (World.Time.RealTime > deadline)
                throw new TimeoutException($"Not within {seconds} s: {what}", Log.Failures.FirstOrDefault());
        }
    }

    /// <summary>Posts a pointer event, which the next step delivers.</summary>
    public void Post(PointerPhase phase, Vector2 position) => World.Input.Post(new PointerEvent(phase, position));

    public void Tap(Vector2 position)
    {
        Post(PointerPhase.Press, position);
        Post(PointerPhase.Release, position);
        Step();
    }

    public void PressKey(char key)
    {
        World.Input.PostKey(key);
        Step();
    }

    /// <summary>The first component of a type, on an inactive object if need be.</summary>
    public T Find<T>()
        where T : Component => World.Scenes.FindAll<T>(includeInactive: true)[0];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        if (Log.Failures.Count > 0)
            throw new AggregateException("The run logged failures.", Log.Failures.Take(3));
    }
}
