/// <summary>
/// Used twice on a bridge. As the rail trigger it paints the rails up to the ball that is on them; as the end checker
/// it greets a ball at the far end, and drops the bridge behind the player. A fallen bridge does nothing more.
/// </summary>
public sealed class RailPaint : Component
{
    /// <summary>The shader property that holds the world z up to which a rail is painted.</summary>
    public const string PaintedUpTo = "_CurrentPos";

    public const string PaintColour = "_EmptyColor";
    public const float Unpainted = -5;

    private const float PaintLead = 5;
    private const float VanishDelay = 4;

    public required MeshView Rail1 { get; init; }
    public required MeshView Rail2 { get; init; }

    /// <summary>This is the end checker and not the rail trigger.</summary>
    public bool checker { get; init; }

    /// <summary>The end checker has fired since it was last re-armed.</summary>
    public bool played { get; private set; }

    public required ParticleEffect FX { get; init; }
    public required ParticleEffect FX2 { get; init; }

    /// <summary>The bridge's end checker, which on the end checker is itself.</summary>
    public RailPaint Checker { get; set; } = null!;

    /// <summary>The stage that the bridge leads out of, counted from 1.</summary>
    public required int stage { get; init; }

    public required int index { get; init; }

    /// <summary>Deactivated when the player has crossed.</summary>
    public SceneObject? Fog { get; init; }

    /// <summary>Activated when the player has crossed, so that it cannot end up before the fallen bridge.</summary>
    public SceneObject? Door { get; init; }

    /// <summary>On the end checker, which rivals arm too: it ignores a player who has not come along this lane.</summary>
    public BridgeLane? Lane { get; init; }

    public bool HasFallen => !Rail1.Owner.Get<RigidBody>().IsKinematic;

    public void Arm() => SetArmed(!HasFallen);

    protected override void OnStart()
    {
        Rail1.Material = Rail1.Material.Copy();
        Rail2.Material = Rail2.Material.Copy();
        PaintUpTo(Unpainted);
    }

    protected override void OnTriggerEntered(SceneObject other)
    {
        if (!checker || played || !Concerns(other))
            return;

        Checker.SetArmed(false);
        ReachEnd(other);
    }

    protected override void OnTriggerStayed(SceneObject other)
    {
        if (checker || !Concerns(other))
            return;

        Paint(other, 0);
        if (!Checker.Exists())
            return;

        Checker.played = false;
        Checker.Arm();
    }

    protected override void OnTriggerLeft(SceneObject other)
    {
        if (!Concerns(other))
            return;

        if (!checker)
        {
            PaintUpTo(Unpainted);
            SetArmed(false);
            Checker.SetArmed(false);
        }
        else if (!played)
        {
            Checker.Enabled = false;
            ReachEnd(other);
        }
    }

    private bool Concerns(SceneObject other) => other.IsBall && !HasFallen && !(other.IsPlayerBall && Lane is { CarriesPlayer: false });

    private void SetArmed(bool armed) => Enabled = Owner.Get<Collider>().Enabled = armed;

    private void Paint(SceneObject ball, float lead)
    {
        var colour = ball.Get<BallMovement>().ColorCode;
        Rail1.Material.Set(PaintColour, colour);
        Rail2.Material.Set(PaintColour, colour);
        PaintUpTo(ball.Position.Z + lead);
    }

    private void PaintUpTo(float z)
    {
        Rail1.Material.Set(PaintedUpTo, z);
        Rail2.Material.Set(PaintedUpTo, z);
    }

    private void ReachEnd(SceneObject ball)
    {
        Paint(ball, PaintLead);
        FX.Play();
        FX2.Play();
        played = true;
        RemoveBridge(ball.IsPlayerBall);
    }

    private void RemoveBridge(bool player)
    {
        if (!player)
            return;

        var routes = stage is >= 1 and <= 3 ? IngameManager.Current.BridgesOutOf(stage - 1) : [];
        if (routes.FindIndex(route => route.index == index) is var found and >= 0)
            routes.RemoveAt(found);

        Fog?.Deactivate();
        Door?.Activate();
        foreach (var rail in (MeshView[])[Rail1, Rail2])
        {
            rail.Owner.Get<RigidBody>().IsKinematic = false;
            rail.DestroyAfter(VanishDelay);
        }
    }
}
