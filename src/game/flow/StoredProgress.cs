using Tarnvale.Managers.Scene;

namespace Tarnvale.Managers;

/// <summary>How far the player has come, as the settings store keeps it.</summary>
public static class StoredProgress
{
    private const string LevelKey = "Level";
    private const string OrderKey = "LevelList";

    /// <summary>The number of levels won, which is the present level's number counted from 0.</summary>
    public static int Level
    {
        get
        {
            var stored = Store.GetInt(LevelKey) ?? 0;
            if (stored >= 0)
                return stored;

            World.Current.Log.Line($"The stored level number {stored} is negative; it counts as 0.");

            // The order went with the lost number; emptied, it is rebuilt by its next reader.
            WriteOrder(new LevelList());
            return Level = 0;
        }

        set => Store.SetInt(LevelKey, value);
    }

    public static bool HasOrder => Store.GetString(OrderKey) is not null;

    private static SettingsStore Store => World.Current.Settings;

    /// <summary>The play order; null, with a line in the log, when no level could be chosen from it.</summary>
    public static LevelList? ReadOrder()
    {
        var order = LevelList.FromJson(Store.GetString(OrderKey) ?? "");
        if (order is null)
            World.Current.Log.Line("The stored level order is unusable; it is rebuilt.");
        return order;
    }

    public static void WriteOrder(LevelList order) => Store.SetString(OrderKey, order.ToJson());
}
