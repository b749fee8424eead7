namespace Tarnvale.Engine.Input;

public enum PointerPhase
{
    Press,
    Move,
    Release,

    /// <summary>The press was taken away, as when the window loses focus: it ends, but confirms nothing.</summary>
    Cancel,
}
