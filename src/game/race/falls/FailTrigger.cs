/// <summary>The water.</summary>
public sealed class FailTrigger : Component
{
    private const float SplashHeight = 2;
    private const float SplashScale = 2;

    protected override void OnTriggerEntered(SceneObject other)
    {
        if (!other.IsResettableBall)
            return;

        var splash = MainManager.Instance.PoolingManager.GetParticleById(
            PoolID.Splash, other.Position + Vector3.UnitY * SplashHeight, SplashScale * other.LocalScale, null);
        // Only the player's fall moves the view and raises the event, on which GetOnNewStage opens
        // its gates again.
        if (other.IsPlayerBall)
        {
            // Uses the splash's position, two units above the ball, so the splash has to be
            // fetched first.
            IngameManager.Current.camball.Position = splash.Position;
            IngameManager.Current.ShowDuringRace(CameraSystem.FallView);
            EventRunner.PlayerFall();
        }

        // Runs for computer balls too, each through its own FallSpawner.
        other.Get<FallSpawner>().GetOnStage();
    }
}
