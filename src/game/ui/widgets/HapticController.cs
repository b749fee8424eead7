/*
 * Takes its whole behaviour from the singleton base, adding no members.
 */
namespace Tarnvale.Utility;

public sealed class HapticController : AutoSingleton<HapticController>;
