namespace Tarnvale.Engine.Timing;

/// <summary>Work that goes on over frames: a timer, a tween or a routine. Disposing it stops it where it stands.</summary>
public abstract class Job : IDisposable
{
    private readonly Clocks _clocks = World.Current.Time;
    private double _startedAt;
    private int? _ownerDeactivations;
    private bool _hasEnded;

    private protected Job() => RunOn(Clock.Game);

    public bool IsRunning => !_hasEnded && !OwnerIsGone;

    internal string? Id { get; set; }

    internal Entity? Owner { get; private set; }

    private protected double Elapsed => _clocks.Now(Clock) - _startedAt;

    private Clock Clock { get; set; }

    private bool OwnerIsGone =>
        Owner is not null && (Owner.IsDestroyed || (_ownerDeactivations is { } count && count != Owner.Deactivations));

    public void Cancel() => _hasEnded = true;

    public void Dispose()
    {
        Cancel();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts counting afresh on the given clock.</summary>
    internal void RunOn(Clock clock) => (Clock, _startedAt) = (clock, _clocks.Now(clock));

    internal void BindTo(Entity owner, bool untilDeactivated) =>
        (Owner, _ownerDeactivations) = (owner, untilDeactivated ? owner.Deactivations : null);

    /// <summary>Does this frame's work; a failure is logged and ends the job.</summary>
    internal void Run()
    {
        try
        {
            Advance();
        }
        catch (Exception failure)
        {
            Cancel();
            World.Current.Log.Failure(failure);
        }
    }

    private protected abstract void Advance();
}
