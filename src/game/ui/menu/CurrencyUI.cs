/*
 * Shows one currency amount with its sign, either at once or by counting towards it. SetCurrency
 * jumps to the amount, while SetCurrencyIncremental runs a routine that moves there over several
 * frames. Both end in Show, which keeps the stored amount equal to the number on screen, and that
 * stored amount is where the next count begins.
 */
namespace Tarnvale.Managers.Menu;

/// <summary>One currency's counter in the HUD.</summary>
public sealed class CurrencyUI : Component
{
    private const float CountsPerSecond = 2;

    private string currencySign = "";
    private int currencyAmount;
    private Job? incrementRoutine;
    private Tween? punchTween;

    public required UiText currencyAmountText { get; init; }
    public required UiImage currencyImage { get; init; }

    /// <summary>A child of the counter, at which flying icons aim.</summary>
    public required SceneObject flyCurrencyTarget { get; init; }

    public float punch { private get; init; } = 0.2f;
    public float punchDuration { private get; init; } = 0.5f;
    public int vibrato { private get; init; } = 6;
    public required SceneObject punchAnimationParent { private get; init; }

    public void Initialize(Picture? currencyIcon, string currencySign, int currencyAmount)
    {
        currencyImage.Picture = currencyIcon;
        this.currencySign = currencySign;
        SetCurrency(currencyAmount);
    }

    public void SetCurrency(int nextAmount)
    {
        // An unchanged amount gets no punch, but the text is still written, because Initialize may
        // have changed the sign.
        if (nextAmount != currencyAmount)
            PunchAnimation();
        Show(nextAmount);
    }

    public void SetCurrencyIncremental(int nextAmount)
    {
        // Two counts running together would both write the amount and pull it towards different
        // targets.
        incrementRoutine?.Cancel();
        PunchAnimation();
        incrementRoutine = StartRoutine(MoneyChangeRoutine(nextAmount));
    }

    /// <summary>Covers a growing share of what is left in each frame, then snaps to the target.</summary>
    public IEnumerable<Wait> MoneyChangeRoutine(int nextAmount)
    {
        for (var share = 0f; share < 1;)
        {
            // Show stores each result, so the next share applies to what is left. From 0 to 100
            // with frames of 0.1 s, the text reads 0, 20, 52, 80, 96 and then 100. The cast to
            // float keeps the subtraction from overflowing an int.
            Show((int)(currencyAmount + share * ((float)nextAmount - currencyAmount)));
            share += CountsPerSecond * World.Time.FrameTime;
            yield return Wait.NextFrame;
        }

        // The loop ends before a full share is applied, so this supplies the exact target, with
        // another punch if the number still differs.
        SetCurrency(nextAmount);
    }

    private void Show(int amount)
    {
        currencyAmount = amount;
        currencyAmountText.Text = $"{amount}{currencySign}";
    }

    private void PunchAnimation()
    {
        // Ending the running punch first keeps the new one from starting at a scale caught in
        // mid-swing.
        punchTween?.Complete();
        punchTween = punchAnimationParent.PunchScale(new Vector3(punch), punchDuration, vibrato);
    }
}
