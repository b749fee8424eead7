/*
 * Initialises the control system before enabling it, because Joystick.SetInput uses the image its
 * Initialize fetches.
 */
namespace Tarnvale.Managers;

public sealed class InputManager : Component
{
    public required InputControl controlSystem { get; init; }

    public void Initialize()
    {
        controlSystem.Initialize();
        controlSystem.SetInput(true);
    }
}
