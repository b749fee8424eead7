namespace Tarnvale.Managers.Pool;

/// <summary>On the root of every pooled object: returns it when it is deactivated, and reports when it is moved away.</summary>
public sealed class PoolElement : Component
{
    private PoolID poolId;
    private bool goBackOnDeactivate;
    private bool isApplicationQuitting;

    public PoolID PoolId
    {
        get => poolId;
        set => poolId = value;
    }

    private static PoolingManager Pools => MainManager.Instance.PoolingManager;

    public void Initialize(bool returnsItself, PoolID pool) => (goBackOnDeactivate, poolId) = (returnsItself, pool);

    public void GoBackToPool() => Pools.GoBackToPool(this);

    public void Deactivator() => Owner.Deactivate();

    protected override void OnDisabled()
    {
        if (!isApplicationQuitting && goBackOnDeactivate)
            GoBackToPool();
    }

    protected override void OnQuit() => isApplicationQuitting = true;

    protected override void OnParentChanged()
    {
        if (Owner.Parent != Pools.poolParent)
            Pools.PoolElementParentChanged(this);
    }
}
