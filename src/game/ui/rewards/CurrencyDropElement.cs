/// <summary>What a dropped reward looks like.</summary>
public enum CurrencyDropElement
{
    Dollar,
    Diamond,
    Coin,
}
