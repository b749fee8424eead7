namespace Tarnvale.Desktop.Rendering;

/// <summary>Makes a value when it is first asked for, and keeps it while it is in use.</summary>
internal sealed class ExpiringCache<TKey, TValue>(Func<TKey, TValue> create, Action<TValue> release)
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _entries = [];
    private readonly HashSet<TKey> _used = [];

    public TValue this[TKey key]
    {
        get
        {
            _used.Add(key);
            return _entries.TryGetValue(key, out var value) ? value : _entries[key] = create(key);
        }
    }

    /// <summary>Releases what has not been used since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, value) in _entries)
        {
            if (!_used.Contains(key) && _entries.Remove(key))
                release(value);
        }

        _used.Clear();
    }

    public void ReleaseAll()
    {
        _used.Clear();
        Sweep();
    }
}
