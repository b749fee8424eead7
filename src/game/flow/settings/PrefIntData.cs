/// <summary>
/// Caches one int setting; SetInt updates the field, then passes it to the store.
/// </summary>
public sealed class PrefIntData : PrefData
{
    private int _val;

    public int DefaultValue { get; init; }

    public void SetInt(int _val) => World.Current.Settings.SetInt(PrefName, this._val = _val);

    public int GetIntValue() => _val;
}
