/*
 * Describes particle effects as data and puts them into a scene. The fixed styles are shared
 * fields, while Growth and Knock make a new style on each call by copying the one from Stars and
 * changing some values. AddEffect takes a style of either sort and hangs it on a child object
 * turned by Upwards.
 */
using static Tarnvale.Content.Palette;

namespace Tarnvale.Content.Models;

/// <summary>The particle effects.</summary>
public static class Effects
{
    /// <summary>Turns an effect to throw upwards.</summary>
    public static readonly Quaternion Upwards = Rotations.FromDegrees(-90, 0, 0);

    public static readonly ParticleStyle Sparks = new()
    {
        Picture = Specks.Star,
        Colours = [Gold, Colour.White, Amber],
        Lifetime = 0.45f,
        Size = 0.42f,
        PerSecond = 55,
        Speed = 4,
        Scatter = 4,
        Gravity = 16,
        Spin = 9,
    };

    public static readonly ParticleStyle Confetti = new()
    {
        Picture = Specks.Scrap,
        Colours = [Gold, Coral, Green, Violet, Colour.White],
        Lifetime = 1.4f,
        Size = 0.6f,
        EndSize = 0.7f,
        Burst = 36,
        Duration = 2.5f,
        Speed = 10,
        Scatter = 5,
        Gravity = 13,
        Spin = 8,
    };

    /// <summary>
    /// Paced by PerUnit, not by PerSecond or Burst, so the marks follow the distance covered and
    /// not the time.
    /// </summary>
    public static readonly ParticleStyle Trail = new()
    {
        Picture = Specks.Soft,
        Colours = [Racer.Player.Colour.WithAlpha(0.2f)],
        Lifetime = 0.6f,
        Size = 1.1f,
        EndSize = 0.3f,
        PerUnit = 5,
        Speed = 0.05f,
        LiesFlat = true,
    };

    public static readonly ParticleStyle Ripple = new()
    {
        Picture = Specks.Ring,
        Colours = [Colour.White],
        Lifetime = 1.1f,
        Size = 0.6f,
        EndSize = 7,
        Burst = 1,
        PerSecond = 5,
        Duration = 0.5f,
        LiesFlat = true,
    };

    public static readonly ParticleStyle Spray = new()
    {
        Picture = Specks.Dot,
        Colours = [Colour.White, Colour.Hex(0xD5F4FF)],
        Lifetime = 0.95f,
        Size = 0.3f,
        EndSize = 0.4f,
        Burst = 60,
        Duration = 0,
        Speed = 3.6f,
        Scatter = 2.4f,
        Radius = 0.25f,
        Gravity = 20,
    };

    public static ParticleStyle Growth(Colour colour) => Stars(colour) with { Speed = 3.2f, Scatter = 1.2f, Size = 0.34f };

    /// <summary>
    /// Replaces the whole colour list, so the lighter shade that Stars mixes is dropped here, while
    /// Growth keeps it. Burst, lifetime and gravity stay those of Stars.
    /// </summary>
    public static ParticleStyle Knock(Colour colour) => Stars(colour) with { Scatter = 7, Size = 0.55f, Colours = [colour, Gold, Colour.White] };

    /// <summary>Adds an upright effect on an object of its own.</summary>
    public static ParticleEffect AddEffect(this SceneObject parent, string name, ParticleStyle style, Vector3 position = default)
    {
        var emitter = parent.AddChild(name, position);
        // The turn is on the child, so the parent keeps its own. It is local, so a tilted parent
        // tilts the effect too.
        emitter.LocalRotation = Upwards;
        return emitter.Add(new ParticleEffect(style));
    }

    /// <summary>
    /// Leaves Speed and Scatter unset; a style made from it has the defaults for whichever of them
    /// it doesn't name, as Knock does for Speed.
    /// </summary>
    private static ParticleStyle Stars(Colour colour) => new()
    {
        Picture = Specks.Star,
        Colours = [colour, colour.Lighter(0.5f), Colour.White],
        Lifetime = 0.6f,
        Size = 0.4f,
        EndSize = 0.3f,
        Burst = 12,
        Duration = 0,
        Radius = 0.62f,
        Gravity = 4,
        Spin = 5,
    };
}
