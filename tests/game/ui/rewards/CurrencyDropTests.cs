/*
 * Follows a dropped reward from its jump, through a wait on the ground, to the credit, which comes
 * either with an icon flying to the counter or with a pop-up text. Drop starts one piece through
 * the manager and returns it, and the constructor collects the amounts from CurrencyEarned in
 * _credits. With a jump and a delay of 0.5 s each and a flight of about 1 s, a flying reward is
 * credited about 2 s after the drop.
 */
using Tarnvale.Managers.Menu;

namespace Tarnvale.Tests.Game.Ui.Rewards;

public sealed class CurrencyDropTests : IDisposable
{
    private const float JumpTime = 0.5f;
    private const float Delay = 0.5f;
    private const float LongEnough = 4;

    private static readonly Vector3 Start = new(2, 5, 3);

    private readonly GameRun _run = GameRun.AtLevel();
    private readonly List<int> _credits = [];

    public CurrencyDropTests() => Subscribe.ForRun(EventTypes.CurrencyEarned, args => _credits.Add(((CurrencyArgs)args!).changeAmount));

    private static CurrencyUI Counter => GameRun.Main.MenuManager.GamePanel.currencyPanels[0];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_piece_lands_nearby_and_its_icon_flies_from_there_to_the_counter_before_it_is_credited()
    {
        var piece = Drop(25, CurrencyDropElement.Diamond);
        Assert.Equal([false, true, false], piece.dropElements.Select(look => look.IsActive));

        // 0.1 s past the jump the piece has landed but is still in its delay, so this is its
        // resting place.
        _run.Pass(JumpTime + 0.1f);
        var landing = piece.Owner.Position;
        Assert.Equal((0, Vector3.One), (landing.Y, piece.Owner.LocalScale));
        Assert.All([landing.X - Start.X, landing.Z - Start.Z], offset => Assert.InRange(offset, -1.5f, 1.5f));

        _run.Until(() => !piece.Owner.IsActive);
        var icon = Counter.Owner.Children[^1];
        Assert.InRange(Vector3.Distance(_run.World.Scenery.MainCamera!.ToScreen(landing), icon.Position), 0, 5);
        Assert.Contains(_run.World.Ui.Items, item => item.Graphic == icon.Get<UiImage>());
        Assert.Same(Counter.currencyImage.Picture, icon.Get<UiImage>().Picture);

        // The icon is due about 1 s after take-off, so the two passes check at 0.95 s and 1.05 s.
        _run.Pass(0.95f);
        Assert.Empty(_credits);
        _run.Pass(0.1f);
        Assert.Equal((Counter.flyCurrencyTarget.Position, false), (icon.Position, icon.IsActive));
        Assert.Equal("25", Counter.currencyAmountText.Text);
    }

    [Fact]
    public void The_text_form_pops_up_credits_and_goes_away()
    {
        var piece = Drop(25, flies: false);
        _run.Until(() => !piece.Owner.IsActive);

        _run.Pass(0.45f);
        Assert.True(_run.Shows("+25"));
        Assert.Empty(_credits);

        _run.Pass(0.1f);
        Assert.Equal([25], _credits);
        Assert.Equal(0.75f, _run.World.Scenes.Find<CurrencyDropText>()!.Owner.WorldScale.X);

        _run.Pass(0.45f);
        Assert.False(_run.Shows("+25"));
    }

    /// <summary>
    /// The times fall in the jump (0 to 0.5 s), the wait (0.5 to 1 s) and the flight (1 to 2 s);
    /// only 0.7 loses the reward.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.7f, false)]
    [InlineData(1.5f, true)]
    public void The_level_s_end_costs_a_drop_its_reward_only_while_it_lies_waiting(float endsAfter, bool credited)
    {
        Drop(25);
        _run.Pass(endsAfter);

        EventRunner.LevelRestart();
        _run.Pass(LongEnough);

        Assert.Equal(credited ? [25] : [], _credits);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(JumpTime, true)]
    public void A_piece_taken_back_in_mid_jump_and_handed_out_again_pays_both_drops_once(float secondsInPool, bool flies)
    {
        var piece = Drop(3, flies: flies);
        _run.Pass(0.1f);
        piece.Owner.Deactivate();
        _run.Pass(secondsInPool);

        // A short jump, so that the new drop lies waiting when the earlier one's delay would end.
        piece.Owner.Activate();
        // After 0.5 s in the pool this drop starts at 0.6 s, lands at 0.85 and waits until 1.35,
        // while the earlier delay would have ended at 1.0.
        piece.GetCurrencyDropElement(CurrencyDropElement.Coin, Start, 1, 40, Delay, flies, 0, jumpPower: 2, JumpTime / 2);
        _run.Pass(LongEnough);

        Assert.Equal([3, 40], _credits);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.7f)]
    [InlineData(1.5f)]
    public void A_pause_holds_a_drop_up_at_any_point(float pausedAfter)
    {
        Drop(25);
        _run.Pass(pausedAfter);

        TimeManager.SetTime(0);
        _run.Pass(LongEnough);
        TimeManager.SetTime(1);
        // Running time up to the check is 1.9 s whatever pausedAfter is, just short of the 2 s a
        // drop needs; the 4 s on hold do not count.
        _run.Pass(1.9f - pausedAfter);
        Assert.Empty(_credits);

        _run.Pass(0.2f);
        Assert.Equal([25], _credits);
    }

    private CurrencyDropElementController Drop(int amount, CurrencyDropElement kind = CurrencyDropElement.Coin, bool flies = true)
    {
        GameRun.Main.CurrencyDropManager.CurrencyDropElement(kind, Start, 1, amount, 0, flies, Delay, jumpPower: 2, JumpTime);
        return _run.World.Scenes.Find<CurrencyDropElementController>()!;
    }
}
