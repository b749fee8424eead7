/// <summary>A component of which one instance is found in the loaded scenes, and never created.</summary>
public abstract class Singleton<T> : Component
    where T : Component
{
    private static readonly Lock _lock = new();
    private static readonly RunLocal<T?> _instance = new();

    /// <summary>Null while no active one is loaded.</summary>
    public static T? Instance
    {
        get
        {
            lock (_lock)
                return _instance.Value is var stored && stored.Exists() ? stored : _instance.Value = World.Scenes.Find<T>();
        }
    }
}
