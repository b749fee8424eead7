namespace Tarnvale.Engine.Timing;

/// <summary>Runs every job once a frame: timers, then tweens, then routines, each in the order of starting.</summary>
public sealed class Scheduler
{
    private readonly List<Job>[] _phases;

    internal Scheduler() => _phases = [Timers, Tweens, Routines];

    internal List<Job> Timers { get; } = [];
    internal List<Job> Tweens { get; } = [];
    internal List<Job> Routines { get; } = [];

    /// <summary>Stops the jobs with this id where they stand: all of them, or those of one owner.</summary>
    public void Cancel(string id, Entity? owner = null)
    {
        foreach (var jobs in _phases)
        {
            foreach (var job in jobs)
            {
                if (job.Id == id && (owner is null || job.Owner == owner))
                    job.Cancel();
            }
        }
    }

    internal void Run()
    {
        foreach (var jobs in _phases)
        {
            // Jobs started from here on join at the end and wait for the next frame.
            var due = jobs.Count;
            for (var i = 0; i < due; i++)
            {
                if (jobs[i].IsRunning)
                    jobs[i].Run();
            }

            jobs.RemoveAll(static job => !job.IsRunning);
        }
    }
}
