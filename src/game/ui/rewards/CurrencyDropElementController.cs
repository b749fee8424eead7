namespace Tarnvale.Managers;

/// <summary>A dropped reward in the level: it pops up, jumps to the ground, waits, and hands over to the HUD.</summary>
public sealed class CurrencyDropElementController : Component
{
    private const float PopTime = 0.1f;
    private const float Scatter = 1.5f;
    private const float TextScale = 0.75f;

    private Tween? scaleTween;
    private Tween? jumpTween;
    private (Job Timer, Action HandOff)? waiting;

    /// <summary>One look for each <see cref="CurrencyDropElement"/>, in its order.</summary>
    public required SceneObject[] dropElements { get; init; }

    public void GetCurrencyDropElement(
        CurrencyDropElement currencyDropElement,
        Vector3 startPosition,
        float targetScale,
        int increasingAmount,
        float currencyEndDelay,
        bool flyCurrency,
        int currencyElementId,
        float jumpPower,
        float jumpTime)
    {
        SettleEarlierDrop();
        SetCurrencyDropElement(currencyDropElement);
        (Owner.LocalScale, Owner.Position, Owner.Rotation) = (Vector3.Zero, startPosition, Quaternion.Identity);
        scaleTween = Owner.TweenScale(1, PopTime).Eased(Ease.OutSine);

        var landing = new Vector3(startPosition.X + World.Chance.Between(-Scatter, Scatter), 0, startPosition.Z + World.Chance.Between(-Scatter, Scatter));
        jumpTween = Owner.Jump(landing, jumpPower, jumpTime).Then(() =>
            waiting = (Schedule.After(currencyEndDelay, Finish).EndsOnDeactivation(Owner), HandOff));

        void Finish()
        {
            HandOff();
            Owner.Deactivate();
        }

        void HandOff()
        {
            var drops = MainManager.Instance.CurrencyDropManager;
            if (flyCurrency)
                drops.FlyCurrency(landing, increasingAmount, currencyElementId);
            else
                drops.CurrencyText(landing, increasingAmount, currencyElementId, TextScale);
        }
    }

    // A piece taken back in mid-jump still owes its reward. It pays now, since later it would put the new drop away unpaid.
    private void SettleEarlierDrop()
    {
        scaleTween?.Complete();
        jumpTween?.Complete();
        if (waiting is ({ IsRunning: true } timer, var handOff))
        {
            timer.Cancel();
            handOff();
        }
    }

    private void SetCurrencyDropElement(CurrencyDropElement currencyDropElement)
    {
        foreach (var (index, look) in dropElements.Index())
            look.IsSwitchedOn = index == (int)currencyDropElement;
    }
}
