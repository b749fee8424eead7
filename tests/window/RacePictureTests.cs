/*
 * Plays races inside the test process, draws chosen moments with the game's renderer and measures
 * colours in the pictures. A ScriptedPlayer steers, while the camera turns places in the world
 * into screen points, around which small squares are examined. The run, the camera and the race
 * are reached through static members that follow the current world, so a GameRun must exist before
 * any helper is called. Begin lets the world settle and takes the waiting picture, if one is asked
 * for, before it creates the player.
 */
using Tarnvale.Content;
using Tarnvale.Content.Models;

namespace Tarnvale.Tests.Window;

[Collection(WindowFactAttribute.OneAtATime)]
public sealed class RacePictureTests
{
    // The first with all three balls.
    private const int Level = 2;
    /// <summary>
    /// Seeds 1 to 5 are tried.
    /// </summary>
    private const int Seeds = 5;
    private const float SettlingTime = 1.5f;
    /// <summary>
    /// Far below a full square, as a disc fills at most about 0.79 of the square around it, and
    /// pixels in deep shade do not count.
    /// </summary>
    private const float BallShare = 0.25f;
    private const float PieceRadius = 0.25f;
    private const float RailRadius = 0.12f;
    /// <summary>
    /// How far before and behind a rail's middle the paint is checked, in world units.
    /// </summary>
    private const float AlongRail = 3;

    // Clear of the HUD above and of the hint below.
    private static readonly Rect OpenView = new(20, 240, 500, 500);

    /// <summary>
    /// Looked up at each use, because WinningSeed plays other worlds before the one that is
    /// watched.
    /// </summary>
    private static Camera Camera => World.Current.Scenery.MainCamera!;

    [WindowFact]
    public void A_whole_race_is_seen_as_it_is_played() => WatchRace("race", asGraphicsCard: false);

    [WindowFact]
    public void A_whole_race_is_seen_on_a_graphics_card() => WatchRace("card", asGraphicsCard: true);

    [WindowFact]
    public void On_a_graphics_card_foam_lies_along_the_shore_and_not_around_things_above_the_sea()
    {
        using var run = GameRun.AtLevel(Level);
        using var viewer = new Viewer(run.World, asGraphicsCard: true);
        var overSea = GameRun.Race.Stage1[0].startingPos.Position;
        Begin(run).PlayUntil(() => GameRun.Race.Player.Position.Z > overSea.Z);
        // Drawn before the ball exists, as the picture to compare with.
        var sea = viewer.Draw();

        // Black is darker than the sea, so a lighter pixel around the ball could not come from the
        // ball itself.
        var dark = run.Create("Dark ball", overSea with { X = 0 });
        dark.Add(new MeshView(new MeshBuilder().Ball(1, Colour.Black, 8).Build(), Materials.Matte()));
        var (picture, around) = (viewer.Draw().Save("card-sea"), Patch(dark.Position, 1.5f));
        // Proves that the ball is in the picture at all; without it the next check would also pass
        // on an empty sea.
        Assert.InRange(picture.ShareUnlike(sea, around), 0.1f, 1);
        Assert.Equal(0, picture.ShareLighterThan(sea, around));

        // Foam is told by what the depth texture adds: the earlier picture must be lighter than
        // one without it in at least 1% of the open view.
        Camera.KeepsDepthTexture = false;
        Assert.InRange(picture.ShareLighterThan(viewer.Draw(), OpenView), 0.01f, 1);
    }

    private static void WatchRace(string name, bool asGraphicsCard)
    {
        // The seed is found first, as an argument, so its trial runs are over before this run
        // begins.
        using var run = GameRun.AtLevel(Level, WinningSeed());
        using var viewer = new Viewer(run.World, asGraphicsCard);
        var player = Begin(run, () => AssertRacersAreSeen(viewer.Draw().Save($"{name}-1-waiting"), run));

        // A size above the first one tells that the player has gained from a piece.
        var firstSize = GameRun.Player.newScale;
        player.PlayUntil(() => GameRun.Player.newScale > firstSize);
        AssertFloorIsPatterned(viewer);
        AssertBallIsSeen(viewer.Draw().Save($"{name}-2-collecting"), GameRun.Player);

        var bridges = run.World.Scenes.FindAll<RailPaint>();
        player.PlayUntil(() => bridges.Exists(IsHalfPaintedByPlayer));
        AssertRailsArePainted(viewer.Draw().Save($"{name}-3-bridge"), bridges.Find(IsHalfPaintedByPlayer)!);

        player.PlayUntil(() => GameRun.Race.HasResult);
        // The result comes before the button, so the button is waited for separately.
        run.Until(() => run.Offers("Next level"));
        var end = viewer.Draw().Save($"{name}-4-won");
        AssertBallIsSeen(end, GameRun.Player);
        // The square is 60 points wide, and 0.4 leaves room for lettering on the violet.
        Assert.InRange(end.ShareOf(Palette.Violet, Screenshot.Around(run.PlaceOf("Next level"), 30)), 0.4f, 1);
    }

