/// <summary>
/// Caches one string setting; DefaultValue takes effect only when PrefsManager.Initialize finds
/// nothing stored.
/// </summary>
public sealed class PrefStringData : PrefData
{
    private string _val = "";

    public string DefaultValue { get; init; } = "";

    public void SetString(string _val) => World.Current.Settings.SetString(PrefName, this._val = _val);

    public string GetStringValue() => _val;
}
