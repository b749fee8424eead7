namespace Tarnvale.Utility;

/// <summary>Runs an action after some game time. A delay belongs to no object, so it outlives levels.</summary>
public static class Delayer
{
    private static readonly RunLocal<List<int>> Cancelled = new(() => []);

    public static IReadOnlyList<int> cancelledDelays => Cancelled.Value;

    /// <summary>With a duration of 0 or less, the action has run when this returns.</summary>
    /// <returns>The id for <see cref="CancelDelay"/>.</returns>
    public static int Delay(float duration, Action? action)
    {
        int id;
        do
        {
            id = World.Current.Chance.Whole(0, int.MaxValue);
        }
        while (Cancelled.Value.Contains(id));

        Routine.Start(RunAfter(duration, id, action));
        return id;
    }

    public static void CancelDelay(int delayId)
    {
        if (!Cancelled.Value.Contains(delayId))
            Cancelled.Value.Add(delayId);
    }

    private static IEnumerable<Wait> RunAfter(float duration, int id, Action? action)
    {
        if (duration > 0)
            yield return Wait.GameSeconds(duration);
        if (!Cancelled.Value.Remove(id))
            action?.Invoke();
    }
}
