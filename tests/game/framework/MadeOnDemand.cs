/*
 * Keeps what Instance returned during OnWake, so that it can be examined afterwards.
 */
using Tarnvale.Utility;

namespace Tarnvale.Tests.Game.Framework;

public sealed class MadeOnDemand : AutoSingleton<MadeOnDemand>
{
    public MadeOnDemand? InstanceAtWake { get; private set; }

    protected override void OnWake() => InstanceAtWake = Instance;
}
