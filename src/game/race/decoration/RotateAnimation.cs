/// <summary>Swings an object between two sets of angles, in a loop on the game clock.</summary>
public sealed class RotateAnimation : Component
{
    /// <summary>Loops a second.</summary>
    public required float speed { private get; init; }

    /// <summary>Seconds by which the loop is shifted.</summary>
    public float offset { private get; init; }

    public required Vector3 from { private get; init; }
    public required Vector3 to { private get; init; }
    public required Curve ease { private get; init; }
    public IDisposable? updater { get; private set; }

    protected override void OnEnabled() => updater = Schedule.EveryFrame(Swing).EndsOnDeactivation(this);

    private void Swing()
    {
        var loops = (World.Time.GameTime + offset) * speed;
        var blend = Math.Clamp(ease.At((float)(loops - Math.Floor(loops))), 0, 1);
        Owner.LocalRotation = Rotations.FromDegrees(Vector3.Lerp(from, to, blend));
    }
}
