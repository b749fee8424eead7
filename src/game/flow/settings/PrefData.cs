/// <summary>One typed stored setting, which keeps its value at hand and writes it through.</summary>
public abstract class PrefData
{
    /// <summary>The key in the settings store.</summary>
    public required string PrefName { get; init; }
}
