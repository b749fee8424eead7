/*
 * Restarts the busiest level again and again within one GameRun, so that whatever a load leaves
 * behind shows as growth from one result to the next.
 */
namespace Tarnvale.Bench;

/// <summary>One level load: the frames from the old level's end to the new one's first picture, and what is held afterwards.</summary>
internal sealed record LoadCost(double Milliseconds, long HeapKilobytes, long GlObjects)
{
    public static LoadCost[] Measure(int loads, Screen screen)
    {
        using var run = GameRun.AtLevel(Speed.BusiestLevel);
        run.FrameTime = World.LongestFrame;
        return [.. Enumerable.Range(0, loads).Select(_ => Restart())];

        LoadCost Restart()
        {
            // Kept because GameRun.Race moves on to the new race, while the wait below asks
            // whether the old one is gone.
            var oldRace = GameRun.Race;
            EventRunner.LoadSceneStart(false);
            ShowUntil(() => GameRun.Main.MenuManager.IsLoading);
            var milliseconds = Speed.Timed(() => ShowUntil(() => oldRace.IsDestroyed && IngameManager.Instance is not null));
            ShowUntil(() => !GameRun.Main.MenuManager.IsLoading);

            // Emptied before the heap is measured, or the collected log lines would count as
            // memory that the loads hold.
            run.Log.Lines.Clear();
            return new LoadCost(milliseconds, GC.GetTotalMemory(forceFullCollection: true) >> 10, screen.CountGlObjects());
        }

        void ShowUntil(Func<bool> condition)
        {
            while (!condition())
            {
                run.Step();
                screen.Show(run.World);
            }
        }
    }
}
