/// <summary>A tunable value that a remote configuration could refresh. The game has none, so a refresh changes nothing.</summary>
public class ScriptableVariable : DataAsset
{
    /// <summary>The variable's key in a remote configuration.</summary>
    public string name { get; init; } = "";

    public virtual void GetFromRemote() { }
}
