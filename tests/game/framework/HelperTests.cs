/*
 * Checks small helpers: component search, shuffling, remapping, closest object, whole-number
 * vectors and layer sets. The tests share no state beyond the bare run, which supplies the scene
 * objects that some of them need and is disposed after each case.
 */
using Tarnvale.Extensions;
using Tarnvale.Utility;

namespace Tarnvale.Tests.Game.Framework;

public sealed class HelperTests : IDisposable
{
    private readonly Run _run = Run.Bare();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_search_below_an_object_leaves_out_its_own_component_and_no_other(bool hasItsOwn)
    {
        var root = _run.Create();
        var asker = root.Add(new ZVEventTrigger());
        if (hasItsOwn)
            root.Add(new OnlyFound());
        Assert.Empty(asker.GetComponentsInChildrensWithoutParent<OnlyFound>());

        var first = root.AddChild("First").Add(new OnlyFound());
        var second = root.AddChild("Second").Add(new OnlyFound());
        var grandchild = first.Owner.AddChild("Grandchild").Add(new OnlyFound());
        root.AddChild("Hidden").Add(new OnlyFound()).Owner.Deactivate();

        // The order is depth first, so the grandchild precedes the second child; the component on
        // the inactive object is left out.
        Assert.Equal([first, grandchild, second], asker.GetComponentsInChildrensWithoutParent<OnlyFound>());
    }

    [Fact]
    public void A_shuffle_gives_every_order_about_equally_often()
    {
        var counts = Enumerable.Range(0, 6000).CountBy(_ => string.Concat(new List<int> { 1, 2, 3 }.Shuffle())).ToArray();

        Assert.Equal(6, counts.Length);
        // Each of the six orders is expected 1000 times, with a standard deviation of about 29.
        // Swapping every place with any of the three would favour some orders, giving about 889 or
        // 1111.
        Assert.All(counts, count => Assert.InRange(count.Value, 900, 1100));
    }

    [Theory]
    [InlineData(5, 0, 10, 150)]
    [InlineData(-3, 0, 10, 100)]
    [InlineData(12, 0, 10, 200)]
    [InlineData(2.5f, 10, 0, 175)]
    [InlineData(7, 4, 4, 100)]
    public void Remapping_stays_within_the_target_range(float value, float from, float to, float expected) =>
        Assert.Equal(expected, ZVMath.Remap(value, from, to, 100, 200));

    [Fact]
    public void The_closest_of_equals_is_the_first()
    {
        List<OnlyFound> things = [.. new[] { 5f, -2, 2 }.Select(x => _run.Create(position: Vector3.UnitX * x).Add(new OnlyFound()))];

        Assert.Same(things[1], ZVMath.FindClosest(Vector3.Zero, things));
    }

    [Fact]
    public void Whole_vectors_truncate_toward_zero_and_layers_wrap_at_32()
    {
        Assert.Equal(new ZVVector2Int(-1, 2), new ZVVector2Int(new Vector2(-1.7f, 2.9f)));
        // Only the low five bits of the layer count: 32 tests bit 0, which is clear, and 33 tests
        // bit 1, which is set.
        Assert.Equal((false, true), (new LayerSet(0b10).Contains(32), new LayerSet(0b10).Contains(33)));
    }
}
