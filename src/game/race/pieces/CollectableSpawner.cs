/// <summary>
/// A spawn point. Its first piece pops up in place and every later one is shot there.
/// Pieces take the tag of its object and the material of its hidden renderer.
/// </summary>
public sealed class CollectableSpawner : Component
{
    private const string PendingSpawns = "Spawnlings";

    private bool first;

    public required PoolID poolid { get; init; }

    /// <summary>The shooter's muzzle: its parent is the body that turns, and its first child is where pieces come out.</summary>
    public required SceneObject ShootPos { get; init; }

    /// <param name="cd">In seconds of real time.</param>
    public void SpawnCollectable(float cd) => Schedule.After(cd, first ? Shoot : Pop).OnRealTime().Named(PendingSpawns).EndsWith(this);

    public void SPAWN(EventArgs? args)
    {
        // A request to leave that the menus ignore must not litter the level that has just arrived.
        if (!MainManager.Instance.MenuManager.IsLoading)
            SpawnCollectable(0);
    }

    /// <summary>Cancels the pending spawns of every spawn point.</summary>
    public void StahpSpawn(EventArgs? args) => World.Scheduler.Cancel(PendingSpawns);

    protected override void OnStart()
    {
        Owner.Get<MeshView>().Enabled = false;
        Subscribe.ForLevel(EventTypes.LoadSceneStart, SPAWN);
        Subscribe.ForLevel(EventTypes.LevelFail, StahpSpawn);
        Subscribe.ForLevel(EventTypes.LevelSuccess, StahpSpawn);
    }

    private void Pop()
    {
        TakePiece().FirstSpawn();
        first = true;
    }

    private void Shoot() => TakePiece().Spawnit();

    private CollectableController TakePiece()
    {
        var piece = MainManager.Instance.PoolingManager.GetObjectById(poolid, Owner.Position);
        piece.Get<MeshView>().Material = Owner.Get<MeshView>().Material;
        piece.Tag = Owner.Tag;
        piece.MoveUnder(null);
        piece.LocalScale = Vector3.Zero;

        var controller = piece.Get<CollectableController>();
        controller.Spawner = this;
        return controller;
    }
}
