// What a ball does when it meets another ball, a bridge's volume or a stage's.
public sealed partial class BallMovement
{
    private const float SpeedAtRest = 0.1f;
    private const float KnockStrength = 2.5f;
    private const float KnockDownwards = 6;
    private const float Recoil = 10;

    /// <summary>
    /// While set, OnFrame does not damp the velocity.
    /// </summary>
    private bool rail;

    /// <summary>The stage last entered, counted from 0.</summary>
    public int stage { get; private set; }

    public bool onstage { get; private set; }

    /// <summary>
    /// Exactly 0 becomes 0.1, so between two balls at rest the heavier still has more momentum.
    /// </summary>
    private float KnockSpeed => rb.Velocity.Length() is var speed and > 0 ? speed : SpeedAtRest;

    protected override void OnTriggerEntered(SceneObject other)
    {
        // Only the player's ball handles a knock, so one meeting is not worked out from both
        // sides.
        if (!movementScriptable.ai && other.IsComputerBall)
            Knock(other.Get<BallMovement>());
        else if (other.Tag == Tags.Rail)
            rail = true;
        else if (StageOf(other) is { } entered)
            EnterStage(entered);
    }

    protected override void OnTriggerLeft(SceneObject other)
    {
        if (other.Tag == Tags.Rail)
            rail = false;
        else if (StageOf(other) is not null)
            onstage = false;
    }

    private static int? StageOf(SceneObject volume) => volume.Tag switch
    {
        Tags.Stage1 => 0,
        Tags.Stage2 => 1,
        Tags.Stage3 => 2,
        _ => null,
    };

    /// <summary>The ball with more momentum knocks the other away and recoils. The player loses a tie.</summary>
    private void Knock(BallMovement rival)
    {
        // Both speeds are read before TakeKnock changes either velocity. Speeds 12 and 4 give a
        // force of 20; with masses 1 and 2 the momenta are 12 and 8, so the player wins. toRival
        // keeps its length, so centres further apart mean a harder push.
        var (ownSpeed, rivalSpeed) = (KnockSpeed, rival.KnockSpeed);
        var force = KnockStrength * Math.Abs(ownSpeed - rivalSpeed);
        var toRival = rival.Owner.Position - Owner.Position;
        Vibration.Pulse(PulseStrength.Heavy);

        if (ownSpeed * rb.Mass > rivalSpeed * rival.rb.Mass)
        {
            rival.TakeKnock(force * (toRival - Vector3.UnitY * KnockDownwards));
            rb.AddImpulse(-Recoil * toRival);
        }
        else
        {
            TakeKnock(-force * toRival);
            rival.rb.AddImpulse(Recoil * toRival);
        }
    }

    private void TakeKnock(Vector3 velocityChange)
    {
        // Added straight to the velocity, so mass does not soften it. The stun from GotHit keeps
        // steering from overwriting it at the next physics step.
        rb.Velocity += velocityChange;
        GotHit();
        ScaleDown();
    }

    private void EnterStage(int entered)
    {
        // The event counts stages from 1, the field from 0, and computer balls raise it too.
        EventRunner.Stage(entered + 1);
        (stage, onstage) = (entered, true);
        if (movementScriptable.ai)
            return;

        // Fog i lies over the stage after stage i.
        var fogs = Race.StageFogs;
        // Entering stage 1 clears fog 0 and shows fog 1; stage 2 clears fog 1 and, with two fogs,
        // shows none.
        if (entered > 0)
            fogs[entered - 1].Deactivate();
        if (entered < fogs.Length)
            fogs[entered].Activate();
    }
}
