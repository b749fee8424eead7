/*
 * Simulates particles in world space. Play throws the burst; after that OnAfterFrame ages what is
 * in the air, throws more for the time passed and the distance moved, and raises Finished when the
 * last particle dies after playing has ended. Ageing comes before emitting, so new particles are
 * first seen where they were thrown. Stop lets particles live on, while disabling clears them at
 * once.
 */
using System.Runtime.InteropServices;

namespace Tarnvale.Engine.Drawing;

/// <summary>Throws particles from its object, on game time.</summary>
public sealed class ParticleEffect(ParticleStyle style) : Component
{
    private const float LeastShare = 0.7f;

    // Its own generator, so that how an effect looks never changes how a race goes.
    private readonly Chance _chance = new(null);
    private readonly List<Particle> _particles = [];
    private Vector3 _lastPosition;
    private float _playedFor;
    private float _owed;

    /// <summary>Playing has ended and the last particle is gone.</summary>
    public event Action? Finished;

    public ParticleStyle Style => style;

    public bool PlaysWhenEnabled { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// A window onto the list's own storage, to be read before particles are next added or removed.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Starts this effect and those on its children, unless it is playing already.</summary>
    public void Play()
    {
        if (IsPlaying || !IsRunning)
            return;

        (IsPlaying, _playedFor, _lastPosition) = (true, 0, Owner.Position);
        for (var i = 0; i < style.Burst; i++)
            Throw(Owner.Position);
        // Each child's Play goes on to its own children, so a child without an effect ends the
        // chain there.
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Find<ParticleEffect>()?.Play();
    }

    /// <summary>Throws no more; the particles in the air live out their lives.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnabled()
    {
        World.Scenery.EnabledEffects.Add(this);
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        World.Scenery.EnabledEffects.Remove(this);
        Stop();
        _particles.Clear();
    }

    protected internal override void OnAfterFrame()
    {
        // Keeps Finished from being raised again in each frame after the end.
        if (!IsPlaying && _particles.Count == 0)
            return;

        var seconds = World.Time.FrameTime;
        Age(seconds);
        if (IsPlaying)
            Emit(seconds);
        // Asks again because Emit may just have ended the playing.
        if (!IsPlaying && _particles.Count == 0)
            Finished?.Invoke();
    }

    private void Age(float seconds)
    {
        // Particles are structs, so they are changed by reference in the list's storage; the dead
        // are removed only after the loop, as the span must not outlast a change of the list.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity -= Vector3.UnitY * (style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += style.Spin * seconds;
            particle.Age += seconds / particle.Lifetime;
        }

        _particles.RemoveAll(static particle => particle.Age >= 1);
    }

    private void Emit(float seconds)
    {
        // The fraction is carried over: at 10 a second and 0.016 s a frame, 0.16 is owed each time
        // and the seventh frame throws one.
        _owed += style.PerSecond * seconds + style.PerUnit * Vector3.Distance(_lastPosition, Owner.Position);
        var count = (int)_owed;
        _owed -= count;
        // Spreads the throws along the path since the last frame, so a fast object leaves no
        // clumps: four land at 1/4, 2/4, 3/4 and the end.
        for (var i = 1; i <= count; i++)
            Throw(Vector3.Lerp(_lastPosition, Owner.Position, (float)i / count));

        _lastPosition = Owner.Position;
        _playedFor += seconds;
        IsPlaying = _playedFor < style.Duration;
    }

    private void Throw(Vector3 origin)
    {
        var scale = Owner.WorldScale.X;
        // One angle both places the particle on the ring and, if the style spins, sets its first
        // rotation.
        var angle = _chance.Between(0, MathF.Tau);
        var outwards = Vector3.Transform(new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0), Owner.Rotation);
        var velocity = Owner.Forward * Vary(style.Speed) + _chance.InUnitSphere() * style.Scatter;
        _particles.Add(new Particle(
            origin + outwards * style.Radius * scale,
            velocity * scale,
            Vary(style.Size) * scale,
            style.Spin == 0 ? 0 : angle,
            _chance.Pick(style.Colours),
            Vary(style.Lifetime)));
    }

    /// <summary>
    /// The style's value is the upper limit: 10 gives 7 to 10.
    /// </summary>
    private float Vary(float most) => most * _chance.Between(LeastShare, 1);
}
