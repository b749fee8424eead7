/// <summary>A pool's key: its value is the index of the pool's entry, and its name the entry's name.</summary>
public enum PoolID
{
    Currency,
    CurrencyDropElement,
    CurrencyText,
    PlayerCollectable,
    Splash,
    PlayerCollectable2,
    PlayerCollectable3,
}
