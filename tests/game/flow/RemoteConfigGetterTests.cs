namespace Tarnvale.Tests.Game.Flow;

public sealed class RemoteConfigGetterTests
{
    [Fact]
    public void Variables_are_refreshed_when_initialised_and_after_every_later_load()
    {
        using var run = new TinyGame().Boot();
        var (counted, tuned) = (new CountedVariable(), new IntVariable { value = 5 });

        run.Create().Add(new RemoteConfigGetter { variables = [tuned, counted] }).Initialize();
        run.Win(2);

        Assert.Equal((3, 5), (counted.Refreshes, tuned.value));
    }
}
