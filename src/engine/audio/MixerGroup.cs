namespace Tarnvale.Engine.Audio;

/// <summary>A channel of the mixer, set by the named parameters: a volume in decibels and, if it has one, a low-pass cut-off in hertz.</summary>
public sealed record MixerGroup(string VolumeParameter, string? LowpassParameter = null);
