/// <summary>
/// Holds a value fixed at creation; a refresh leaves it alone.
/// </summary>
public sealed class BoolVariable : ScriptableVariable
{
    public bool value { get; init; }

    public override void GetFromRemote() { }
}
