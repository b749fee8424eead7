/*
 * Wraps the main manager's event bus in one method per event, so that callers need not know which
 * argument class an event carries. The bus is looked up at each call, so MainManager.Instance and
 * its initialised EventManager must exist by then. Handlers run before the method returns, and an
 * exception in one reaches the caller.
 */
namespace Tarnvale.Managers.Events;

/// <summary>Raises the common events by name.</summary>
public static class EventRunner
{
    private static EventManager Bus => MainManager.Instance.EventManager;

    /// <summary>
    /// The level number is read from StoredProgress at the moment of the raise, so progress must be
    /// up to date before the call.
    /// </summary>
    public static void LevelStart() => Bus.InvokeEvent(EventTypes.LevelStart, new IntArgs(StoredProgress.Level));

    public static void LevelFail() => Bus.InvokeEvent(EventTypes.LevelFail);

    public static void LevelSuccess() => Bus.InvokeEvent(EventTypes.LevelSuccess);

    /// <summary>
    /// The bus's own handler runs first and ends the level-long subscriptions. Their callbacks
    /// still receive this raise, because a running delegate keeps its list.
    /// </summary>
    public static void LevelRestart() => Bus.InvokeEvent(EventTypes.LevelRestart);

    public static void LevelFinish() => Bus.InvokeEvent(EventTypes.LevelFinish);

    public static void ChangeVibMode(bool vibModeOn) => Bus.InvokeEvent(EventTypes.VibrationChange, new BoolArgs(vibModeOn));

    public static void EarnCurrency(int currencyId, int amount, bool addIncrementally) =>
        Bus.InvokeEvent(EventTypes.CurrencyEarned, new CurrencyArgs(currencyId, amount, addIncrementally));

    /// <summary>False, with nothing raised, when the wallet holds too little.</summary>
    public static bool SpendCurrency(int currencyId, int amount, bool incremental)
    {
        // The whole amount must be covered: with 50 in the wallet, 50 passes and 51 returns false.
        // This method only checks and raises; it changes no amount itself.
        if (MainManager.Instance.CurrencyManager.currencies[currencyId].currencyAmount < amount)
            return false;

        Bus.InvokeEvent(EventTypes.CurrencySpent, new CurrencyArgs(currencyId, amount, incremental));
        return true;
    }

    /// <param name="levelFinish">The next level follows a win; otherwise the same one is played again.</param>
    public static void LoadSceneStart(bool levelFinish) => Bus.InvokeEvent(EventTypes.LoadSceneStart, new BoolArgs(levelFinish));

    public static void LoadSceneFinish() => Bus.InvokeEvent(EventTypes.LoadSceneFinish);

    /// <summary>
    /// Goes through the bus's separate dragging channel, so it reaches handlers added with
    /// RegisterOnStationary, not those added with Register.
    /// </summary>
    public static void Stationary(Vector3Args args) => Bus.RunOnStationary(args);

    public static void HoldStart(Vector3Args args) => Bus.InvokeEvent(EventTypes.OnHoldStart, args);

    public static void HoldFinish(Vector3Args args) => Bus.InvokeEvent(EventTypes.OnHoldFinish, args);

    public static void Getin() => Bus.InvokeEvent(EventTypes.getinturret);

    public static void ScaleUp() => Bus.InvokeEvent(EventTypes.ScaleUp);

    public static void ScaleDown() => Bus.InvokeEvent(EventTypes.ScaleDown);

    public static void PlayerFall() => Bus.InvokeEvent(EventTypes.PlayerFall);

    public static void ChangeSkin(int index) => Bus.InvokeEvent(EventTypes.ChangeSkin, new IntArgs(index));

    /// <param name="index">The stage that was entered, counted from 1.</param>
    public static void Stage(int index) => Bus.InvokeEvent(EventTypes.UnlockStage, new IntArgs(index));

    public static void SDKReady() => Bus.InvokeEvent(EventTypes.SDKready);
}
