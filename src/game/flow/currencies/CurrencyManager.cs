using Tarnvale.Managers.Currencies;

namespace Tarnvale.Managers;

/// <summary>The wallet. Amounts change through the bus's two currency events.</summary>
public sealed class CurrencyManager : DataAsset
{
    /// <summary>A currency's id is its index here.</summary>
    public required Currency[] currencies { get; init; }

    public void Initialize()
    {
        Subscribe.ForRun(EventTypes.CurrencyEarned, EarnMoney);
        Subscribe.ForRun(EventTypes.CurrencySpent, SpendMoney);
        foreach (var (id, currency) in currencies.Index())
            currency.Initialize(id);
    }

    public void EarnMoney(EventArgs? eventArgs)
    {
        var change = (CurrencyArgs)eventArgs!;
        currencies[change.currencyId].Earn(change.changeAmount);
    }

    /// <summary>Does not check the balance; <see cref="EventRunner.SpendCurrency"/> does.</summary>
    public void SpendMoney(EventArgs? eventArgs)
    {
        var change = (CurrencyArgs)eventArgs!;
        currencies[change.currencyId].Spend(change.changeAmount);
    }
}
