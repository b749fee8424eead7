/*
 * Finds, creates and caches a single component per T, since a generic class has separate statics
 * for each type argument. Instance returns the cached one while it exists and the flag is clear;
 * otherwise it searches the loaded scenes, then creates.
 */
namespace Tarnvale.Utility;

/// <summary>A component of which one instance is found in the loaded scenes or, failing that, created.</summary>
public abstract class AutoSingleton<T> : Component
    where T : Component, new()
{
    private static readonly RunLocal<bool> m_ShuttingDown = new();
    private static readonly Lock m_Lock = new();
    private static readonly RunLocal<T?> m_Instance = new();

    public static T Instance
    {
        get
        {
            lock (m_Lock)
            {
                var stored = m_Instance.Value;
                return stored.Exists() && !m_ShuttingDown.Value ? stored : m_Instance.Value = World.Scenes.Find<T>() ?? Create();
            }
        }
    }

    protected override void OnQuit() => m_ShuttingDown.Value = true;

    protected override void OnDestroyed() => m_ShuttingDown.Value = true;

    private static T Create()
    {
        var created = World.Scenes.Active.Create($"{typeof(T)} (Singleton)").Add(new T());
        // Cleared so that Instance accepts the new component from its cache instead of searching
        // again.
        m_ShuttingDown.Value = false;
        return created;
    }
}
