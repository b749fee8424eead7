using Tarnvale.Managers.Currencies;

namespace Tarnvale.Tests.Game.Flow;

public sealed class CurrencyTests : IDisposable
{
    private readonly Currency _perLevel = new() { currencyAmount = 3, resetOnLevelChange = true };
    private readonly Currency _kept = new() { currencyAmount = 99 };
    private readonly SettingsStore _store = new();
    private readonly FlowRun _run;

    public CurrencyTests()
    {
        _store.SetInt("Currency0", 50);
        _store.SetInt("Currency1", 10);
        _run = new TinyGame { Wallet = new CurrencyManager { currencies = [_perLevel, _kept] } }.Launch(_store);
        _run.Until(() => _run.World.Scenes.Find<MainManager>() is not null);
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Earnings_are_stored_and_outlast_the_level_unless_the_currency_resets()
    {
        Assert.Equal((3, 10), (_perLevel.currencyAmount, _kept.currencyAmount));
        _run.UntilLoaded();

        EventRunner.EarnCurrency(0, 5, false);
        EventRunner.EarnCurrency(1, 5, false);
        AssertAmounts(5, 15);

        _run.Restart();
        AssertAmounts(0, 15);
    }

    [Fact]
    public void The_helper_refuses_to_overspend_but_the_raw_event_goes_negative()
    {
        _run.UntilLoaded();

        Assert.False(EventRunner.SpendCurrency(1, 11, false));
        AssertAmounts(0, 10);
        Assert.True(EventRunner.SpendCurrency(1, 10, false));
        AssertAmounts(0, 0);

        MainManager.Instance.EventManager.InvokeEvent(EventTypes.CurrencySpent, new CurrencyArgs(1, 5, false));
        AssertAmounts(0, -5);
    }

    private void AssertAmounts(int perLevel, int kept)
    {
        Assert.Equal((perLevel, kept), (_perLevel.currencyAmount, _kept.currencyAmount));
        Assert.Equal((perLevel, kept), (_store.GetInt("Currency0"), _store.GetInt("Currency1")));
    }
}
