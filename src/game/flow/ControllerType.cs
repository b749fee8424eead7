namespace Tarnvale.Managers;

/// <summary>With <see cref="None"/> a level starts as soon as it has loaded; with any other it waits for the first touch.</summary>
public enum ControllerType
{
    None,
    Tap,
    HoldDown,
    Swipe,
    Swerve,
    HorizontalSwerve,
}
