using System.Globalization;
using Tarnvale.Managers.Scene;

namespace Tarnvale.Tests.Game.Flow;

/// <summary>A run of a <see cref="TinyGame"/>.</summary>
public sealed class FlowRun(Bundle bundle, SettingsStore? store) : Run(bundle, store)
{
    private const string PublisherPrefix = "Publisher: ";

    /// <summary>The catalogue index of the one level that is in place.</summary>
    public int Level => int.Parse(Assert.Single(World.Scenes.FindAll<LevelRoot>()).Owner.Name, CultureInfo.InvariantCulture);

    public IEnumerable<string> SceneNames => World.Scenes.Loaded.Select(scene => scene.Name);

    public IEnumerable<string> Reports => Log.Lines
        .Where(line => line.StartsWith(PublisherPrefix, StringComparison.Ordinal))
        .Select(line => line[PublisherPrefix.Length..]);

    public string? StoredOrder => World.Settings.GetString("LevelList");

    public static SettingsStore Stored(int level, string? order = null)
    {
        var store = new SettingsStore();
        store.SetInt("Level", level);
        if (order is not null)
            store.SetString("LevelList", order);
        return store;
    }

    public static string Order(params int[] levels) => $$"""{"levels":[{{string.Join(',', levels)}}]}""";

    /// <summary>The arguments of every raise of the event from now on.</summary>
    public static List<EventArgs?> Record(EventTypes eventType)
    {
        List<EventArgs?> raises = [];
        Subscribe.ForRun(eventType, raises.Add);
        return raises;
    }

    public void UntilLoaded()
    {
        Until(() => World.Scenes.Find<LevelLoader>() is not null);
        Until(() => World.Scenes.Find<LevelLoader>() is null);
    }

    public void Touch() => Tap(World.Display.Size / 2);

    public void Restart()
    {
        EventRunner.LoadSceneStart(false);
        UntilLoaded();
    }

    /// <summary>Wins that many levels, and returns which they were.</summary>
    public List<int> Win(int count = 1)
    {
        List<int> won = [];
        while (won.Count < count)
        {
            won.Add(Level);
            Touch();
            EventRunner.LevelSuccess();
            EventRunner.LoadSceneStart(true);
            UntilLoaded();
        }

        return won;
    }
}
