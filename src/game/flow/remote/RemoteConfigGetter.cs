/// <summary>Refreshes its variables when its owner initialises it, and after every level load from then on.</summary>
public sealed class RemoteConfigGetter : Component
{
    public required ScriptableVariable[] variables { get; init; }

    public void Initialize()
    {
        Subscribe.ForRun(EventTypes.LevelLoaded, OnLevelLoaded);
        GetVariablesFromRemote();
    }

    public void OnLevelLoaded(EventArgs? args) => GetVariablesFromRemote();

    private void GetVariablesFromRemote()
    {
        foreach (var variable in variables)
            variable.GetFromRemote();
    }
}
