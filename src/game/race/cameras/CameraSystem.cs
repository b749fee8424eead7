/*
 * Keeps one of a level's virtual cameras active at a time and sets the follow camera's distance by
 * the size of the player's ball. Once the scene has loaded, it hands itself to MainManager,
 * through which other code reaches ChangeCamera, and subscribes to the level's start and failure.
 * The start switches to the follow view and begins a chain of tweens on the distance, which
 * restarts itself.
 */
using Tarnvale.Managers.Game;

/// <summary>A level's switchboard of virtual cameras. It also draws the follow camera back as the player's ball grows.</summary>
public sealed class CameraSystem : ZVBehaviour
{
    public const int FollowView = 1;
    public const int FallView = 3;
    public const int WonView = 4;
    public const int LostView = 5;

    private const string DistanceChain = "Scaleit2";
    private const float LinkTime = 1;
    private const float BaseDistance = 10;
    private const float DistancePerSize = 5;

    /// <summary>Six views by index; the first is the one before the start.</summary>
    public required VirtualCamera[] Vcams { get; init; }

    private CameraFraming Follow => Vcams[FollowView].Framing!;

    public override void OnSceneLoadComplete()
    {
        MainManager.Instance.cameraSystem = this;
        Subscribe.ForLevel(EventTypes.LevelStart, LevelStarted);
        Subscribe.ForLevel(EventTypes.LevelFail, LevelFailed);
    }

    public void ChangeCamera(int index)
    {
        // Switching all of them off first means that no caller needs to know which view was
        // active.
        foreach (var camera in Vcams)
            camera.Owner.Deactivate();
        Vcams[index].Owner.Activate();
    }

    public void StartFollow() => ChangeCamera(FollowView);

    public void StopFollow() => ChangeCamera(FallView);

    private void LevelStarted(EventArgs? args)
    {
        StartFollow();
        CamUpdate();
    }

    private void LevelFailed(EventArgs? args) => ChangeCamera(LostView);

    private void CamUpdate()
    {
        var size = IngameManager.Current.Player.Get<BallMovement>().newScale;
        // Each link runs for a second from the present distance to 5 times the size plus 10, so
        // size 2 gives 20. Growth during a link is picked up by the next one, which reads the size
        // afresh.
        Tween.Value(Follow.Distance, DistancePerSize * size + BaseDistance, LinkTime, FixTween)
            .Named(DistanceChain)
            .EndsWith(this)
            .Then(CamUpdate);
    }

    private void FixTween(float Amout) => Follow.Distance = Amout;
}
