namespace Tarnvale.Engine.Timing;

/// <summary>Tweens that run together and are stopped as one.</summary>
public sealed class TweenGroup(params Tween[] tweens)
{
    public void Cancel()
    {
        foreach (var tween in tweens)
            tween.Cancel();
    }
}
