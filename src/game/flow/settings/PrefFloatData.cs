/// <summary>
/// Caches one float setting; until the first SetFloat, GetFloatValue returns 0, not DefaultValue.
/// </summary>
public sealed class PrefFloatData : PrefData
{
    private float _val;

    public float DefaultValue { get; init; }

    public void SetFloat(float _val) => World.Current.Settings.SetFloat(PrefName, this._val = _val);

    public float GetFloatValue() => _val;
}
