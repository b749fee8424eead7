/// <summary>On every ball: takes the ball's own pieces, and knocks loose wall pieces away.</summary>
public sealed class Collector : Component
{
    /// <summary>
    /// Divides the ball's velocity, so a ball at speed 10 gives a wall piece an impulse of 0.5.
    /// </summary>
    private const float VelocityPerImpulse = 20;

    private BallMovement ballmovement = null!;

    private bool IsPlayer => !ballmovement.movementScriptable.ai;

    protected override void OnStart() => ballmovement = Owner.Get<BallMovement>();

    protected override void OnTriggerEntered(SceneObject other)
    {
        // The tag keeps a ball from taking another's pieces. A piece that is still popping up or
        // in flight has cancollect false and is passed over, as is an object without the
        // controller.
        if (other.Tag == ballmovement.movementScriptable.CollectableTag && other.Find<CollectableController>() is { cancollect: true } piece)
            Collect(piece);
        if (other.Tag == Tags.Walls)
            KnockLoose(other);
    }

    private void Collect(CollectableController piece)
    {
        ballmovement.ScaleUp(piece.collecableData.massamount, piece.collecableData.sizeamount);
        Vibration.Pulse(PulseStrength.Light);
        // Close turns the piece's collider off, so it is not taken twice, and schedules the next
        // piece at its spawn point.
        piece.Close(Owner);
        ballmovement.exampleCollectable = piece.collecableData;
        if (IsPlayer)
            MainManager.Instance.AudioManager.PlayAudio(AudioID.Collect);
    }

    private void KnockLoose(SceneObject wall)
    {
        if (IsPlayer)
            Vibration.Pulse(PulseStrength.Light);

        wall.MoveUnder(null);
        var body = wall.Get<RigidBody>();
        // A kinematic body does not respond to impulses, so this has to come before the push.
        body.IsKinematic = false;
        body.AddImpulse(ballmovement.rb.Velocity / VelocityPerImpulse);
    }
}
