/*
 * Logs its priorityLevel when scene loading completes, which makes the call order visible.
 */
using Tarnvale.Managers.Game;

namespace Tarnvale.Tests.Game.Framework;

public sealed class SetUpStep : ZVBehaviour
{
    public override void OnSceneLoadComplete() => World.Log.Line($"set up {priorityLevel}");
}
