/*
 * Holds one balance and keeps the settings store in step, as Earn, Spend and Reset all go through
 * Change. CurrencyManager calls Initialize first with the array index, which forms the store key:
 * index 2 gives "Currency2". Reordering that array would therefore give stored balances to other
 * currencies.
 */
namespace Tarnvale.Managers.Currencies;

public sealed class Currency
{
    private int currencyId;

    public Picture? currencyImage { get; init; }

    /// <summary>Written after the amount.</summary>
    public string currencySign { get; init; } = "";

    /// <summary>
    /// Setting this directly leaves the store as it was until SetPlayerPref is called.
    /// </summary>
    public int currencyAmount { get; set; }

    /// <summary>Starts from 0 at every level load, and is never read back from the store.</summary>
    public bool resetOnLevelChange { get; init; }

    public int CurrencyId => currencyId;

    private string Key => $"Currency{currencyId}";

    public void Initialize(int cId)
    {
        currencyId = cId;
        if (resetOnLevelChange)
            Subscribe.ForRun(EventTypes.LevelLoaded, Reset);
        else
            currencyAmount = World.Current.Settings.GetInt(Key) ?? 0;
    }

    public void Reset(EventArgs? args) => Change(0);

    public void Earn(int earningsAmount) => Change(currencyAmount + earningsAmount);

    public void Spend(int spentAmount) => Change(currencyAmount - spentAmount);

    public void SetPlayerPref() => World.Current.Settings.SetInt(Key, currencyAmount);

    private void Change(int amount)
    {
        currencyAmount = amount;
        SetPlayerPref();
    }
}
