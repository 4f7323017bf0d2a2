/*
 * Builds the lists of emitters that make up each skill effect, from the flash of a blow to a
 * standing aura. Each public method takes an element, splits its ElementLook into two colours and
 * ready-made emitters, and combines these with shared parts, adapting copies through with
 * expressions. The element thus decides colours and pictures, while the method decides motion,
 * rate and timing. Nothing is played or remembered here: each call returns a new array. Impact and
 * Slash run out by themselves; the others emit until stopped.
 */
using static Vexlor.Game.Foundation.EffectParts;

namespace Vexlor.Game.Foundation;

/// <summary>The particle recipes of skills, sized for a monster two units tall.</summary>
public static class ElementEffects
{
    /// <summary>
    /// FallSeconds is worked out from this and RainSpeed, so the splashes stay in time with the
    /// drops when either is changed.
    /// </summary>
    const float RainHeight = 4.5f;
    const float RainSpeed = 10;

    /// <summary>Once, where a blow lands.</summary>
    public static Emitter[] Impact(Element element)
    {
        // The parts come out by position, and several share a type, so swapped names would still
        // compile. The flourish goes in as it stands: its burst, shape and timing have to be
        // complete in ElementLook. Main's life is stretched rather than replaced, which keeps the
        // elements' differences: water's 0.5 to 0.8 seconds become 0.625 to 1.
        var (deep, light, main, accent, flourish) = ElementLook.Of(element);
        return
        [
            Shockwave(deep, 3.4f),
            flourish,
            .. Flash(deep, light, 2.2f),
            Sparks(deep, light) with
            {
                Burst = 12,
            },
            main with
            {
                Burst = 12,
                Life = main.Life * 1.25f,
                Shape = EmitterShape.Shell(0.5f),
                Speed = (8, 12),
                Drag = 5,
                Nearer = BeforeBody,
            },
            accent with
            {
                Burst = 12,
                Shape = EmitterShape.Ball(0.8f),
                Speed = (3, 7),
                Drag = 4,
                Nearer = BeforeBody,
            },
        ];
    }

    /// <summary>Until stopped: power gathering at the point that a skill is fired from.</summary>
    public static Emitter[] Charge(Element element)
    {
        // Contract turns the shockwave round, so that its ring closes in on the point like the
        // sparks and emblems that converge there. Scaling main.Size keeps each element's own
        // range: flames of 0.55 to 0.85 become 0.385 to 0.595.
        var (deep, light, main, _, _) = ElementLook.Of(element);
        return
        [
            .. Orb(deep, light, 0.6f),
            Shockwave(deep, 2.2f) with
            {
                Rate = 3,
                SizeOverLife = Contract,
                ColorOverLife = FadeInOut,
                Nearer = 0,
            },
            Sparks(deep, light).Converging(1.4f, 0.3f) with
            {
                Rate = 30,
                Nearer = 0,
            },
            main.Converging(1.2f, 0.5f) with
            {
                Rate = 10,
                Size = main.Size * 0.7f,
            },
        ];
    }

    /// <summary>Until stopped: a missile and the trail that it leaves as it is moved.</summary>
    public static Emitter[] Missile(Element element)
    {
        var (deep, light, main, accent, _) = ElementLook.Of(element);
        // In world space a dot stays where it was emitted while the missile moves on, and shrinks
        // away there. At 120 a second and 0.28 seconds of life, about 34 are alive at once, close
        // enough together to read as one streak.
        var streak = new Emitter("dot")
        {
            Rate = 120,
            Life = 0.28f,
            SizeOverLife = Shrink,
            InWorldSpace = true,
        };
        // The light streak is narrower and shorter-lived than the deep one, so it makes a pale
        // core that ends sooner. The orb is not put in world space, because it is the head and has
        // to move with the missile.
        return
        [
            streak with
            {
                Size = 0.62f,
                Colors = [deep],
            },
            streak with
            {
                Size = 0.36f,
                Life = 0.22f,
                Colors = [light],
            },
            main with
            {
                Rate = 22,
                Size = main.Size * 0.75f,
                Shape = EmitterShape.Ball(0.3f),
                Speed = (0.6f, 1.6f),
                InWorldSpace = true,
            },
            accent with
            {
                Rate = 22,
                Shape = EmitterShape.Ball(0.4f),
                Speed = (0.3f, 1),
                InWorldSpace = true,
            },
            .. Orb(deep, light, 0.8f),
        ];
    }

