/*
 * Has no members; MainManager creates one and exposes it.
 */
namespace Tarnvale.Utility;

public sealed class RemoteConfigManager;
