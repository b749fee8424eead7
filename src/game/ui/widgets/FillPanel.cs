/*
 * Passes a given fill amount straight on to its image, unchanged.
 */
namespace Tarnvale.Utility;

public class FillPanel : Component
{
    public required UiImage fillImage { get; init; }

    public virtual void SetFill(float fillAmount) => fillImage.FillAmount = fillAmount;
}
