namespace Tarnvale.Managers;

/// <summary>On the pooled "+N" text.</summary>
public sealed class CurrencyDropText : Component
{
    public required UiText TargetText { get; init; }
}
