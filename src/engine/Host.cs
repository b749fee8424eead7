namespace Tarnvale.Engine;

/// <summary>What the machine lends to a run.</summary>
public sealed record Host(ILog Log, SettingsStore Settings, IHaptics Haptics);
