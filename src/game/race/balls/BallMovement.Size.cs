// How big a ball is: the cube root of its mass, and never less than 1.
public sealed partial class BallMovement
{
    private const float SettleTime = 0.15f;
    private const float GrowthTime = 0.25f;
    private const float GrowthOvershoot = 1.08f;
    private const float PunchStrength = 1.02f;
    private const float PunchTime = 0.3f;
    private const float BounceTime = 0.25f;
    private const float ComputerTally = 1.2f;
    private const float TrailingComputerTally = 2;

    /// <summary>The size as last calculated; the scale on show catches up with it.</summary>
    public float newScale { get; private set; }

    /// <summary>A tally of what has been collected since the last gate or fall.</summary>
    public float counter { get; set; }

    /// <summary>Collecting adds mass, but the ball does not grow.</summary>
    public bool done { get; set; }

    private float TallyFactor =>
        !movementScriptable.ai ? 1 : stage < Race.Player.Get<BallMovement>().stage ? TrailingComputerTally : ComputerTally;

    public Vector3 Calculate()
    {
        newScale = Math.Max(1, MathF.Pow(rb.Mass, 1f / 3));
        return new Vector3(newScale);
    }

    /// <summary>Tweens the scale to the size.</summary>
    public void Target() => Owner.TweenScale(Calculate(), SettleTime);

    /// <summary>Grows by a piece's mass; <paramref name="addsize"/> plays no part.</summary>
    public void ScaleUp(float addmass, float addsize)
    {
        Owner.Get<FxPlay>().SizeGrow();
        counter += TallyFactor * addmass;
        rb.Mass += addmass;
        if (!done)
            Owner.TweenScale(GrowthOvershoot * Calculate(), GrowthTime).Then(Target);
        if (!movementScriptable.ai)
            EventRunner.ScaleUp();
    }

    /// <summary>The wobble of a knocked ball. Its mass stays.</summary>
    public void ScaleDown()
    {
        Owner.PunchScale(PunchStrength * Owner.LocalScale, PunchTime, swings: 1).Then(RealDown);
        Owner.Get<FxPlay>().PlaySplash();
        if (!movementScriptable.ai)
            EventRunner.ScaleDown();
    }

    private void RealDown()
    {
        Owner.TweenScale(Calculate(), BounceTime).Eased(Ease.OutBounce);
        if (!movementScriptable.ai)
            EventRunner.ScaleUp();
    }
}
