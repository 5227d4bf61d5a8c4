/*
 * Keeps one effect's particles packed at the front of an array that grows but never shrinks; slots
 * from Count on are stale. Spawn appends, and Advance ages, moves and compacts in place, which
 * preserves the order of birth. The style and scale come with each call, as the swarm stores
 * neither.
 */
namespace Dunegale.Platform.Particles;

using Dunegale.Platform.Maths;

/// <summary>The living particles of one effect, oldest first, and the forces on them.</summary>
internal sealed class ParticleSwarm
{
    private const int FirstCapacity = 16;

    private Particle[] _particles = [];

    public int Count { get; private set; }

    /// <summary>
    /// Take the span anew after Spawn, which may swap the array and leave an older span on the old
    /// one.
    /// </summary>
    public Span<Particle> Particles => _particles.AsSpan(0, Count);

    public void Clear() => Count = 0;

    /// <summary>Adds a particle from an emitter that stands at <paramref name="origin"/>.</summary>
    public void Spawn(ParticleStyle style, Vec3 origin, Quat rotation, float scale)
    {
        if (Count >= style.Capacity)
            return;
        if (Count == _particles.Length)
            Array.Resize(ref _particles, Math.Max(FirstCapacity, Count * 2));

        RandomSource random = Rng.Cosmetic;
        var (position, direction) = style.Emitter.Draw(random);
        _particles[Count++] = new Particle
        {
            Position = origin + rotation * position * scale,
            Velocity = rotation * direction * (style.Speed.Draw(random) * scale),
            Color = random.Pick(style.Colors),
            Size = style.Size.Draw(random) * scale,
            Angle = style.Angle.Draw(random),
            Spin = style.Spin.Draw(random),
            Lifetime = style.Lifetime.Draw(random),
            Axis = random.OnUnitSphere,
        };
    }

    public void Advance(ParticleStyle style, float seconds, Vec3 centre, float scale)
    {
        // The exponential makes drag independent of step length: two steps of 0.1 keep the same
        // share as one of 0.2.
        float keptSpeed = MathF.Exp(-style.Drag * seconds);
        float fall = style.Gravity * scale * seconds;
        Vec3 wind = style.Wind * scale;
        Quat swirl = Quat.Euler(0, style.Swirl * seconds, 0);

        // Survivors slide down over the dead, and living never overtakes the reading position. If
        // the second of three dies, the third lands in slot 1 and Count becomes 2.
        int living = 0;
        foreach (ref Particle particle in Particles)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;

            particle.Velocity *= keptSpeed;
            particle.Velocity.Y -= fall;
            // Wind stays out of the velocity, so it neither builds up nor suffers drag.
            particle.Position += (particle.Velocity + wind) * seconds;
            particle.Angle += particle.Spin * seconds;
            if (style.Noise != 0)
                particle.Position += Wander(particle, style.NoiseFrequency) * (style.Noise * scale * seconds);
            if (style.Swirl != 0)
            {
                particle.Position = centre + swirl * (particle.Position - centre);
                particle.Velocity = swirl * particle.Velocity;
            }
            _particles[living++] = particle;
        }
        Count = living;
    }

    private static Vec3 Wander(in Particle particle, float frequency)
    {
        float time = particle.Age * frequency * MathF.Tau;
        // A phase from the particle's own axis keeps particles of equal age from swaying in step.
        Vec3 phase = particle.Axis * 20;
        return new Vec3(
            MathF.Sin(time + phase.X),
            MathF.Sin(time * 0.71f + phase.Y),
            MathF.Sin(time * 1.23f + phase.Z)
        );
    }
}
