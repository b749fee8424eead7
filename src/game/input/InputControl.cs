/// <summary>The base of the control systems, which turn touches on a full-screen area into events.</summary>
public class InputControl : Component
{
    public virtual void Initialize() { }

    /// <summary>Switches touch capture on or off.</summary>
    public virtual void SetInput(bool enabled) { }
}
