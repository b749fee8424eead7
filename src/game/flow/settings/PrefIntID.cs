/// <summary>
/// Names int settings; renaming a member breaks its match with PrefName.
/// </summary>
public enum PrefIntID
{
    int1,
}
