namespace Tarnvale.Engine.Timing;

/// <summary>One animation. <paramref name="Pose"/> places whatever it moves for a progress from 0 to 1.</summary>
public sealed record Animation(float Duration, Action<float> Pose, bool Loops = false);
