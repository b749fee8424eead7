/*
 * Checks the coins paid for a win, from the ball to the wallet to the next run. Win plays one
 * level to its result panel and on through the reload, and returns the wallet's amount, which the
 * tests compare between wins and between two runs on one settings store.
 */
using Tarnvale.Managers.Menu;
using Tarnvale.Tests.Game.Ui;

namespace Tarnvale.Tests.Game.Race.Finish;

public sealed class WinRewardTests
{
    private static int Coins => GameRun.Main.CurrencyManager.currencies[0].currencyAmount;

    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void Every_win_s_coins_leave_the_ball_arrive_before_the_panel_and_are_there_in_the_next_run(int framesASecond)
    {
        var store = new SettingsStore();
        int won;
        using (var run = new GameRun(store: store) { FrameTime = 1f / framesASecond })
        {
            run.UntilReady();
            // The wallet starts empty, so the first amount is the reward for one win; the second
            // is the running total and must be twice that.
            var reward = Win(run);
            won = Win(run);
            Assert.True(reward > 0);
            Assert.Equal(2 * reward, won);
        }

        using var next = new GameRun(store: store);
        next.UntilReady();
        Assert.Equal(won, Coins);
        Assert.True(next.Shows($"{won}"));
    }

    [Fact]
    public void A_loss_pays_nothing()
    {
        using var run = GameRun.AtLevel();
        run.Tap(run.OpenSpot);

        EventRunner.LevelFail();
        run.Pass(5);

        Assert.Equal(0, Coins);
    }

    /// <returns>The wallet's amount as the panel comes.</returns>
    private static int Win(GameRun run)
    {
        run.Tap(run.OpenSpot);
        var ball = GameRun.Player.Owner.Position;
        EventRunner.LevelSuccess();
        var pieces = run.World.Scenes.FindAll<CurrencyDropElementController>();
        Assert.True(pieces.Count > 2);
        Assert.All(pieces, piece => Assert.Equal(ball, piece.Owner.Position));

        run.Until(run.Shows<WinPanel>);
        var atPanel = Coins;
        run.Use("Next level");
        run.UntilReloaded();
        // An unchanged amount after the reload shows that no coin was still on its way when the
        // panel came.
        Assert.Equal(atPanel, Coins);
        return atPanel;
    }
}
