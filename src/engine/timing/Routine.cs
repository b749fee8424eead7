namespace Tarnvale.Engine.Timing;

/// <summary>A sequence of steps with waits between them, at most one step a frame.</summary>
public sealed class Routine : Job
{
    private readonly IEnumerator<Wait> _steps;

    private Routine(IEnumerable<Wait> steps) => _steps = steps.GetEnumerator();

    /// <summary>Runs the first step now. With an owner, the routine ends when that is deactivated.</summary>
    public static Routine Start(IEnumerable<Wait> steps, SceneObject? owner = null)
    {
        var routine = new Routine(steps);
        if (owner is not null)
        {
            routine.EndsOnDeactivation(owner);
            if (!owner.IsActive)
                routine.Cancel();
        }

        World.Current.Scheduler.Routines.Add(routine);
        if (routine.IsRunning)
            routine.Run();
        return routine;
    }

    private Wait? Pending { get; set; }

    private protected override void Advance()
    {
        // No time has passed within the frame of the last step, so even a wait of nothing lasts until the next.
        if (Pending is { } wait && (Elapsed <= 0 || Elapsed < wait.Seconds))
            return;

        if (_steps.MoveNext())
        {
            Pending = _steps.Current;
            RunOn(_steps.Current.Clock);
        }
        else
        {
            Cancel();
        }
    }
}
