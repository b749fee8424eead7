/// <summary>
/// Holds a value fixed at creation; a refresh leaves it alone.
/// </summary>
public sealed class FloatVariable : ScriptableVariable
{
    public float value { get; init; }

    public override void GetFromRemote() { }
}
