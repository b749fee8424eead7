/// <summary>
/// Holds a value fixed at creation; a refresh leaves it alone.
/// </summary>
public sealed class IntVariable : ScriptableVariable
{
    /// <summary>
    /// Hides the base property, so a read through ScriptableVariable gives the base's own name
    /// instead.
    /// </summary>
    public new string name { get; init; } = "";

    public int value { get; init; }

    public override void GetFromRemote() { }
}
