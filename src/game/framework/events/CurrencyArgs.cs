namespace Tarnvale.Managers.Events;

public sealed class CurrencyArgs(int currencyId, int changeAmount, bool addIncrementally) : EventArgs
{
    public int currencyId { get; } = currencyId;
    public int changeAmount { get; } = changeAmount;

    /// <summary>The counter counts to the new amount instead of showing it at once.</summary>
    public bool addIncrementally { get; } = addIncrementally;
}
