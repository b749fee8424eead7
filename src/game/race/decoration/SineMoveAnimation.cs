/// <summary>Moves an object to and fro on the game clock. Once it has been disabled it does not move again.</summary>
public sealed class SineMoveAnimation : Component
{
    /// <summary>One-way trips a second.</summary>
    public required float speed { private get; init; }

    public required Vector3 startPos { private get; init; }
    public required Vector3 endPos { private get; init; }
    public required Curve ease { private get; init; }
    public IDisposable? updater { get; private set; }

    protected override void OnStart() => updater = Schedule.EveryFrame(Sway).EndsOnDeactivation(this);

    private void Sway()
    {
        var trips = World.Time.GameTime * speed;
        var along = 1 - Math.Abs(trips - Math.Floor(trips / 2) * 2 - 1);
        Owner.LocalPosition = Vector3.Lerp(startPos, endPos, Math.Clamp(ease.At((float)along), 0, 1));
    }
}
