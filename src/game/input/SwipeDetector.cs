/// <summary>Makes the player's ball dash along a quick swipe. It watches the pointer itself, whatever the interface does with it.</summary>
public sealed class SwipeDetector : Component
{
    private const float Window = 0.22f;
    private const float DashSpeed = 45;
    private const float DownwardSpeed = 54.000004f;

    private Vector2 startPos;
    private float cd;
    private bool canplay;

    /// <summary>The length in screen points that a swipe must exceed.</summary>
    public float swipeThreshold { get; init; } = 100;

    /// <summary>The player's ball.</summary>
    public required RigidBody rb { get; init; }

    // A flick behind the closed circle starts no level; and the window stands still in a pause, where any drag would count as quick.
    private bool MayDash => IngameManager.Current.IsRacing && World.Time.Scale > 0;

    public void CanPlay(EventArgs? args) => canplay = SDKManager.Instance.SdkLoaded;

    protected override void OnStart()
    {
        Subscribe.ForLevel(EventTypes.SDKready, CanPlay);
        Subscribe.ForLevel(EventTypes.LevelLoaded, CanPlay);
    }

    protected override void OnFrame()
    {
        var input = World.Input;
        if (input.PointerIsHeld)
            cd -= World.Time.FrameTime;

        // Once the window has run out the start follows the pointer, so the release measures nothing.
        if (cd < 0)
            startPos = input.PointerPosition;
        if (!canplay)
            return;

        if (input.PointerWentDown)
            (startPos, cd) = (input.PointerPosition, Window);

        var swipe = input.PointerPosition - startPos;
        if (input.PointerWentUp && swipe.Length() > swipeThreshold && MayDash)
            Dash(Vector2.Normalize(swipe));
    }

    private void Dash(Vector2 direction)
    {
        rb.Owner.Get<BallMovement>().GotHit();
        rb.Velocity = new Vector3(DashSpeed * direction.X, -DownwardSpeed, DashSpeed * direction.Y);
    }
}
