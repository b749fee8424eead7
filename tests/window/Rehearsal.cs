/*
 * Plays through the first level and into the second within the constructor, and keeps places and
 * pictures for tests that see nothing but the window. Each step needs the state left by the one
 * before, so their order matters. The run and the viewer are disposed at the end; the sights
 * remain usable because they hold copied pixels.
 */
namespace Tarnvale.Tests.Window;

/// <summary>Plays the game by hand, to learn where things are and how they look for one who sees only the window.</summary>
public sealed class Rehearsal
{
    private const float SettlingTime = 1;
    /// <summary>
    /// A reach is half the side of a square, so this one compares 32 by 32 points.
    /// </summary>
    private const float ControlReach = 16;
    private const float KnobReach = 6;
    private const float BarReach = 2;

    public Rehearsal()
    {
        using var run = GameRun.AtLevel();
        using var viewer = new Viewer(run.World);
        Settings = Look("Settings");
        run.Tap(run.OpenSpot);
        run.PressKey('u');
        NextLevel = Look("Next level");
        run.Click("Next level");
        // Loading must be seen to begin, so that the wait after it is for the second level and not
        // the one just won.
        run.Until(() => GameRun.Main.MenuManager.IsLoading);
        run.UntilReady();
        run.Pass(SettlingTime);

        // The offset from the player to the nearest of its own pieces. MinBy throws if there are
        // none.
        var way = run.World.Scenes.FindAll<CollectableController>()
            .Where(piece => piece.Owner.Tag == Content.Racer.Player.PieceTag)
            .Select(piece => piece.Owner.Position - GameRun.Race.Player.Position)
            .MinBy(offset => offset.Length());
        Grip = run.OpenSpot;
        // World x and z become screen x and y, and the stick is pushed to its full radius: an
        // offset of 3 and 4 gives the direction 0.6 and 0.8.
        TowardsPiece = Grip + Vector2.Normalize(new Vector2(way.X, way.Z)) * run.Find<StickWidget>().Radius;

        run.Post(PointerPhase.Press, Grip);
        run.Post(PointerPhase.Move, TowardsPiece);
        run.Step();
        // Single insists that exactly one image of the size display is not yet full.
        var fill = GameRun.Main.MenuManager.GamePanel.PlayerSiz.Owner.FindInHierarchy<UiImage>().Single(image => image.FillAmount < 1);
        var (firstFill, firstPicture) = (fill.FillAmount, viewer.Draw());
        PushedKnob = new Sight("the stick's knob under the finger", firstPicture, TowardsPiece, KnobReach);
        run.Until(() => fill.FillAmount > firstFill);
        // The middle of the newly filled stretch: growth from 0.2 to 0.3 is looked for at 0.25,
        // which the old bar did not reach.
        var gained = fill.Rect.Area.PointAt(new Vector2((firstFill + fill.FillAmount) / 2, 0.5f));
        GrownBar = new Sight("a longer size bar", viewer.Draw(), fill.Owner.ToWorld(gained.AsVector3()).AsVector2(), BarReach);
        // A sight that was already there before the growth could not prove it.
        Assert.False(GrownBar.IsIn(firstPicture));
        run.Post(PointerPhase.Release, TowardsPiece);

        run.Click("Settings");
        (MusicOn, Restart) = (Look("Music"), Look("Restart"));
        run.Click("Music");
        MusicOff = Look("Music");
        // Both sights share one control, so they are of use only if they differ.
        Assert.False(MusicOff.IsIn(MusicOn.Picture));

        Sight Look(string control)
        {
            run.Until(() => run.Offers(control));
            run.Pass(SettlingTime);
            return new Sight(control, viewer.Draw(), run.PlaceOf(control), ControlReach);
        }
    }

    /// <summary>Where to put the finger down.</summary>
    public Vector2 Grip { get; }

    /// <summary>Where to drag it, for the ball to roll to its nearest piece in the second level.</summary>
    public Vector2 TowardsPiece { get; }

    public Sight PushedKnob { get; }
    public Sight GrownBar { get; }
    public Sight Settings { get; }
    public Sight MusicOn { get; }
    public Sight MusicOff { get; }
    public Sight Restart { get; }
    public Sight NextLevel { get; }
}