    /// <summary>Until stopped: a jet along the effect's forward, about four units long.</summary>
    public static Emitter[] Spray(Element element)
    {
        var (deep, light, main, accent, _) = ElementLook.Of(element);
        // What is set after Jet wins over what Jet sets, and Jet wins over the part passed in: the
        // puffs take its speed and life, but their size and fading from here.
        return
        [
            Jet(Puffs(deep, Color.Lerp(deep, light, 0.5f)), rate: 70, spread: 11) with
            {
                Size = (1.1f, 1.6f),
                SizeOverLife = Swell,
                ColorOverLife = FadeOut,
            },
            Jet(Sparks(light, Color.White), rate: 40, spread: 6) with
            {
                Nearer = 0,
            },
            Jet(main, rate: 36, spread: 19) with
            {
                SizeOverLife = Swell,
            },
            Jet(accent, rate: 26, spread: 25),
            .. Orb(deep, light, 0.45f),
        ];

        // Without drag, reach is speed times life: from 8 × 0.4 = 3.2 to 10 × 0.5 = 5 units.
        // Gravity is cut to a third rather than cleared, so water's emblem, at 9, still sags at 3,
        // and fire's, at -4, still lifts a little.
        static Emitter Jet(Emitter emitter, float rate, float spread) =>
            emitter with
            {
                Rate = rate,
                Direction = Vector3.UnitZ,
                Spread = spread,
                Speed = (8, 10),
                Life = (0.4f, 0.5f),
                Drag = 0,
                Gravity = emitter.Gravity / 3,
            };
    }

    /// <summary>Until stopped: a downpour on whoever stands at the effect.</summary>
    public static Emitter[] Rain(Element element)
    {
        // A drop falls 4.5 units at 10 a second and lands after 0.45 seconds. That is both the
        // drops' life and the delay of the small rings and the accent, which so begin as the first
        // drops reach the ground.
        const float FallSeconds = RainHeight / RainSpeed;
        var (deep, light, main, accent, _) = ElementLook.Of(element);
        var patch = EmitterShape.Disc(1.3f);
        return
        [
            GroundRing(deep, 3.6f) with
            {
                Rate = 2,
            },
            GroundRing(deep, 1.1f) with
            {
                Burst = 0,
                Rate = 14,
                Delay = FallSeconds,
                Life = 0.4f,
                Shape = patch,
            },
            Falling(Sparks(deep, light), rate: 34) with
            {
                Stretch = 0.4f,
                Nearer = 0,
            },
            Falling(main, rate: 28),
            accent with
            {
                Rate = 26,
                Delay = FallSeconds,
                Shape = patch,
                Offset = new(0, 0.2f, 0),
                Direction = Vector3.UnitY,
                Spread = 45,
                Speed = (2, 4),
                Drag = 3,
            },
            Puffs(deep, Color.Lerp(deep, light, 0.6f)) with
            {
                Rate = 26,
                Life = 0.9f,
                Size = (1.1f, 1.6f),
                Shape = patch,
                Offset = new(0, RainHeight, 0),
                Speed = 0.3f,
                Gravity = 0,
            },
        ];

        // Gravity and drag are cleared because FallSeconds holds only at constant speed: with
        // water's gravity of 9 left in, drops would be through the ground before their life ended.
        // Without a size curve they stay at full size until they land.
        Emitter Falling(Emitter emitter, float rate) =>
            emitter with
            {
                Rate = rate,
                Shape = patch,
                Offset = new(0, RainHeight, 0),
                Direction = -Vector3.UnitY,
                Speed = RainSpeed,
                Life = FallSeconds,
                Gravity = 0,
                Drag = 0,
                SizeOverLife = null,
            };
    }

