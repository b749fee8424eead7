/*
 * Keeps a queue of idle objects per PoolID, filled by Initialize from the configured entries.
 * GetObjectById takes from the queue, or has Grow make another, and activates the result. The way
 * back runs through PoolElement: when an object is disabled and its entry sets goBackOnDeactivate,
 * the element calls GoBackToPool. Elements also report moves away from poolParent, so that
 * ResetPool can fetch those objects when a level restarts or finishes. Initialize needs a working
 * event bus and can't run twice over the same entries.
 */
using Tarnvale.Managers.Pool;

namespace Tarnvale.Managers;

/// <summary>Hands out reusable objects, and brings them all home when a level ends. Pools grow as needed.</summary>
public sealed class PoolingManager : Component
{
    private readonly List<PoolElement> parentsChangedPoolObjects = [];
    private readonly Dictionary<PoolID, Queue<SceneObject>> objectPools = [];

    public required ScriptablePooling poolingData { get; init; }

    /// <summary>Where idle objects live.</summary>
    public required SceneObject poolParent { get; init; }

    public PoolID testPoolId { get; init; }

    public void Initialize()
    {
        foreach (var (index, entry) in poolingData.poolObjects.Index())
        {
            // The position in the array decides the key, while Grow searches by name, so both must
            // agree: entry 4 has to be named Splash.
            var poolId = (PoolID)index;
            objectPools.Add(poolId, []);
            for (var i = 0; i < entry.objectCount; i++)
            {
                var idle = entry.objectTemplate.CreateUnder(poolParent);
                // Deactivated before its element is set up: goBackOnDeactivate is still false
                // then, so OnDisabled doesn't try to queue an object whose pool isn't known yet.
                idle.Deactivate();
                idle.Get<PoolElement>().Initialize(entry.goBackOnDeactivate, poolId);
                Enqueue(poolId, idle);
            }
        }

        // Registered for the run, since a level-long subscription would be gone after the first
        // level.
        Subscribe.ForRun(EventTypes.LevelRestart, ResetPool);
        Subscribe.ForRun(EventTypes.LevelFinish, ResetPool);
    }

    public SceneObject GetObjectById(PoolID poolId, Vector3 position = default) => GetObjectById(poolId, position, Quaternion.Identity);

    public SceneObject GetObjectById(PoolID poolId, SceneObject place) => GetObjectById(poolId, place.Position, place.Rotation);

    /// <summary>Hands out an activated object, which is its user's until it is deactivated.</summary>
    public SceneObject GetObjectById(PoolID poolId, Vector3 position, Quaternion rotation, Vector3? targetScale = null)
    {
        if (!objectPools.TryGetValue(poolId, out var pool))
            objectPools[poolId] = pool = [];

        // A reused object keeps the scale its last user left, unless targetScale is given.
        if (pool.TryDequeue(out var taken))
            (taken.Position, taken.Rotation) = (position, rotation);
        else
            taken = Grow(poolId, position, rotation);

        if (targetScale is { } scale)
            taken.LocalScale = scale;
        // Activated last, so that a reused object already has its place and scale when its
        // components wake.
        taken.Activate();
        return taken;
    }

    public SceneObject GetParticleById(PoolID poolId, SceneObject place) => GetParticleById(poolId, place, Vector3.One);

    public SceneObject GetParticleById(PoolID poolId, SceneObject place, Vector3 targetScale) =>
        GetParticleById(poolId, place.Position, targetScale, null);

    /// <param name="parentInfo">When given, the effect becomes its sibling and takes its place.</param>
    public SceneObject GetParticleById(PoolID poolId, Vector3 position, Vector3 targetScale, SceneObject? parentInfo)
    {
        var effect = GetObjectById(poolId, position);
        effect.LocalScale = targetScale;
        if (parentInfo is not null)
        {
            // PoolElement reports this move, which is how ResetPool later finds the effect. The
            // local position is set afterwards because it is relative to the new parent.
            effect.MoveUnder(parentInfo.Parent);
            effect.LocalPosition = parentInfo.LocalPosition;
        }

        effect.Get<ParticleEffect>().Play();
        return effect;
    }

    public void GoBackToPool(PoolElement element) => Enqueue(element.PoolId, element.Owner);

    /// <summary>For an object that is inactive already.</summary>
    public void GoBackToPool(SceneObject pooled)
    {
        pooled.MoveUnder(poolParent);
        GoBackToPool(pooled.Get<PoolElement>());
    }

    /// <summary>
    /// Deactivating may already queue the object under its element's own PoolId; Enqueue then finds
    /// it and does nothing. The poolId given here counts only when that hasn't happened.
    /// </summary>
    public void GoBackToPool(PoolID poolId, SceneObject pooled)
    {
        pooled.Deactivate();
        Enqueue(poolId, pooled);
    }

    public void PoolElementParentChanged(PoolElement element) => parentsChangedPoolObjects.Add(element);

    public void OnPoolElementDestroyed(PoolElement? element) => World.Log.Line($"element Destroyed : {element}");

    public void GetTestObject() => GetObjectById(testPoolId);

    private SceneObject Grow(PoolID poolId, Vector3 position, Quaternion rotation)
    {
        // Throws InvalidOperationException when no entry bears the name of the id.
        var entry = poolingData.poolObjects.First(candidate => candidate.poolName == poolId.ToString());
        var made = entry.objectTemplate.Create(position, rotation);
        made.MoveUnder(poolParent);
        made.Get<PoolElement>().Initialize(entry.goBackOnDeactivate, poolId);
        return made;
    }

    // An object queued twice would be handed to two users.
    private void Enqueue(PoolID poolId, SceneObject pooled)
    {
        // Searches all pools, not just the target, because an object may have been queued under
        // another id. The cost grows with the number of idle objects.
        foreach (var pool in objectPools.Values)
        {
            if (pool.Contains(pooled))
                return;
        }

        objectPools[poolId].Enqueue(pooled);
    }

    private void ResetPool(EventArgs? args)
    {
        // Loops over a copy, since moving an object triggers OnParentChanged, which can add to
        // this list. The moves come first so that the search under poolParent below includes these
        // objects.
        foreach (var element in parentsChangedPoolObjects.ToArray())
            element.Owner.MoveUnder(poolParent);
        parentsChangedPoolObjects.Clear();

        foreach (var element in poolParent.FindInHierarchy<PoolElement>())
            element.Deactivator();
    }
}
