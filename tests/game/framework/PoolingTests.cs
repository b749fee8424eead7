/*
 * Checks how pools hand out, take back and keep their objects. Before the game boots, the
 * constructor installs two entries: one with stock whose objects return when deactivated, and one
 * that starts empty and whose objects do not. Each entry's template adds a PoolElement and appends
 * the new object to _made, so that list holds the objects in order of creation. Tests compare it
 * with what Pools hands out.
 */
using Tarnvale.Managers.Pool;
using Tarnvale.Managers.Scene;
using Tarnvale.Tests.Game.Flow;

namespace Tarnvale.Tests.Game.Framework;

public sealed class PoolingTests : IDisposable
{
    private const PoolID Returning = PoolID.PlayerCollectable;
    private const PoolID Staying = PoolID.PlayerCollectable2;
    private const int Stock = 2;

    private readonly List<SceneObject> _made = [];
    private readonly FlowRun _run;

    public PoolingTests() => _run = new TinyGame
    {
        BeforeStartUp = () =>
        {
            // The entries must be in place before start-up, because the first test finds the stock
            // already made when the boot is over.
            Pools.poolingData.poolObjects[(int)Returning] = Entry(Returning, Stock, returnsItself: true);
            Pools.poolingData.poolObjects[(int)Staying] = Entry(Staying, 0, returnsItself: false);
        },
    }.Boot();

    private static PoolingManager Pools => MainManager.Instance.PoolingManager;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_pool_hands_out_its_stock_and_then_grows_placing_each_object_alike()
    {
        Assert.Equal([false, false], _made.Select(made => made.IsActive));
        var (place, turn, scale) = (new Vector3(1, 2, 3), Rotations.FromDegrees(0, 90, 0), new Vector3(2));

        SceneObject[] taken = [.. Enumerable.Range(0, Stock + 1).Select(_ => Pools.GetObjectById(Returning, place, turn, scale))];

        // The list grows while objects are taken: two come from stock, and the third is made on
        // demand and appended.
        Assert.Equal(_made, taken);
        Assert.All(taken, thing =>
            Assert.Equal((true, Pools.poolParent, place, turn, scale), (thing.IsActive, thing.Parent, thing.Position, thing.Rotation, thing.LocalScale)));
    }

    [Fact]
    public void A_deactivated_object_joins_the_end_of_its_queue_only_if_it_returns_itself()
    {
        var (returning, staying) = (Pools.GetObjectById(Returning), Pools.GetObjectById(Staying));

        returning.Deactivate();
        staying.Deactivate();

        // The other stocked object comes first, which shows that the returned one went to the back
        // of the queue.
        Assert.Equal([_made[1], returning], Take(Returning, 2));
        Assert.NotSame(staying, Pools.GetObjectById(Staying));
    }

    [Theory]
    [InlineData(Returning)]
    [InlineData(Staying)]
    public void An_object_is_never_queued_twice(PoolID pool)
    {
        var thing = Pools.GetObjectById(pool);

        Pools.GoBackToPool(pool, thing);
        Pools.GoBackToPool(thing);
        thing.Get<PoolElement>().GoBackToPool();

        Assert.False(thing.IsActive);
        // Five takes reach past the stock and the returned object, so a second queue entry would
        // hand out the same object again.
        Assert.Single(Take(pool, Stock + 3), thing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_levels_end_brings_every_object_home_before_the_level_goes(bool won)
    {
        var level = _run.Find<LevelRoot>().Owner;
        var taken = Take(Returning, 3);
        // The three objects cover three states: active under the level, inactive under the level,
        // and active under the pool's parent. Those under the level would be destroyed with it
        // unless they were moved out first.
        taken[0].MoveUnder(level);
        taken[1].MoveUnder(level);
        taken[1].Deactivate();

        EventRunner.LoadSceneStart(won);
        _run.UntilLoaded();

        Assert.False(level.Exists());
        Assert.All(taken, thing => Assert.Equal((true, false, Pools.poolParent), (thing.Exists(), thing.IsActive, thing.Parent)));
        // Sets are compared because the order of return does not matter here, only that the same
        // three objects come back.
        Assert.Equal(taken.ToHashSet(), Take(Returning, 3).ToHashSet());
    }

    [Fact]
    public void An_effect_takes_its_place_beside_the_reference()
    {
        var reference = _run.Create(position: Vector3.One).AddChild("Reference", Vector3.UnitY);

        var effect = Pools.GetParticleById(PoolID.Splash, Vector3.Zero, new Vector3(3), reference);

        // The effect becomes a sibling of the reference, not its child, yet stands at the
        // reference's own position.
        Assert.Equal((reference.Parent, reference.Position, new Vector3(3)), (effect.Parent, effect.Position, effect.LocalScale));
        Assert.True(effect.Get<ParticleEffect>().IsPlaying);
    }

    private static SceneObject[] Take(PoolID pool, int count) => [.. Enumerable.Range(0, count).Select(_ => Pools.GetObjectById(pool))];

    private PoolObject Entry(PoolID pool, int count, bool returnsItself) => new()
    {
        poolName = pool.ToString(),
        objectCount = count,
        goBackOnDeactivate = returnsItself,
        objectTemplate = new Template("Pooled", made => _made.Add(made.Add(new PoolElement()).Owner)),
    };
}
