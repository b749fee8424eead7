namespace Tarnvale.Engine.Storage;

/// <summary>Integers, floats and texts by key, written through on every change. A value of another type reads as absent.</summary>
public sealed class SettingsStore
{
    private readonly SettingsFile? _file;
    private readonly Dictionary<string, object> _values;

    /// <summary>A store that lasts as long as the process.</summary>
    public SettingsStore() => _values = [];

    /// <summary>A store kept in the JSON file at <paramref name="path"/>.</summary>
    public SettingsStore(string path, ILog log)
    {
        _file = new SettingsFile(path, log);
        _values = _file.Load();
    }

    public int? GetInt(string key) => _values.GetValueOrDefault(key) as int?;

    // JSON does not tell 2.0 from 2.
    public float? GetFloat(string key) => _values.GetValueOrDefault(key) as float? ?? GetInt(key);

    public string? GetString(string key) => _values.GetValueOrDefault(key) as string;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    private void Set(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key)))
            return;

        _values[key] = value;
        _file?.Save(_values);
    }
}
