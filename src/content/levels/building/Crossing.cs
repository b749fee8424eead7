namespace Tarnvale.Content.Levels;

/// <summary>
/// The water after a stage, and the world z at which each thing along it begins or ends. They are listed as a ball
/// meets them, and the order matters: each says why it comes where it does. The next stage's volume, the gate and
/// the end checker wait for a ball's centre, so that their order holds for a ball of any size.
/// </summary>
/// <param name="Stage">The stage that it leads out of, counted from 0.</param>
public sealed record Crossing(int Stage, Platform From, Platform To, bool EndsOnPad)
{
    /// <summary>The rail trigger, the ride volume and the lane begin clear of the edge, so that only a ball on the rails is in them.</summary>
    public float RailsBegin => From.Far + 1.5f;

    /// <summary>Inside the rail trigger, so that the ball that arms a bridge also disarms it by leaving.</summary>
    public (float From, float To) Arming => (RailsBegin + 0.5f, RailsBegin + 1.5f);

    /// <summary>A rival boards three units short of this, by when the guide wall has centred it on the rails.</summary>
    public float BoardingPoint => From.Far + 6;

    /// <summary>
    /// Here a ball that is too small for the rails is turned down into the water, however it came so far.
    /// A dash flies farther than a bridge is long, so distance alone cannot keep such a ball from all that follows.
    /// It is so early that the ball sinks past the pad's foot: a touch on the pad's side counts as holding it.
    /// </summary>
    public float Sieve => From.Far + 7;

    /// <summary>
    /// Shuts behind the player when a bridge falls. It stands before the next stage's volume, which holds the end checker,
    /// so the player also respawns beyond it. The pad has no volume and no respawn, so there the door closes the rim itself.
    /// </summary>
    public float Door => EndsOnPad ? To.Near : Sieve;

    /// <summary>After the sieve, so that no ball gains the stage unearned; before the gate, which must find a ball on its new stage.</summary>
    public float NextStageBegins => To.Near - 5.5f;

    /// <summary>Still over the water, so that a ball that roams the next stage is not reset.</summary>
    public (float From, float To) Gate => (NextStageBegins + 2, NextStageBegins + 4);

    /// <summary>A ball is slowed again before it lands.</summary>
    public float RideVolumeEnds => To.Near - 1.5f;

    /// <summary>
    /// The end checker begins where a ball has its weight on the far side (on the pad, beyond the rim) and is through the door.
    /// The rail trigger and the lane end here too: they feel a ball's whole body, so it meets the checker before it leaves them.
    /// </summary>
    public float Arrived => To.Near + 1.1f + (EndsOnPad ? WallBuilder.Thickness : 0);

    /// <summary>Deep enough that a dash does not step over it.</summary>
    public float CheckerEnds => Arrived + 3;

    /// <summary>Past the checker; on the pad, so far in that a rival has held it for long enough before it would turn back.</summary>
    public float RivalsRideEnds => To.Near + (EndsOnPad ? 9 : 5);
}
