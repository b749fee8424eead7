/// <summary>
/// The component on every ball. This file holds its life cycle and the player's steering;
/// the files beside it hold the computer's steering, the size, and what a touch does.
/// </summary>
public sealed partial class BallMovement : Component
{
    private const float StunTime = 0.5f;
    private const float DampingPerFrame = 0.97f;
    private const float FloorReach = 0.5f;
    private const float StillSpeed = 0.5f;

    // Downward speeds: set while steering, added at each step while the stick rests.
    private const float FloorPress = 2;
    private const float PlayerFallSpeed = 11;
    private const float RestingOnFloor = 0.8f;
    private const float RestingInDash = 0.5f;
    private const float RestingInAir = 1.8f;

    private readonly List<Collider> nearby = [];
    private StickWidget? stickWidget;
    private bool canmove;
    private bool swiped;
    private bool canplay;
    private bool gameend;
    private float horizontal;
    private float vertical;

    public RigidBody rb { get; private set; } = null!;
    public required MovementScriptable movementScriptable { get; init; }
    public float yamount { get; private set; } = 1.2f;

    /// <summary>The data of the last piece collected.</summary>
    public CollectableData? exampleCollectable { get; set; }

    /// <summary>The speed at or below which a dash ends.</summary>
    public float velocitycheck { get; init; }

    public SceneObject? RotateObj { get; init; }

    /// <summary>The ball stands on, or is just above, the floor.</summary>
    public bool floor { get; private set; }

    public required LayerSet floorLayer { get; init; }

    /// <summary>The colour in which the ball paints rails.</summary>
    public required Colour ColorCode { get; init; }

    private static IngameManager Race => IngameManager.Current;

    private UiSlider SizeBar
    {
        get
        {
            var hud = MainManager.Instance.MenuManager.GamePanel;
            return !movementScriptable.ai ? hud.PlayerSiz : movementScriptable.ai2 ? hud.AiSize2 : hud.AiSize;
        }
    }

    /// <summary>Stuns the ball. A second stun does not lengthen the first.</summary>
    public void GotHit()
    {
        canmove = false;
        InvokeAfter(StunTime, nameof(Open), Open);
        if (movementScriptable.ai)
            Roam(DecisionTimeAfterHit);
    }

    public void Swiped() { }

    protected override void OnStart()
    {
        Subscribe.ForLevel(EventTypes.LevelStart, LevelStarted);
        Subscribe.ForLevel(EventTypes.LevelSuccess, Win);
        Subscribe.ForLevel(EventTypes.LevelFail, Lose);
        Subscribe.ForLevel(EventTypes.SDKready, CanPlay);
        Subscribe.ForLevel(EventTypes.LevelLoaded, CanPlay);

        rb = Owner.Get<RigidBody>();
        if (movementScriptable.ai)
        {
            Race.AIObjects.Add(Owner);
        }
        else
        {
            Race.Player = Owner;
            stickWidget = MainManager.Instance.MenuManager.GamePanel.Joystick;
        }

        Calculate();
    }

    protected override void OnPhysicsStep()
    {
        if (!canmove || swiped)
            return;

        if (movementScriptable.ai)
            AiMovement();
        else
            PlayerMovement();
    }

    protected override void OnFrame()
    {
        if (!rail)
            rb.Velocity *= DampingPerFrame;
        yamount = !floor ? RestingInAir : swiped ? RestingInDash : RestingOnFloor;
    }

    protected override void OnAfterFrame()
    {
        if (swiped && canmove && rb.Velocity.Length() <= velocitycheck)
            swiped = false;

        RayDetect();
        if (gameend)
            Freeze();
        SizeBar.Value = newScale;
        if (rb.Velocity.Length() < StillSpeed)
            rb.AngularVelocity = Vector3.Zero;
    }

    private void CanPlay(EventArgs? args) => canplay = true;

    private void LevelStarted(EventArgs? args) => (gameend, canmove) = (false, true);

    private void Win(EventArgs? args) => gameend = canmove = true;

    private void Lose(EventArgs? args) => gameend = canmove = true;

    private void Open() => canmove = true;

    private void Freeze()
    {
        horizontal = vertical = 0;
        rb.IsKinematic = true;
    }

    // Ground without the floor's tag leaves the answer as it was.
    private void RayDetect()
    {
        World.Physics.FindOverlaps(Owner.Position, Owner.LocalScale.X + FloorReach, floorLayer, nearby);
        floor = nearby.Exists(static ground => ground.Owner.Tag == Tags.Floor) || (floor && nearby.Count > 0);
    }

    private void PlayerMovement()
    {
        if (!canplay || stickWidget is null or { Horizontal: 0, Vertical: 0 })
        {
            rb.Velocity -= Vector3.UnitY * yamount;
            return;
        }

        if (gameend)
        {
            Freeze();
        }
        else
        {
            (horizontal, vertical) = (stickWidget.Horizontal, stickWidget.Vertical);
            rb.IsKinematic = false;
        }

        var speed = movementScriptable.speed + Owner.LocalScale.X;
        rb.Velocity = new Vector3(horizontal * speed, -(floor ? FloorPress : PlayerFallSpeed), vertical * speed);
    }
}
