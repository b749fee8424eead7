/*
 * Grades a pulse in two steps; Light is the default value.
 */
namespace Tarnvale.Engine.Input;

public enum PulseStrength
{
    Light,
    Heavy,
}
