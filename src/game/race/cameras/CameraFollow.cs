/// <summary>
/// Declares a component that adds no data or behaviour to Component.
/// </summary>
public sealed class CameraFollow : Component;
