namespace Tarnvale.Managers.Pool;

public sealed class ScriptablePooling : DataAsset
{
    /// <summary>Entry i configures the pool whose <see cref="PoolID"/> is i.</summary>
    public required PoolObject[] poolObjects { get; init; }
}
