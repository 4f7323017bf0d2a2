/*
 * Holds the particles of one emitter from birth to removal. Start sets the clock back by the
 * delay; each Advance then moves the living, drops the expired and adds the newborn, and AddQuads
 * turns what is left into quads for a given view. Particles are stored in world space or in the
 * effect's own space, as the emitter says, and Bear, Move and AddQuads must agree on which. The
 * random source is passed in and may be shared, so an extra draw here can change what other
 * streams get.
 */
using System.Runtime.InteropServices;

namespace Vexlor.Engine.Particles;

/// <summary>The living particles of one emitter.</summary>
sealed class ParticleStream(Emitter emitter, Random random)
{
    /// <summary>
    /// The tangent grows without bound towards 90 degrees; at 89 it is about 57.
    /// </summary>
    const float WidestSpread = 89;

    readonly List<Particle> particles = [];
    readonly Vector2 cell = ParticleAtlas.CellOf(emitter.Picture);
    /// <summary>
    /// A random start keeps streams of the same shape from fanning out through the same directions.
    /// </summary>
    int births = random.Next(byte.MaxValue);
    /// <summary>
    /// Seconds since the delay ended, negative while it still runs.
    /// </summary>
    float clock;
    /// <summary>
    /// Births due but not yet made. At a rate of 10, a step of 0.016 seconds adds 0.16, and the
    /// fraction left is carried over.
    /// </summary>
    float owed;
    bool hasBurst;

    public Emitter Emitter => emitter;
    public bool IsEmitting { get; private set; }
    public int Count => particles.Count;

    // The first of a steady flow is born at once.
    public void Start() =>
        (IsEmitting, hasBurst, clock, owed) = (
            true,
            false,
            -emitter.Delay,
            emitter.Rate > 0 ? 1 : 0
        );

    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    /// <param name="travel">How far the effect has moved in these seconds.</param>
    public void Advance(float seconds, in Matrix4x4 placement, Vector3 travel)
    {
        // Moving by reference changes the list's own structs. Births come later, so newborns are
        // first drawn at age 0 where they were born.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            Move(ref particle, seconds);
        particles.RemoveAll(static particle => particle.Age >= particle.Life);

        clock += seconds;
        if (!IsEmitting || clock < 0)
            return;

        for (int born = 0; !hasBurst && born < emitter.Burst; born++)
            particles.Add(Bear(placement, Vector3.Zero));
        hasBurst = true;

        // Births are spread along the way travelled, or a fast missile would leave its trail in clumps.
        for (owed += emitter.Rate * seconds; owed >= 1; owed--)
            particles.Add(Bear(placement, travel * random.NextSingle()));
        // Without a rate the stream ends right after its burst; otherwise the cloud would count as
        // playing for good.
        IsEmitting = emitter.Rate > 0 && clock < emitter.Duration;
    }

    public void AddQuads(List<ParticleQuad> quads, in Matrix4x4 placement, Quaternion view)
    {
        var toWorld = emitter.InWorldSpace ? Matrix4x4.Identity : placement;
        var sight = Vector3.Transform(Vector3.UnitZ, view);
        var right = Vector3.Transform(Vector3.UnitX, view);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float lived = particle.Age / particle.Life;
            // One factor is always 1: the effect's scale now counts in its own space, the scale at
            // birth in world space.
            float scale = ScaleOf(toWorld) * particle.Scale;
            float half = particle.Size * scale * (emitter.SizeOverLife?.Evaluate(lived) ?? 1) / 2;
            var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            var (across, along) = Orient(particle, sight, right, velocity);
            if (emitter.Flutter > 0)
                across *= MathF.Cos(MathF.Tau * emitter.Flutter * particle.Age + particle.Angle);
            // Speed is divided by the scale because half already holds it. With aspect 1, stretch
            // 0.5 and speed 4, the height is 3 widths.
            along *=
                half
                * (
                    emitter.Aspect
                    + emitter.Stretch * velocity.Length() / Math.Max(scale, float.Epsilon)
                );

            var center = Vector3.Transform(particle.Position, toWorld);
            // Raised by the finished half height, so the lower edge stays at the particle's
            // position.
            if (emitter.Facing == ParticleFacing.Upright)
                center += along;
            var color = particle.Color * (emitter.ColorOverLife?.Evaluate(lived) ?? Color.White);
            quads.Add(new(center, across * half, along, color, cell, emitter.Nearer * scale));
        }
    }

    static float ScaleOf(in Matrix4x4 placement) => placement.Y.Length();

    (Vector3 Across, Vector3 Along) Orient(
        in Particle particle,
        Vector3 sight,
        Vector3 right,
        Vector3 velocity
    )
    {
        // A velocity that is zero or points along the line of sight gives no side, so such a
        // particle faces the camera plainly.
        var (across, along) = emitter.Facing switch
        {
            ParticleFacing.Ground => (Vector3.UnitX, Vector3.UnitZ),
            ParticleFacing.Upright => (right, Vector3.UnitY),
            ParticleFacing.Motion
                when Vector3.Cross(velocity, sight).Normalized() is var side
                    && side != Vector3.Zero => (side, Vector3.Cross(sight, side)),
            _ => (right, Vector3.Cross(sight, right)),
        };
        var (sine, cosine) = float.SinCos(
            (particle.Angle + particle.Spin * particle.Age) * Maths.Deg2Rad
        );
        return (across * cosine + along * sine, along * cosine - across * sine);
    }

    Particle Bear(in Matrix4x4 placement, Vector3 behind)
    {
        var (place, outwards) = emitter.Shape.Pick(births++, random);
        var heading = emitter.Direction?.Normalized() ?? outwards;
        // The cross product is square to the heading and at most 1 long, so a spread of 45 strays
        // by 45 degrees at most.
        var stray = Vector3.Cross(heading, EmitterShape.AnyDirection(random));
        heading = (
            heading + stray * MathF.Tan(Math.Min(emitter.Spread, WidestSpread) * Maths.Deg2Rad)
        ).Normalized();

        // The shift comes after the placement because the travel is measured in world space. It
        // leaves the velocity alone, since normals ignore translation.
        var toOwnSpace = emitter.InWorldSpace
            ? placement * Matrix4x4.CreateTranslation(-behind)
            : Matrix4x4.Identity;
        return new()
        {
            Position = Vector3.Transform(place + emitter.Offset, toOwnSpace),
            Velocity = Vector3.TransformNormal(heading * emitter.Speed.Pick(random), toOwnSpace),
            Scale = ScaleOf(toOwnSpace),
            Life = emitter.Life.Pick(random),
            Size = emitter.Size.Pick(random),
            Angle = emitter.Angle.Pick(random),
            Spin = emitter.Spin.Pick(random),
            Color = emitter.Colors[random.Next(emitter.Colors.Count)],
        };
    }

    void Move(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity.Y -= emitter.Gravity * particle.Scale * seconds;
        // Dividing, unlike subtracting a share, cannot reverse the motion in a long step: a drag
        // of 2 over 0.1 seconds divides by 1.2.
        particle.Velocity /= 1 + emitter.Drag * seconds;
        particle.Position += particle.Velocity * seconds;
        if (emitter.Swirl == 0 || emitter.InWorldSpace)
            return;

        // The axis runs through the origin of the effect's own space, so world-space particles
        // have returned above. Velocity turns too, to keep its angle to the path.
        var turn = Rotations.Euler(0, emitter.Swirl * seconds, 0);
        particle.Position = Vector3.Transform(particle.Position, turn);
        particle.Velocity = Vector3.Transform(particle.Velocity, turn);
    }
}
