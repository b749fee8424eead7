using Tarnvale.Managers.Game;

namespace Tarnvale.Tests.Game.Framework;

public sealed class ComponentBaseTests : IDisposable
{
    private readonly Run _run = Run.Bare();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void An_auto_singleton_is_found_among_the_active_and_otherwise_made_once()
    {
        var (first, second, hidden) = (_run.Create().Add(new MadeOnDemand()), _run.Create().Add(new MadeOnDemand()), _run.Create().Add(new MadeOnDemand()));
        hidden.Owner.Deactivate();
        Assert.Same(first, MadeOnDemand.Instance);

        first.DestroyNow();
        Assert.Same(second, MadeOnDemand.Instance);

        second.DestroyNow();
        var made = MadeOnDemand.Instance;
        Assert.Equal("Tarnvale.Tests.Game.Framework.MadeOnDemand (Singleton)", made.Owner.Name);
        Assert.Equal((made, made), (made.InstanceAtWake, MadeOnDemand.Instance));
    }

    [Fact]
    public void A_plain_singleton_is_never_made_and_is_found_anew_after_its_destruction()
    {
        Assert.Null(OnlyFound.Instance);
        var first = _run.Create().Add(new OnlyFound());
        Assert.Same(first, OnlyFound.Instance);

        first.Owner.DestroyNow();
        Assert.Null(OnlyFound.Instance);
        Assert.Same(_run.Create().Add(new OnlyFound()), OnlyFound.Instance);
    }

    [Fact]
    public void Set_up_runs_by_rising_priority_inactive_objects_included_each_after_its_log_line()
    {
        var late = _run.Create("Late").Add(new SetUpStep { priorityLevel = 2 });
        var early = _run.Create("Early").Add(new SetUpStep { priorityLevel = -1 });
        early.Owner.Deactivate();
        ZVBehaviour.setLog(true);

        ZVBehaviour.Initialize();

        Assert.Equal([$"Initializing :... {early}-Priority:-1", "set up -1", $"Initializing :... {late}-Priority:2", "set up 2"], _run.Log.Lines);
    }
}
