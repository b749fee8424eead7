/// <summary>
/// Names float settings; PrefsManager compares the member's name with PrefName.
/// </summary>
public enum PrefFloatID
{
    float1,
}
