/// <summary>The finish pad. The first side to have touched it for three seconds in all decides the level; the player wins a tie.</summary>
public sealed class FinishController : Component
{
    /// <summary>The shader property that shows how far the last side to touch the pad has come, from 0 to 1.</summary>
    public const string Fill = "_Amount";

    private const float HoldTime = 3;

    /// <summary>The computer balls' seconds on the pad, added together.</summary>
    public float cd { get; private set; }

    public float cdplayer { get; private set; }
    public bool unlocked { get; private set; }
    public required Material FinMat { get; init; }

    private bool IsDecided => unlocked || IngameManager.Current.HasResult;

    protected override void OnStart() => FinMat.Set(Fill, 0);

    protected override void OnContactStayed(Contact contact)
    {
        if (IsDecided || !contact.Other.IsBall)
            return;

        var held = contact.Other.IsPlayerBall ? cdplayer += PhysicsSystem.StepTime : cd += PhysicsSystem.StepTime;
        FinMat.Set(Fill, held / HoldTime);
    }

    protected override void OnFrame()
    {
        if (IsDecided)
            return;

        if (cdplayer >= HoldTime)
            Decide(EventRunner.LevelSuccess, CameraSystem.WonView);
        else if (cd >= HoldTime)
            Decide(EventRunner.LevelFail, CameraSystem.LostView);
    }

    private void Decide(Action raiseResult, int view)
    {
        raiseResult();
        MainManager.Instance.cameraSystem.ChangeCamera(view);
        unlocked = true;
    }
}