    /// <summary>Luck has a part in a race, so one is chosen that is won when nothing is drawn.</summary>
    private static int WinningSeed() => Enumerable.Range(1, Seeds).First(seed =>
    {
        // Each trial is disposed before the next begins. First stops at the earliest win and
        // throws if no seed wins.
        using var run = GameRun.AtLevel(Level, seed);
        Begin(run).PlayUntil(() => GameRun.Race.HasResult);
        return run.Log.Lines.Contains("Success");
    });

    private static ScriptedPlayer Begin(GameRun run, Action? look = null)
    {
        run.Pass(SettlingTime);
        look?.Invoke();
        return new ScriptedPlayer(run);
    }

    private static Vector2 Seen(Vector3 point) => Camera.ToScreen(point).AsVector2();

    /// <summary>
    /// Projects the radius as well as the centre, so the square fits at any distance from the
    /// camera. Where one world unit spans 40 points, a radius of 0.25 gives a square of 20 by 20.
    /// </summary>
    private static Rect Patch(Vector3 centre, float radius) => Screenshot.Around(Seen(centre), Vector2.Distance(Seen(centre), Seen(centre + Vector3.UnitX * radius)));

    /// <summary>
    /// The scale is taken as the ball's diameter, hence the half: a scale of 1 gives a radius of
    /// 0.5.
    /// </summary>
    private static void AssertBallIsSeen(Screenshot picture, BallMovement ball) =>
        Assert.InRange(picture.ShareOf(ball.ColorCode, Patch(ball.Owner.Position, ball.Owner.LocalScale.X / 2)), BallShare, 1);

    /// <summary>The rivals start on either side and the pieces lie all over, so a mirrored picture has the wrong colours in these places.</summary>
    private static void AssertRacersAreSeen(Screenshot picture, GameRun run)
    {
        var start = GameRun.Race.Player.Position;
        Assert.True(Vector2.GreaterThanAll(Seen(start + new Vector3(1, 0, 1)), Seen(start)), "+x is to the right, and +z up the screen.");
        Assert.All(GameRun.Rivals.Append(GameRun.Player), ball => AssertBallIsSeen(picture, ball));

        Assert.All(Racer.All, racer =>
        {
            // Pieces outside the open view are left out, as the HUD could cover them. If a racer
            // has none inside it, Average throws and the test fails.
            var shares = run.World.Scenes.FindAll<CollectableController>()
                .Where(piece => piece.Owner.Tag == racer.PieceTag && OpenView.Contains(Seen(piece.Owner.Position)))
                .Select(piece => picture.ShareOf(racer.Colour, Patch(piece.Owner.Position, PieceRadius)));
            Assert.InRange(shares.Average(), 0.5f, 1);
        });
    }

    /// <summary>A floor whose picture never reaches the screen looks the same with any other.</summary>
    private static void AssertFloorIsPatterned(Viewer viewer)
    {
        // Renderers can share a material, and ToDictionary throws on a repeated key, so Distinct
        // must come first. The dictionary also keeps each texture to be put back.
        var floors = World.Current.Scenery.Renderers.Select(renderer => renderer.Material)
            .Where(material => material is { Layer: DrawLayer.Ground, Texture: not null })
            .Distinct().ToDictionary(material => material, material => material.Texture);
        var patterned = viewer.Draw();

        foreach (var floor in floors.Keys)
            floor.Texture = Racer.Player.Label;
        // At least 30% of the view must change with the texture. The old ones are then restored
        // for the pictures that follow.
        Assert.InRange(viewer.Draw().ShareUnlike(patterned, OpenView), 0.3f, 1);
        foreach (var (floor, texture) in floors)
            floor.Texture = texture;
    }

    /// <summary>
    /// True once the player's paint has passed the middle of the first rail. Exists is asked first,
    /// because the other two conditions read the rail's material.
    /// </summary>
    private static bool IsHalfPaintedByPlayer(RailPaint bridge) => bridge.Rail1.Exists()
        && bridge.Rail1.Material.Properties[RailPaint.PaintColour] == Racer.Player.Colour.ToVector()
        && bridge.Rail1.Material.Properties[RailPaint.PaintedUpTo].X > bridge.Rail1.Owner.Position.Z;

    /// <summary>
    /// The picture must be taken soon after the paint passes the middle. With a rail centred at z =
    /// 20, the place at 17 must be painted and the one at 23 still bare.
    /// </summary>
    private static void AssertRailsArePainted(Screenshot picture, RailPaint bridge) => Assert.All([bridge.Rail1, bridge.Rail2], rail =>
    {
        Assert.InRange(picture.ShareOf(Racer.Player.Colour, Patch(rail.Owner.Position - Vector3.UnitZ * AlongRail, RailRadius)), 0.5f, 1);
        Assert.InRange(picture.ShareOf(Racer.Player.Colour, Patch(rail.Owner.Position + Vector3.UnitZ * AlongRail, RailRadius)), 0, 0.1f);
    });
}