    /// <summary>Once: three blades that fly along the effect's forward, about four units, from the ground.</summary>
    public static Emitter[] Slash(Element element)
    {
        // The wake is timed by this too: its particles start at 0.7 to 1.2 times it, 6.3 to 10.8,
        // so that they keep company with the blades.
        const float Pace = 9;
        var (deep, light, main, accent, _) = ElementLook.Of(element);
        var flight = new Emitter("crescent")
        {
            Offset = new(0, 0.9f, 0),
            Direction = Vector3.UnitZ,
            Speed = Pace,
            Life = 0.55f,
            Nearer = BeforeBody,
        };
        var blade = flight with
        {
            Burst = 1,
            Facing = ParticleFacing.Motion,
            SizeOverLife = Expand,
            ColorOverLife = FadeAtEnd,
        };
        return
        [
            .. Blade(delay: 0, tilt: 20),
            .. Blade(delay: 0.14f, tilt: -20),
            .. Blade(delay: 0.28f, tilt: 0),
            Wake(main),
            Wake(accent),
        ];

        // Both layers need the same delay and angle to fly as one blade. The light one is smaller,
        // 2.3 against 2.7, which leaves the deep one showing as a rim.
        Emitter[] Blade(float delay, float tilt) =>
            [
                blade with
                {
                    Delay = delay,
                    Angle = tilt,
                    Size = 2.7f,
                    Colors = [deep],
                },
                blade with
                {
                    Delay = delay,
                    Angle = tilt,
                    Size = 2.3f,
                    Aspect = 0.85f,
                    Colors = [light],
                },
            ];

        // Offset and direction are read from flight, so the wake follows if the blades' path is
        // moved. Its 0.35 seconds outlast the start of the third blade at 0.28, and at 36 a second
        // yield about 12 particles.
        Emitter Wake(Emitter emitter) =>
            emitter with
            {
                Rate = 36,
                Duration = 0.35f,
                Shape = EmitterShape.Ball(0.9f),
                Offset = flight.Offset,
                Direction = flight.Direction,
                Spread = 12,
                Speed = (Pace * 0.7f, Pace * 1.2f),
                Drag = 1.5f,
            };
    }

    /// <summary>Until stopped: the element circling up around whoever stands at the effect.</summary>
    public static Emitter[] Aura(Element element)
    {
        var (deep, light, main, accent, _) = ElementLook.Of(element);
        // A new swirl starts every 0.67 seconds and lives for 1.2, so one fades in while another
        // fades out and the ground is not left bare between them. The unequal Swirl values keep
        // emblems and accents from circling in step.
        return
        [
            GroundRing(deep, 3.2f) with
            {
                Rate = 2,
                Life = 1,
            },
            GroundRing(deep, 2.4f) with
            {
                Picture = "swirl",
                Rate = 1.5f,
                Life = 1.2f,
                Spin = -240,
                SizeOverLife = null,
                ColorOverLife = FadeInOut,
            },
            Sparks(deep, light).Rising(1, (3, 5)) with
            {
                Rate = 22,
                Life = 0.5f,
                Stretch = 0.7f,
                Nearer = 0,
            },
            main.Rising(1.1f, (1.6f, 2.4f)) with
            {
                Rate = 13,
                Life = (0.9f, 1.2f),
                Swirl = 170,
            },
            accent.Rising(1.2f, (1, 2.5f)) with
            {
                Rate = 14,
                Offset = new(0, 0.5f, 0),
                Swirl = 120,
            },
        ];
    }

    /// <summary>A throbbing ball of the element.</summary>
    static Emitter[] Orb(Color deep, Color light, float size)
    {
        // Lives this short let the orb keep up with a moving effect and vanish soon after it is
        // stopped. Each dot layer has about 20 × 0.15 = 3 particles alive, whose varying sizes
        // make the throb.
        var layer = new Emitter("dot") { Rate = 20, Life = 0.15f };
        // Each layer is a multiple of size, so one number scales the whole: at 0.8 the glow is 2.4
        // and the core 0.24 to 0.4.
        return
        [
            Glow(deep * 0.35f, size * 3) with
            {
                Rate = 8,
            },
            layer with
            {
                Picture = "swirl",
                Rate = 7,
                Size = size * 1.6f,
                Angle = AnyAngle,
                Spin = -900,
                Colors = [deep],
            },
            layer with
            {
                Size = (size * 0.9f, size),
                Colors = [deep],
            },
            layer with
            {
                Size = (size * 0.65f, size * 0.8f),
                Colors = [light],
            },
            layer with
            {
                Size = (size * 0.3f, size * 0.5f),
            },
        ];
    }
}
