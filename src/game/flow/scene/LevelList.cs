using System.Text.Json;
using Tarnvale.Extensions;

namespace Tarnvale.Managers.Scene;

/// <summary>The order in which levels are played.</summary>
public sealed class LevelList
{
    /// <summary>Indexes into the catalogue.</summary>
    public List<int> levels { get; init; } = [];

    public static LevelList InCatalogueOrder(int count) => new() { levels = [.. Enumerable.Range(0, count)] };

    /// <summary>Null for a text that is no order, and for an order that is empty or has a negative entry.</summary>
    public static LevelList? FromJson(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            List<int> levels = [.. document.RootElement.GetProperty(nameof(levels)).EnumerateArray().Select(entry => entry.GetInt32())];
            return levels.Count > 0 && levels.Min() >= 0 ? new LevelList { levels = levels } : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }

    public string ToJson() => $$"""{"{{nameof(levels)}}":[{{string.Join(',', levels)}}]}""";

    /// <summary>Drops the levels that are played in the first pass only, unless that would leave none.</summary>
    public void EnterLoop(int firstPassOnly, bool shuffle)
    {
        if (firstPassOnly < levels.Count)
            levels.RemoveRange(0, firstPassOnly);
        if (shuffle)
            levels.Shuffle();
    }
}
