/// <summary>A ball's face: it blinks, changes its expression, takes skins, and shows how the level ended.</summary>
public sealed class BallFaceController : Component
{
    /// <summary>The world rotation in which a face looks up at the viewer.</summary>
    public static readonly Quaternion TowardsViewer = Rotations.FromDegrees(0, 270, -60);

    /// <summary>
    /// Positions in Eyes and Mouth, so reordering those arrays changes the expression shown.
    /// </summary>
    private const int OpenEyes = 0;
    private const int ClosedEyes = 1;
    private const int SadMouth = 1;
    private const int SmilingMouth = 3;
    /// <summary>
    /// Skin numbers as ChangeSkin receives them. 2 has no constant: it shows PlayerMat1 and the
    /// face, as 0 does, but sets look.
    /// </summary>
    private const int PlainSkin = 0;
    private const int SecondBodySkin = 1;
    private const int FacelessSkin = 3;
    private const float TurnTime = 1;
    private const float TurnDelay = 1;
    private const float BlinkTime = 0.1f;
    private const float ShortestStare = 0.1f;
    private const float LongestStare = 3;
    private const int ShortestExpression = 1;
    private const int LongestExpression = 4;

    public required MeshView EyeB { get; init; }
    public required MeshView EYE { get; init; }
    public required MeshView Smile { get; init; }

    /// <summary>The ball's body.</summary>
    public required MeshView BaseMesh { get; init; }

    public required Material[] PlayerMat1 { get; init; }
    public required Material[] PlayerMat2 { get; init; }
    public required SceneObject FaceMesh { get; init; }
    public required Picture[] Eyebrow { get; init; }

    /// <summary>At least four: the second is the sad one, the fourth the smiling one.</summary>
    public required Picture[] Mouth { get; init; }

    /// <summary>Open, then closed.</summary>
    public required Picture[] Eyes { get; init; }

    public bool look { get; private set; }
    public bool player { get; init; }

    /// <summary>
    /// The arguments must be an IntArgs; null or another type throws. A number outside 0 to 3
    /// changes nothing, so the last skin stays.
    /// </summary>
    public void ChangeSkin(EventArgs? args)
    {
        var skin = ((IntArgs)args!).value;
        if (skin is < PlainSkin or > FacelessSkin)
            return;

        look = skin != PlainSkin;
        BaseMesh.Materials = skin == SecondBodySkin ? PlayerMat2 : PlayerMat1;
        // Skin 3 hides both the face and the eyes, while its body takes PlayerMat1; the other
        // skins show both again.
        FaceMesh.IsSwitchedOn = EYE.Enabled = skin != FacelessSkin;
    }

    /// <summary>
    /// The player's success is the rivals' defeat: on the same event the player's face takes
    /// Mouth[3] and a computer ball's takes Mouth[1]. MakeSad swaps them.
    /// </summary>
    public void MakeSmile(EventArgs? args) => HoldMouth(isWinner: player);

    public void MakeSad(EventArgs? args) => HoldMouth(isWinner: !player);

    public void LOOK() => Owner.TweenRotation(TowardsViewer, TurnTime);

    protected override void OnStart()
    {
        if (player)
            IngameManager.Current.bfc = this;
        LOOK();
        Blink();
        ChangeImpression();

        // Raised before subscribing: it resets the faces that started earlier, not this one.
        EventRunner.ChangeSkin(PlainSkin);
        Subscribe.ForLevel(EventTypes.ChangeSkin, ChangeSkin);
        Subscribe.ForLevel(EventTypes.LevelSuccess, MakeItLook);
        Subscribe.ForLevel(EventTypes.LevelSuccess, MakeSmile);
        Subscribe.ForLevel(EventTypes.LevelFail, MakeSad);
        Subscribe.ForLevel(EventTypes.LevelFail, MakeItLook);
    }

    /// <summary>
    /// Starts the turn 1 second after the result, and the turn itself takes 1 more.
    /// </summary>
    private void MakeItLook(EventArgs? args) => InvokeAfter(TurnDelay, nameof(LOOK), LOOK);

    private void HoldMouth(bool isWinner)
    {
        // The pending change must go, or it would draw a random mouth over this one and schedule
        // the next. The eyebrows keep their last draw, and blinking runs on.
        CancelInvocations(nameof(ChangeImpression));
        Smile.Material.Texture = Mouth[isWinner ? SmilingMouth : SadMouth];
    }

    private void ChangeImpression()
    {
        EyeB.Material.Texture = World.Chance.Pick(Eyebrow);
        Smile.Material.Texture = World.Chance.Pick(Mouth);
        // Each run books the next, so the chain lasts until HoldMouth cancels it by this same
        // name.
        InvokeAfter(World.Chance.Whole(ShortestExpression, LongestExpression + 1), nameof(ChangeImpression), ChangeImpression);
    }

    /// <summary>
    /// Blink and Stare schedule each other in turn: eyes shut for 0.1 seconds, then open for a
    /// random 0.1 to 3.
    /// </summary>
    private void Blink()
    {
        EYE.Material.Texture = Eyes[ClosedEyes];
        Schedule.After(BlinkTime, Stare).OnRealTime().EndsWith(this);
    }

    private void Stare()
    {
        EYE.Material.Texture = Eyes[OpenEyes];
        InvokeAfter(World.Chance.Between(ShortestStare, LongestStare), nameof(Blink), Blink);
    }
}
