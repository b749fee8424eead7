namespace Tarnvale.Tests.Game.Flow;

public sealed class AssetManagerTests
{
    [Fact]
    public void Keys_are_exact_and_one_listed_twice_stops_the_filling()
    {
        var template = new Template("Counter", _ => { });
        var assets = new AssetManager
        {
            templateData = [new() { key = "Counter", value = template }, new() { key = "Counter" }, new() { key = "Later", value = template }],
        };

        Assert.Throws<ArgumentException>(assets.Initialize);

        Assert.Equal((template, null, null), (assets.GetTemplate("Counter"), assets.GetTemplate("counter"), assets.GetTemplate("Later")));
    }
}
