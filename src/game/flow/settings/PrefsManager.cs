/*
 * Keeps string, float and int settings in three lists and addresses them by enum member.
 * Initialize takes each entry's value from the store, or its default where nothing is stored, and
 * must run before the getters mean anything. Later sets change the entry's cached value and the
 * store together, while gets read the cache alone.
 */
namespace Tarnvale.Managers;

/// <summary>Typed stored settings with defaults. An id addresses the entry that bears its name.</summary>
public sealed class PrefsManager : DataAsset
{
    private static readonly RunLocal<PrefsManager?> First = new();

    /// <summary>The first manager that was initialised and still exists.</summary>
    public static PrefsManager? Instance => First.Value.Exists() ? First.Value : null;

    public List<PrefStringData> StringPrefs { get; init; } = [];
    public List<PrefFloatData> FloatPrefs { get; init; } = [];
    public List<PrefIntData> IntPrefs { get; init; } = [];

    /// <summary>Afterwards every entry's key is in the store.</summary>
    public void Initialize()
    {
        // An earlier manager that still exists stays the Instance; a later one only loads its own
        // entries.
        First.Value = Instance ?? this;

        foreach (var pref in StringPrefs)
            pref.SetString(World.Settings.GetString(pref.PrefName) ?? pref.DefaultValue);
        foreach (var pref in FloatPrefs)
            pref.SetFloat(World.Settings.GetFloat(pref.PrefName) ?? pref.DefaultValue);
        foreach (var pref in IntPrefs)
            pref.SetInt(World.Settings.GetInt(pref.PrefName) ?? pref.DefaultValue);
    }

    public void SetString(PrefStringID prefID, string val) => Find(StringPrefs, prefID).SetString(val);

    public void SetFloat(PrefFloatID prefID, float val) => Find(FloatPrefs, prefID).SetFloat(val);

    public void SetInt(PrefIntID prefID, int val) => Find(IntPrefs, prefID).SetInt(val);

    public string GetString(PrefStringID prefID) => Find(StringPrefs, prefID).GetStringValue();

    public float GetFloat(PrefFloatID prefID) => Find(FloatPrefs, prefID).GetFloatValue();

    public int GetInt(PrefIntID prefID) => Find(IntPrefs, prefID).GetIntValue();

    /// <summary>
    /// Matches by name, so PrefIntID.int1 needs an entry whose PrefName is "int1". The first match
    /// wins, and a missing one throws InvalidOperationException.
    /// </summary>
    private static T Find<T>(List<T> prefs, Enum prefID)
        where T : PrefData => prefs.First(pref => pref.PrefName == prefID.ToString());
}
