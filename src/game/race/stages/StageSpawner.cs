/// <summary>Holds one ball's spawn points on one stage, and starts them when any ball first gets there.</summary>
public sealed class StageSpawner : Component
{
    /// <summary>The spawn points' renderers. Nothing else under this object may have one.</summary>
    public MeshView[] MeshRenderers { get; private set; } = [];

    /// <summary>One for each <see cref="CollectableType"/>, in its order.</summary>
    public required PlayerType[] playerTypes { get; init; }

    /// <summary>The spawn points that have been started.</summary>
    public List<SceneObject> balls { get; } = [];

    /// <summary>Counted from 1.</summary>
    public required int Stage { get; init; }

    public bool unlock { get; private set; }
    public required CollectableType CollectableID { private get; init; }

    protected override void OnWake() => MeshRenderers = [.. Owner.FindInHierarchy<MeshView>()];

    protected override void OnStart() => Subscribe.ForLevel(EventTypes.UnlockStage, ChangeColors);

    private void ChangeColors(EventArgs? args)
    {
        if (((IntArgs)args!).value != Stage || unlock)
            return;

        var served = playerTypes[Enum.IsDefined(CollectableID) ? (int)CollectableID : 0];
        foreach (var renderer in MeshRenderers)
        {
            renderer.Material = served.mat;
            renderer.Owner.Tag = served.objectTag;
            balls.Add(renderer.Owner);
            renderer.Owner.Get<CollectableSpawner>().SpawnCollectable(0);
        }

        unlock = true;
    }

    /// <summary>The material and the tag of one ball's pieces.</summary>
    public sealed record PlayerType(Material mat, string objectTag);
}
