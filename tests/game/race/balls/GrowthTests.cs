/*
 * Checks what ScaleUp does to a ball's mass, tally and size. Mass and tally change at once while
 * the size follows over game time, so the tests read the first two straight after the call and let
 * time pass before they read the scale.
 */
namespace Tarnvale.Tests.Game.Race;

public sealed class GrowthTests : SmallRace
{
    [Fact]
    public void A_ball_overshoots_and_settles_at_the_cube_root_of_its_mass_which_its_bar_shows()
    {
        Put(Player, Middle);
        // Mass 1 + 7 = 8 gives a final size of 2, the cube root of 8. On the way the ball reaches
        // about 2.16.
        Player.ScaleUp(7, 99);
        Assert.Equal((8, 7, 1), (Player.rb.Mass, Player.counter, TimesRaised(EventTypes.ScaleUp)));

        Run.Pass(0.25f);
        Assert.Equal(2.16, Player.Owner.LocalScale.X, 0.01);
        Run.Pass(0.2f);
        Assert.Equal(2, Player.Owner.LocalScale.X, 0.001);

        Put(SecondRival, SecondRival.Owner.Position, 1.5f);
        Run.Step();
        var hud = GameRun.Main.MenuManager.GamePanel;
        AssertNear(new Vector3(2, 1, 1.5f), new Vector3(hud.PlayerSiz.Value, hud.AiSize.Value, hud.AiSize2.Value));
    }

    [Fact]
    public void A_ball_that_is_done_gains_mass_but_not_size()
    {
        Put(Player, Middle);
        Player.done = true;
        Player.ScaleUp(7, 0);
        Run.Pass(0.5f);

        Assert.Equal((8, 1, Vector3.One), (Player.rb.Mass, Player.newScale, Player.Owner.LocalScale));
    }

    [Theory]
    [InlineData(0, 1.2f)]
    [InlineData(1, 2)]
    public void A_rivals_tally_but_not_its_mass_is_larger_when_it_trails(int playerStage, float tally)
    {
        Put(Player, Course.Stages[playerStage].Centre);
        Put(Rival, Rival.Owner.Position);
        // The stages must register both balls before ScaleUp compares them. A gain of 1 then
        // counts as 1.2 beside the player and as 2 with the player a stage ahead.
        Settle();
        Rival.ScaleUp(1, 0);

        Assert.Equal((tally, 2, 0), (Rival.counter, Rival.rb.Mass, TimesRaised(EventTypes.ScaleUp)));
    }
}
