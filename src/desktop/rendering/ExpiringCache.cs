namespace Tarnvale.Desktop.Rendering;

/// <summary>Keeps what has been used lately and releases the rest, so that a finished level's meshes and pictures do not pile up.</summary>
internal sealed class ExpiringCache<TKey, TValue>(Func<TKey, TValue> create, Action<TValue> release)
    where TKey : notnull
{
    private const int FramesBetweenSweeps = 600;

    private readonly Dictionary<TKey, TValue> _entries = [];
    private readonly HashSet<TKey> _used = [];
    private int _frames;

    public TValue this[TKey key]
    {
        get
        {
            _used.Add(key);
            return _entries.TryGetValue(key, out var value) ? value : _entries[key] = create(key);
        }
    }

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps != 0)
            return;

        foreach (var (key, value) in _entries)
        {
            if (!_used.Contains(key) && _entries.Remove(key))
                release(value);
        }

        _used.Clear();
    }
}
