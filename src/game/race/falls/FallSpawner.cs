/// <summary>On every ball: puts it back on its stage after a fall, in steps of real time.</summary>
public sealed class FallSpawner : Component
{
    private const float SinkTime = 1;
    private const float ShrunkTime = 0.1f;
    private const float SettleTime = 0.2f;
    private const float ShrunkScale = 0.5f;

    private BallMovement BM = null!;
    private RigidBody rb = null!;

    private static IngameManager Race => IngameManager.Current;

    public void GetOnStage() => StartRoutine(Respawn());

    /// <summary>Sets the ball to its stage's base mass.</summary>
    public void Shrink()
    {
        // GetOnNewStage calls this as well, for balls that have not fallen. The stage is used
        // directly as an index, so StagesMass needs an entry for each stage, counted from 0.
        rb.Mass = Race.StagesMass[BM.stage];
        BM.Target();
        BM.counter = 0;
    }

    protected override void OnStart() => (BM, rb) = (Owner.Get<BallMovement>(), Owner.Get<RigidBody>());

    /// <summary>
    /// The ball sinks for 1 second, stays at half scale for 0.1, is put back, and settles for 0.2:
    /// 1.3 seconds in all, whatever the game clock does.
    /// </summary>
    private IEnumerable<Wait> Respawn()
    {
        Owner.Rotation = Quaternion.Identity;
        yield return Wait.RealSeconds(SinkTime);

        Owner.LocalScale = new Vector3(ShrunkScale);
        yield return Wait.RealSeconds(ShrunkTime);

        PutBack();
        yield return Wait.RealSeconds(SettleTime);

        Owner.Get<AnimationController>().Enabled = false;
        BM.Target();
        // PutBack has already stopped the ball, but it can pick up speed again while it settles.
        rb.Velocity = Vector3.Zero;
        Race.bfc.LOOK();
    }

    private void PutBack()
    {
        Race.ShowDuringRace(CameraSystem.FollowView);
        if (BM.movementScriptable.ai)
        {
            // Computer balls have spawn points of their own. The rail and platform states are
            // ended here so that they do not carry over from before the fall.
            Owner.Position = Race.AISpawnPos[BM.stage].Position;
            BM.StopRail();
            BM.changingplatform = false;
        }
        else
        {
            Owner.Position = Race.SpawnPos[BM.stage].Position;
            Race.bfc.LOOK();
        }

        Shrink();
        rb.Velocity = Vector3.Zero;
    }
}
