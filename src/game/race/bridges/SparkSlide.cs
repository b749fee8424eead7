/// <summary>On a rail: sparks fly where a ball scrapes it.</summary>
public sealed class SparkSlide : Component
{
    private const float RumbleSpeed = 3;

    public required ParticleEffect SparkFX { get; init; }

    protected override void OnContactBegan(Contact contact)
    {
        if (!contact.Other.IsBall)
            return;

        // Moved before it plays, so that the first sparks come out at this contact and not at the
        // last one's place.
        SparkFX.Owner.Position = contact.Point;
        SparkFX.Play();
    }

    protected override void OnContactStayed(Contact contact)
    {
        if (!contact.Other.IsBall)
            return;

        SparkFX.Owner.Position = contact.Point;
        var ball = contact.Other.Get<BallMovement>();
        // Pulses only while the player's ball moves faster than 3 units a second. A ball at rest
        // on the rail or a computer's ball still sparks, without the pulse.
        if (ball.rb.Velocity.Length() > RumbleSpeed && !ball.movementScriptable.ai)
            Vibration.Pulse(PulseStrength.Light);
    }

    protected override void OnContactEnded(Contact contact) => SparkFX.Stop();
}
