/*
 * Names the kinds of harm that SettingsFolder.Inflict can do; a member without an arm of its own
 * there gets the NotText bytes.
 */
namespace Tarnvale.Tests.Engine.Storage;

public enum Damage
{
    Emptied,
    Truncated,
    ZeroFilled,
    HalfWritten,
    WrongShape,
    NotText,
}
