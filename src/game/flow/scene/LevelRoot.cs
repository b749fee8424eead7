using Tarnvale.Managers.Game;

namespace Tarnvale.Managers.Scene;

/// <summary>Marks the root object of a level.</summary>
public sealed class LevelRoot : ZVBehaviour, IDisposable
{
    public override void OnSceneLoadComplete() => World.Log.Line($"Initalized Level: {Owner.Name}");

    public void Dispose() { }
}
