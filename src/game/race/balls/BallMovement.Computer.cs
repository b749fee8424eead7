// How a computer ball steers: it roams between points, now and then chases the player, and rides a bridge once big enough.
public sealed partial class BallMovement
{
    private const string RideAlongX = "Railx";
    private const string RideAlongZ = "Railz";
    private const float RideTime = 6;
    private const float BoardingDistance = 3;
    private const float DecisionTime = 2;
    private const float DecisionTimeAfterHit = 2.5f;
    private const float ChaseTime = 3;
    private const int DieSides = 10;
    private const int LeastChasingThrow = 8;
    private const float ComputerFallSpeed = 9.8f;
    private const float ArrivedDistance = 0.00001f;

    private SceneObject? target;
    private float decidetime = DecisionTime;

    /// <summary>The ball is riding a bridge.</summary>
    public bool changingplatform { get; set; }

    public void AiArrived() => changingplatform = false;

    /// <summary>Cancels this ball's ride, and leaves <see cref="changingplatform"/> to the caller.</summary>
    public void StopRail()
    {
        World.Scheduler.Cancel(RideAlongX, Owner);
        World.Scheduler.Cancel(RideAlongZ, Owner);
    }

    public bool SameStage() => stage == Race.Player.Get<BallMovement>().stage;

    /// <summary>Draws a new point to roll to on this ball's stage.</summary>
    public SceneObject GetTarget() => target = stage switch
    {
        0 => World.Chance.Pick(Race.Collectables),
        1 => World.Chance.Pick(Race.Collectables2),
        2 => World.Chance.Pick(Race.Collectables3),
        _ => Race.Collectables[0],
    };

    private static SceneObject GetStartPosition(int stage) => Race.BridgesOutOf(stage)[0].startingPos;

    private static SceneObject GetFinishPosition(int stage) => Race.BridgesOutOf(stage)[0].finishingPos;

    private void AiMovement()
    {
        decidetime -= PhysicsSystem.StepTime;
        if (decidetime <= 0)
            Decide();
        if (target is null)
            return;

        var offset = target.Position - Owner.Position;
        var heading = offset.Length() > ArrivedDistance ? Vector3.Normalize(offset) : Vector3.Zero;
        rb.Velocity = (heading * movementScriptable.speed) with { Y = -(floor ? FloorPress : ComputerFallSpeed) };
    }

    private void Decide()
    {
        if (newScale >= Race.requiredSize[stage] && Race.BridgesOutOf(stage).Count > 0)
        {
            // The time to the next decision is not reset, so this is asked again at every step.
            target = GetStartPosition(stage);
            if (!changingplatform && Vector3.Distance(Owner.Position, target.Position) <= BoardingDistance)
                Ride(GetFinishPosition(stage).Position);
        }
        else if (World.Chance.Whole(0, DieSides) >= LeastChasingThrow && SameStage())
        {
            (target, decidetime) = (Race.Player, ChaseTime);
        }
        else
        {
            Roam(DecisionTime);
        }
    }

    private void Roam(float seconds)
    {
        GetTarget();
        decidetime = seconds;
    }

    private void Ride(Vector3 end)
    {
        Owner.TweenX(end.X, RideTime).Named(RideAlongX);
        Owner.TweenZ(end.Z, RideTime).Named(RideAlongZ).Then(AiArrived);
        changingplatform = true;
    }
}
