/*
 * Checks how the finish pad turns standing time into one result for the level. Hold places balls
 * on the pad and runs the game, and Results counts the success and fail events raised so far, so
 * an assertion shows both who won and that nothing was decided twice. The times used lie just
 * below and just above three seconds.
 */
namespace Tarnvale.Tests.Game.Race;

public sealed class FinishTests : SmallRace
{
    private FinishController Pad => Run.Find<FinishController>();

    private float Fill => Pad.FinMat.Properties["_Amount"].X;

    private (int Wins, int Losses) Results => (TimesRaised(EventTypes.LevelSuccess), TimesRaised(EventTypes.LevelFail));

    [Fact]
    public void The_players_time_on_the_pad_adds_up_to_one_win_which_hides_the_size_bars()
    {
        var hud = GameRun.Main.MenuManager.GamePanel;
        UiSlider[] bars = [hud.PlayerSiz, hud.AiSize, hud.AiSize2];
        Assert.All(bars, bar => Assert.True(bar.Owner.IsSwitchedOn));

        Hold(2, Player);
        Put(Player, Middle);
        Run.Pass(2);
        // Two of three seconds give 2/3; the two seconds spent off the pad neither add nor take
        // away.
        Assert.Equal(2 / 3f, Fill, 0.02);
        // 2 + 0.9 = 2.9 s is just short of a win; the next 0.25 s makes 3.15.
        Hold(0.9f, Player);
        Assert.Equal((0, 0), Results);

        Run.Pass(0.25f);
        Assert.Equal(((1, 0), CameraSystem.WonView), (Results, View));
        Assert.All(bars, bar => Assert.False(bar.Owner.IsSwitchedOn));

        Hold(4, Rival);
        Assert.Equal(((1, 0), 0), (Results, Pad.cd));
    }

    [Fact]
    public void Rivals_of_any_tag_share_one_counter()
    {
        (Rival.Owner.Tag, SecondRival.Owner.Tag) = (Tags.Ai1, Tags.Ai2);
        // Two rivals fill the shared counter twice as fast: 2 × 1.45 = 2.9 s decides nothing, 2 ×
        // 1.6 = 3.2 s is a loss.
        Hold(1.45f, Player, Rival, SecondRival);
        Assert.Equal((0, 0), Results);

        Run.Pass(0.15f);
        Assert.Equal(((0, 1), CameraSystem.LostView), (Results, View));
    }

    [Fact]
    public void The_player_wins_a_tie()
    {
        Hold(3.2f, Rival, Player);

        Assert.Equal(Pad.cd, Pad.cdplayer);
        Assert.Equal((1, 0), Results);
    }

    [Theory]
    [InlineData('u', 1, 0)]
    [InlineData('t', 0, 1)]
    public void A_key_gives_the_level_its_one_result_however_many_pieces_are_in_play(char key, int wins, int losses)
    {
        Assert.True(ActivePieces.Count > 1);
        Run.PressKey(key);

        // A loss has cleared the pieces; these bring the keys' readers back.
        EventRunner.Stage(2);
        Settle();
        Run.PressKey('u');
        Run.PressKey('t');
        Hold(3.5f, Player, Rival);

        // A win moves the stored level on by one and a loss leaves it at 0, so it must equal the
        // wins.
        Assert.Equal(((wins, losses), wins), (Results, StoredProgress.Level));
    }

    [Fact]
    public void The_keys_do_nothing_after_the_pad_has_decided()
    {
        Hold(3.2f, Player);
        Run.PressKey('u');
        Run.PressKey('t');

        Assert.Equal(((1, 0), 1), (Results, StoredProgress.Level));
    }

    private void Hold(float seconds, params BallMovement[] balls)
    {
        // The balls stand three units apart along X, so that they share the pad without
        // overlapping at one point.
        foreach (var (index, ball) in balls.Index())
            Put(ball, Course.Pad.Centre + Vector3.UnitX * 3 * index);
        Run.Pass(seconds);
    }
}
