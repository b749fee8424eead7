/// <summary>On a win, coins pop out of the player's ball and fly into the HUD's counter one after another.</summary>
public sealed class WinReward : Component
{
    private const int CurrencyId = 0;
    private const int Coins = 8;
    private const int CoinValue = 5;
    private const float LowestJump = 3;
    private const float HighestJump = 5.5f;
    private const float JumpTime = 0.7f;
    private const float Stagger = 0.07f;

    protected override void OnStart() => Subscribe.ForLevel(EventTypes.LevelSuccess, DropCoins);

    private static void DropCoins(EventArgs? args)
    {
        // All the coins are requested in the same call, and only their jump times set them apart:
        // 0.7 seconds for the first, 1.19 for the eighth.
        for (var i = 0; i < Coins; i++)
        {
            // The cast keeps the share from being a whole-number division, which would give 0 for
            // each coin. The share runs from 0 to 7/8, so jump power goes from 3 to about 5.19 and
            // stays below HighestJump.
            MainManager.Instance.CurrencyDropManager.CurrencyDropElement(
                CurrencyDropElement.Coin,
                IngameManager.Current.Player.Position,
                targetScale: 1,
                CoinValue,
                CurrencyId,
                flyCurrency: true,
                currencyEndDelay: 0,
                jumpPower: float.Lerp(LowestJump, HighestJump, (float)i / Coins),
                jumpTime: JumpTime + i * Stagger);
        }
    }
}
