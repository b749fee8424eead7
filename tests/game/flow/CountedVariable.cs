namespace Tarnvale.Tests.Game.Flow;

public sealed class CountedVariable : ScriptableVariable
{
    public int Refreshes { get; private set; }

    public override void GetFromRemote() => Refreshes++;
}
