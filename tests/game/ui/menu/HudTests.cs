/*
 * Checks the display during play: the currency counters, their running count and punch, the place
 * of the top controls in the safe area, and the punch of the buttons. WithCurrencies starts a
 * level with a wallet of the test's own currencies, and Counters reads the shown texts, so amounts
 * are compared as the player sees them. The punch of a counter is tested on a bare run with a
 * single counter object.
 */
using Tarnvale.Content;
using Tarnvale.Managers.Currencies;
using Tarnvale.Managers.Menu;

namespace Tarnvale.Tests.Game.Ui.Menu;

public sealed class HudTests
{
    private static GamePanel Hud => GameRun.Main.MenuManager.GamePanel;

    private static IEnumerable<string> Counters => Hud.currencyPanels.Select(counter => counter.currencyAmountText.Text);

    [Fact]
    public void Each_counter_follows_its_own_currency()
    {
        using var run = WithCurrencies(new Currency { currencySign = "$" }, new Currency { resetOnLevelChange = true });

        EventRunner.EarnCurrency(0, 30, false);
        EventRunner.EarnCurrency(1, 7, false);
        EventRunner.SpendCurrency(0, 12, false);
        // 30 - 12 = 18 with the sign behind the number; the second counter shows 7 without one.
        Assert.Equal(["18$", "7"], Counters);

        EventRunner.LoadSceneStart(false);
        run.UntilReloaded();
        // After the reload only the currency marked resetOnLevelChange is back at 0.
        Assert.Equal(["18$", "0"], Counters);
    }

    [Fact]
    public void A_count_runs_for_half_a_second_of_game_time_and_a_new_one_takes_over()
    {
        using var run = WithCurrencies(new Currency());
        EventRunner.EarnCurrency(0, 1000, true);
        run.Pass(0.1f);
        TimeManager.SetTime(0);
        run.Pass(1);
        // The count had run for 0.1 s before time stopped, so a second later it must still stand
        // between start and end.
        Assert.InRange(int.Parse(Counters.Single(), provider: null), 1, 999);

        TimeManager.SetTime(1);
        EventRunner.SpendCurrency(0, 900, true);
        run.Pass(0.45f);
        // Spending 900 of 1000 starts a new half second towards 100. At 0.45 s the count is within
        // one of it, and at 0.55 s it has arrived.
        Assert.InRange(int.Parse(Counters.Single(), provider: null), 99, 101);
        run.Pass(0.1f);
        Assert.Equal(["100"], Counters);
    }

    [Fact]
    public void A_counter_punches_only_at_a_change_and_comes_to_rest_after_many()
    {
        using var run = Run.Bare();
        var plate = run.Create();
        var counter = plate.Add(new CurrencyUI
        {
            currencyAmountText = new UiText(),
            currencyImage = new UiImage(),
            flyCurrencyTarget = plate,
            punchAnimationParent = plate,
        });

        foreach (var amount in Enumerable.Range(0, 4))
        {
            counter.SetCurrency(amount);
            run.Step(2);
            // Setting 0 at the start changes nothing and must not punch; 1, 2 and 3 do.
            Assert.Equal(amount > 0, plate.LocalScale.X > 1);
        }

        // The punches followed two frames apart and so overlapped. A punch that took the enlarged
        // scale as its rest size would leave the plate too big.
        run.Pass(1);
        Assert.Equal(Vector3.One, plate.LocalScale);
    }

    [Fact]
    public void The_settings_button_and_the_counter_move_in_with_the_safe_area()
    {
        var (whole, notched) = (Places(inset: 0), Places(inset: 80));

        // With Y pointing up, the button at the left moves right and down, and the counter at the
        // right moves left and down.
        Assert.Equal(whole.Button + new Vector2(80, -80), notched.Button);
        Assert.Equal(whole.Counter + new Vector2(-80, -80), notched.Counter);

        static (Vector2 Button, Vector2 Counter) Places(float inset)
        {
            using var run = new GameRun();
            var screen = run.World.Display.Size = new Vector2(2048, 1024);
            // The inset applies to all four sides, so the size shrinks by twice as much: 2048 -
            // 160 = 1888 wide and 1024 - 160 = 864 high.
            run.World.Display.SafeArea = new Rect(new Vector2(inset), screen - new Vector2(2 * inset));
            run.UntilReady();
            return (run.PlaceOf("Settings"), Hud.currencyPanels[0].Owner.Position.AsVector2());
        }
    }

    [Theory]
    [InlineData("Settings")]
    [InlineData("Close")]
    [InlineData("Restart")]
    [InlineData("Next level")]
    [InlineData("Try again")]
    public void Every_button_punches(string name)
    {
        using var run = GameRun.AtLevel();
        var button = run.World.Scenes.FindAll<UiButton>(includeInactive: true).Single(candidate => candidate.Owner.Name == name).Owner;
        // Most of these buttons sit on panels that are closed at this point, so the panel holding
        // the button is found among the inactive ones too and brought up before the click.
        var panel = run.World.Scenes.FindAll<PanelManager>(includeInactive: true)
            .Single(candidate => candidate.Owner.FindInHierarchy<UiButton>(includeInactive: true).Any(own => own.Owner == button));
        panel.Appear(null);

        run.Use(name);
        run.Step();

        Assert.True(button.LocalScale.X > 1);
    }

    private static GameRun WithCurrencies(params Currency[] currencies) =>
        GameRun.AtLevel(recipe: new GameRecipe { Wallet = new CurrencyManager { currencies = currencies } });
}
