namespace Tarnvale.Engine.Input;

/// <summary>What the primary pointer did, at a position in screen points.</summary>
public readonly record struct PointerEvent(PointerPhase Phase, Vector2 Position);
