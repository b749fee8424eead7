namespace Tarnvale.Engine.Drawing;

/// <summary>One particle in world space. <see cref="Age"/> runs from 0 to 1 over its life.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Angle, Colour Colour, float Lifetime, float Age = 0);
