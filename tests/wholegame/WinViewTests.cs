/*
 * Wins a level with the ball at several spots on the finish pad, then checks in several window
 * shapes that nothing important is covered. Sights gathers world points from the ball and the
 * lettering, FreeOfPanel measures the strip between the level tag and the button, and each point
 * must project into that strip.
 */
using Tarnvale.Content.Pictures;

namespace Tarnvale.Tests.WholeGame;

public sealed class WinViewTests
{
    private const float Size = 2.7f;
    private const float CornerInset = 2.3f;

    // The share of a name label's card that its plate takes, across and up.
    private static readonly Vector3 LabelPlate = new(0.7f, 1, 1);
    private static readonly Vector2[] Spots = [new(0, 0), new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];
    private static readonly Vector2[] Windows = [new(540, 960), new(400, 1000), new(1280, 720)];

    // The narrowest pad and the widest.
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void The_ball_and_all_lettering_are_seen_whole_between_ribbon_and_button(int level)
    {
        foreach (var spot in Spots)
        {
            using var hand = new AwkwardPlayer(level);
            var (run, pad) = (hand.Run, hand.Course.Pad);
            run.Tap(run.OpenSpot);
            // Spots run from -1 to 1 and are scaled to half the pad less the inset: a side of 10
            // puts a corner spot 2.7 off centre.
            var offset = spot * (pad.Size / 2 - new Vector2(CornerInset));
            GameRun.Put(GameRun.Player, pad.Centre + new Vector3(offset.X, 0, offset.Y), Size);
            run.Until(() => run.Offers("Next level"));

            foreach (var window in Windows)
            {
                run.World.Display.Size = window * Display.PointsPerUnit(window);
                // Lets the layout and the camera take up the new window before either is measured.
                run.Step();
                var free = FreeOfPanel(run);
                Assert.All(Sights(run.World), point =>
                    Assert.True(free.Contains(run.World.Scenery.MainCamera!.ToScreen(point).AsVector2()), $"{point} is hidden in {window}, with the ball at {spot}."));
            }
        }
    }

    private static Rect FreeOfPanel(GameRun run)
    {
        var button = run.World.Scenes.FindAll<UiButton>().Single(button => button.Owner.Name == "Next level").Owner;
        var levelTag = GameRun.Main.MenuManager.SuccessPanel.Owner.FindInHierarchy<UiText>().Single(text => text.Text.StartsWith("Level", StringComparison.Ordinal)).Owner.Parent!;
        // Y grows upwards, so the strip begins at the button's upper edge and ends at the tag's
        // lower one.
        var (bottom, top) = (button.Position.Y + button.Get<UiRect>().Size.Y / 2, levelTag.Position.Y - levelTag.Get<UiRect>().Size.Y / 2);
        return new Rect(0, bottom, run.World.Display.Size.X, top - bottom);
    }

    /// <summary>
    /// Vertices are taken to world space one by one. Those of the name label are first narrowed to
    /// 0.7 across, as the rest of its card may be covered.
    /// </summary>
    private static IEnumerable<Vector3> Sights(World world) =>
        from view in world.Scenery.Renderers
        let picture = view.Material.Texture
        where picture == Signs.FinishBanner || picture == Signs.HoldHere || picture == Content.Racer.Player.Label || view == GameRun.Race.bfc.BaseMesh
        from vertex in view.Mesh.Vertices
        select view.Owner.ToWorld(vertex.Position * (picture == Content.Racer.Player.Label ? LabelPlate : Vector3.One));
}
