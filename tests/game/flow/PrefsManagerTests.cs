namespace Tarnvale.Tests.Game.Flow;

public sealed class PrefsManagerTests
{
    [Fact]
    public void Defaults_are_stored_at_first_and_yield_to_stored_values_later()
    {
        using var run = Run.Bare();
        var store = run.World.Settings;
        var first = Initialised();
        Assert.Equal(("plain", 0.5f, 3), (store.GetString("string1"), store.GetFloat("float1"), store.GetInt("int1")));

        first.SetString(PrefStringID.string1, "fancy");
        first.SetFloat(PrefFloatID.float1, 2);
        first.SetInt(PrefIntID.int1, 7);
        var second = Initialised();

        Assert.Equal(("fancy", 2f, 7), (second.GetString(PrefStringID.string1), second.GetFloat(PrefFloatID.float1), second.GetInt(PrefIntID.int1)));
        Assert.Throws<InvalidOperationException>(() => second.GetInt((PrefIntID)1));
    }

    [Fact]
    public void The_first_manager_is_the_instance_while_it_exists()
    {
        using var run = Run.Bare();
        var first = Initialised();
        var second = Initialised();
        Assert.Same(first, PrefsManager.Instance);

        first.DestroyNow();
        second.Initialize();
        Assert.Same(second, PrefsManager.Instance);
    }

    private static PrefsManager Initialised()
    {
        var prefs = new PrefsManager
        {
            StringPrefs = [new() { PrefName = "string1", DefaultValue = "plain" }],
            FloatPrefs = [new() { PrefName = "float1", DefaultValue = 0.5f }],
            IntPrefs = [new() { PrefName = "other" }, new() { PrefName = "int1", DefaultValue = 3 }],
        };
        prefs.Initialize();
        return prefs;
    }
}
