using Tarnvale.Managers.Menu;

namespace Tarnvale.Managers;

/// <summary>Turns a reward in the level into a gain on the HUD, and credits it when it gets there.</summary>
public sealed class CurrencyDropManager : Component
{
    private const float FlightTime = 1;
    private const float PopTime = 0.5f;
    private const float PopOvershoot = 5;
    private const float ShrinkDelay = 0.1f;
    private const float ShrinkTime = 0.3f;

    private static PoolingManager Pools => MainManager.Instance.PoolingManager;

    /// <summary>Pops a piece out, which lands nearby and after a delay hands over to a flying icon or a "+N" text.</summary>
    public void CurrencyDropElement(
        CurrencyDropElement currencyDropElement,
        Vector3 startPosition,
        float targetScale,
        int increasingAmount,
        int currencyElementId,
        bool flyCurrency,
        float currencyEndDelay,
        float jumpPower,
        float jumpTime) =>
        Pools.GetObjectById(PoolID.CurrencyDropElement, startPosition, Quaternion.Identity, Vector3.Zero)
            .Get<CurrencyDropElementController>()
            .GetCurrencyDropElement(
                currencyDropElement, startPosition, targetScale, increasingAmount, currencyEndDelay, flyCurrency, currencyElementId, jumpPower, jumpTime);

    public void FlyCurrency(Vector3 flyPosition, int increasingAmount, int currencyElementId)
    {
        var icon = Pools.GetObjectById(PoolID.Currency);
        var counter = PlaceOnCounter(icon, flyPosition, currencyElementId);
        icon.Get<UiImage>().Picture = counter.currencyImage.Picture;
        icon.TweenLocalPosition(counter.flyCurrencyTarget.LocalPosition, FlightTime).Then(() =>
        {
            icon.Deactivate();
            EventRunner.EarnCurrency(currencyElementId, increasingAmount, false);
        });
    }

    public void CurrencyText(Vector3 position, int increasingAmount, int currencyElementId, float targetScale)
    {
        var text = Pools.GetObjectById(PoolID.CurrencyText);
        text.LocalScale = Vector3.Zero;
        PlaceOnCounter(text, position, currencyElementId);
        text.Get<CurrencyDropText>().TargetText.Text = $"+{increasingAmount}";
        text.TweenScale(targetScale, PopTime).Eased(Ease.OutBack, PopOvershoot).Then(() =>
        {
            EventRunner.EarnCurrency(currencyElementId, increasingAmount, false);
            text.TweenScale(0, ShrinkTime).Eased(Ease.InSine).Delayed(ShrinkDelay).Then(text.Deactivate);
        });
    }

    /// <summary>Puts an element under a currency's counter, at the place on the screen where a point of the world is seen.</summary>
    private static CurrencyUI PlaceOnCounter(SceneObject element, Vector3 worldPoint, int currencyId)
    {
        element.Position = World.Scenery.MainCamera!.ToScreen(worldPoint);
        var counter = MainManager.Instance.MenuManager.GamePanel.currencyPanels[currencyId];
        element.MoveUnder(counter.Owner);
        return counter;
    }
}
