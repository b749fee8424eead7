/// <summary>A ball's particle effects.</summary>
public sealed class FxPlay : Component
{
    private const float PitchStraightUp = -90;

    /// <summary>Played when the ball is knocked.</summary>
    public required ParticleEffect splashFX { private get; init; }

    /// <summary>Played when the ball grows.</summary>
    public ParticleEffect? SizeUp { private get; init; }

    public ParticleEffect? WaterSplash { get; init; }

    public void SizeGrow() => SizeUp?.Play();

    public void PlaySplash() => splashFX.Play();

    // The growth effect points up however the ball rolls.
    protected override void OnAfterFrame() =>
        SizeUp?.Owner.Rotation = Rotations.FromDegrees(SizeUp.Owner.Rotation.ToDegrees() with { X = PitchStraightUp });
}
