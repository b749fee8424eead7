/// <summary>On a surface: a trail follows the player's ball over it, one step behind, and hides across a jump.</summary>
public sealed class TrailFollower : Component
{
    private const float LongestStep = 1.5f;

    private Vector3 lastpoint;

    public required ParticleEffect Trail { get; init; }

    protected override void OnStart() => Trail.Owner.MoveUnder(null);

    protected override void OnContactStayed(Contact contact)
    {
        if (!contact.Other.IsPlayerBall)
            return;

        Trail.Owner.IsSwitchedOn = Vector3.Distance(Trail.Owner.Position, lastpoint) <= LongestStep;
        Trail.Owner.Position = lastpoint;
        lastpoint = contact.Point;
    }
}
