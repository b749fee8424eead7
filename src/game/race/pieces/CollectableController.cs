/// <summary>A pooled piece. Whatever it has under way ends when it is put away, so that its next user gets it clean.</summary>
public sealed class CollectableController : Component
{
    private const char LoseKey = 't';
    private const char WinKey = 'u';
    private const float PopDelay = 0.2f;
    private const float PopTime = 0.26f;
    private const float AimTime = 0.27f;
    private const float ShotDelay = 0.4f;
    private const float ShotTime = 0.5f;
    private const float ScaleAtMuzzle = 2;
    private const float ShrinkTime = 0.5f;
    private const float AbsorbTime = 1;

    private EventManager? bus;

    public CollectableSpawner Spawner { get; set; } = null!;
    public required CollectableData collecableData { get; init; }
    public bool cancollect { get; private set; }

    private Vector3 Home => Spawner.Owner.Position;

    /// <summary>Pops up in place.</summary>
    public void FirstSpawn() => Arrive(PopDelay, () =>
    {
        (Owner.LocalScale, Owner.Position) = (Vector3.Zero, Home);
        Own(Owner.TweenScale(collecableData.ObjectSize, PopTime)).Then(CanCollect);
    });

    /// <summary>Is shot to its place.</summary>
    public void Spawnit()
    {
        Spawner.ShootPos.Get<ShooterAnimController>().TriggerAnim();
        Spawner.ShootPos.Parent!.TweenToFace(Home, AimTime);
        Arrive(ShotDelay, LeaveMuzzle);
    }

    /// <summary>Flies into the ball that has taken it, and has its successor made.</summary>
    public void Close(SceneObject postogo)
    {
        Owner.Get<Collider>().Enabled = false;
        Owner.MoveUnder(postogo);
        Own(Owner.TweenScale(0, ShrinkTime));
        Spawner.SpawnCollectable(collecableData.delaytime);
        Own(Owner.TweenLocalPosition(Vector3.Zero, AbsorbTime)).Then(End);
    }

    protected override void OnDisabled()
    {
        bus?.Unregister(EventTypes.LevelFail, Unlock);
        bus = null;
    }

    // Every piece in play reads the keys, but only the first to do so finds the race undecided.
    protected override void OnFrame()
    {
        if (World.Input.WasPressed(LoseKey) && IngameManager.Instance is { IsRacing: true })
            EventRunner.LevelFail();
        if (World.Input.WasPressed(WinKey) && IngameManager.Instance is { IsRacing: true })
            EventRunner.LevelSuccess();
    }

    private T Own<T>(T job)
        where T : Job => job.EndsOnDeactivation(Owner);

    private void Arrive(float realSeconds, Action appear)
    {
        // A collider left on by an earlier use would meet a ball too early, and then never again.
        cancollect = Owner.Get<Collider>().Enabled = false;
        bus = MainManager.Instance.EventManager;
        bus.Register(EventTypes.LevelFail, Unlock, autoUnregister: true);
        Own(Schedule.After(realSeconds, appear).OnRealTime());
    }

    private void LeaveMuzzle()
    {
        Owner.LocalScale = new Vector3(ScaleAtMuzzle * collecableData.ObjectSize);
        Owner.Position = Spawner.ShootPos.Children[0].Position;
        Own(Owner.TweenPosition(Home, ShotTime)).Then(CanCollect);
        Own(Owner.TweenScale(collecableData.ObjectSize, ShotTime)).Then(CanCollect);

        if (Owner.Tag == IngameManager.Current.Player.Get<BallMovement>().movementScriptable.CollectableTag)
            MainManager.Instance.AudioManager.PlayAudio(AudioID.Throw);
    }

    private void CanCollect() => cancollect = Owner.Get<Collider>().Enabled = true;

    private void End() => Owner.Deactivate();

    private void Unlock(EventArgs? args)
    {
        Owner.MoveUnder(null);
        End();
    }
}
