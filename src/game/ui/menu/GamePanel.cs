/*
 * Keeps the HUD in step with the wallet and the level life cycle. Initialize creates a counter for
 * each currency and subscribes to the events. Currency events then refresh a single counter, while
 * a level load refreshes them all along with the level texts. The stick is active only between a
 * level's start and its end or restart.
 */
using Tarnvale.Managers.Currencies;
using Tarnvale.Utility;

namespace Tarnvale.Managers.Menu;

/// <summary>The HUD. The race reads its stick and writes its size bars.</summary>
public sealed class GamePanel : PanelManager
{
    public const string CounterTemplateKey = "CurrencyUI";

    public required SceneObject settingsButton { get; init; }
    public UiText? levelText { get; init; }
    public UiText? nextLevelText { get; init; }

    /// <summary>One counter for each currency, by id.</summary>
    public List<CurrencyUI> currencyPanels { get; } = [];

    public FillPanel? progressBarFillImage { get; init; }
    public required SceneObject currencyParent { get; init; }

    /// <summary>True while no level is loaded.</summary>
    public bool restartCooldown { get; private set; } = true;

    public Job? restartCooldownRoutine { get; }
    public required StickWidget Joystick { get; init; }

    // Tuning sliders, for a scene that wants them.
    public UiSlider? SizeAmount { get; init; }
    public UiSlider? SlowAmount { get; init; }
    public UiSlider? SwipeSpeed { get; init; }
    public UiSlider? ScaleMulti { get; init; }

    public required UiSlider PlayerSiz { get; init; }
    public required UiSlider AiSize { get; init; }
    public required UiSlider AiSize2 { get; init; }

    /// <summary>The loaded level's number as the player sees it.</summary>
    public int LevelNumber { get; private set; }

    private static Currency[] Wallet => MainManager.Instance.CurrencyManager.currencies;

    public override void Initialize()
    {
        // This finds the fade group that the routine started by Appear works on, so it must come
        // first.
        base.Initialize();
        Appear(null);

        Subscribe.ForRun(EventTypes.CurrencySpent, SpendMoney);
        // Both events can share a handler because it reads the new total from the wallet, not the
        // size or direction of the change. The wallet must therefore be updated before the event
        // is sent.
        Subscribe.ForRun(EventTypes.CurrencyEarned, SpendMoney);
        Subscribe.ForRun(EventTypes.LevelFinish, LevelRestart);
        Subscribe.ForRun(EventTypes.LevelRestart, LevelRestart);
        Subscribe.ForRun(EventTypes.LevelLoaded, LevelLoaded);
        Subscribe.ForRun(EventTypes.LevelStart, LevelStart);

        var template = MainManager.Instance.AssetManager.GetTemplate(CounterTemplateKey);
        foreach (var currency in Wallet)
        {
            var counter = template!.Create(currencyParent.Position, currencyParent.Rotation).Get<CurrencyUI>();
            // Counters are added in wallet order, so a currency's id is its index in both lists.
            // SpendMoney and the reward drops rely on this.
            currencyPanels.Add(counter);
            counter.Owner.MoveUnder(currencyParent);
            counter.Initialize(currency.currencyImage, currency.currencySign, currency.currencyAmount);
        }
    }

    /// <summary>Shows the wallet's amount after earning as well as after spending.</summary>
    public void SpendMoney(EventArgs? cData)
    {
        // Arguments are required: a different type throws at this cast, and null throws on the
        // next line.
        var change = (CurrencyArgs)cData!;
        var amount = Wallet[change.currencyId].currencyAmount;
        if (change.addIncrementally)
            currencyPanels[change.currencyId].SetCurrencyIncremental(amount);
        else
            currencyPanels[change.currencyId].SetCurrency(amount);
    }

    public void LevelLoaded(EventArgs? args)
    {
        Joystick.Owner.Deactivate();
        // The number is fixed at load because the win panel reads it later, when the stored level
        // may already have moved on. A stored 4 gives "Level 5" here and "6" for the next level.
        LevelNumber = StoredProgress.Level + 1;
        levelText?.Text = $"Level {LevelNumber}";
        nextLevelText?.Text = $"{LevelNumber + 1}";
        // The button was hidden when the last level's result came in, so each load has to bring it
        // back.
        settingsButton.Activate();
        restartCooldown = false;
        // Catches up with wallet changes that came without an event. Counters that already show
        // the right amount do not punch.
        foreach (var (counter, currency) in currencyPanels.Zip(Wallet))
            counter.SetCurrency(currency.currencyAmount);
    }

    public void LevelStart(EventArgs? args) => Joystick.Owner.Activate();

    public void LevelRestart(EventArgs? args)
    {
        // Runs for a finished level as well as a restarted one, and holds until LevelLoaded clears
        // it.
        restartCooldown = true;
        Joystick.Owner.Deactivate();
    }

    public void ChangeSkin(int skinindex) => EventRunner.ChangeSkin(skinindex);
}
