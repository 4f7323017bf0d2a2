using static Vexlor.Game.Foundation.EffectParts;

namespace Vexlor.Game.Foundation;

/// <summary>
/// The particle recipes that belong to no element. Each plays once and is over within two seconds, unless it
/// says that it goes on. Those for a body start at its feet; hits and bursts start at their centre.
/// </summary>
public static class Effects
{
    static readonly Vector3 Chest = new(0, 1, 0);
    static readonly Color Foam = Color.Hex(0xe8fcff);

    public static Emitter[] Hit =>
        [.. Flash(Amber, Gold, 1.6f), Sparks(Gold, Color.White) with { Burst = 10 }];

    /// <summary>A heavy or critical hit.</summary>
    public static Emitter[] Pow =>
        [
            Shockwave(Gold, 3.4f),
            .. Flash(Color.Hex(0xff4058), Gold, 2.5f),
            Sparks(Amber, Gold) with
            {
                Burst = 14,
            },
            Stars(Gold) with
            {
                Burst = 7,
                Speed = (6, 9),
                Nearer = BeforeBody,
            },
        ];

    public static Emitter[] Buff =>
        [
            GroundRing(Amber, 3),
            Beam(Gold, 2, 3),
            Arrows(Amber, Gold).Rising(0.9f, (2, 3)),
            Twinkles(Color.White, Gold).Rising(1, (1.5f, 3)) with
            {
                Rate = 20,
                Duration = 0.7f,
            },
        ];

    public static Emitter[] Debuff =>
        [
            GroundRing(Violet, 3) with
            {
                SizeOverLife = Contract,
                ColorOverLife = FadeInOut,
            },
            Puffs(Violet, Violet * 0.7f) with
            {
                Rate = 16,
                Duration = 0.6f,
                Shape = EmitterShape.Ring(0.7f),
                Offset = Chest / 2,
                Speed = 1,
            },
            Arrows(Violet, Color.Hex(0x6078e8)).Rising(0.9f, (-3, -2)) with
            {
                Offset = Chest * 2.4f,
                Angle = 180,
            },
        ];

    public static Emitter[] Heal =>
        [
            GroundRing(Mint, 3),
            Beam(Mint, 2, 3),
            Arrows(Mint, Color.White).Rising(0.9f, (1.5f, 2.5f)) with
            {
                Picture = "plus",
                Size = (0.4f, 0.65f),
            },
            Twinkles(Color.White).Rising(1, (1, 3)) with
            {
                Rate = 20,
                Duration = 0.7f,
            },
        ];

    public static Emitter[] Shield =>
        [
            GroundRing(Azure, 3.2f),
            new("bubble")
            {
                Burst = 1,
                Life = 1.3f,
                Size = 3.1f,
                SizeOverLife = Curve.Eased(Ease.OutBack, (0, 0.3f), (0.25f, 1)),
                ColorOverLife = FadeOut,
                Offset = Chest,
                Nearer = BeforeBody,
            },
            new("ward")
            {
                Burst = 12,
                Life = (0.9f, 1.2f),
                Size = 0.7f,
                SizeOverLife = Pop,
                Shape = EmitterShape.Shell(1.15f),
                Offset = Chest,
                Swirl = 120,
                Colors = [Azure, Foam],
            },
        ];

    /// <summary>A monster fainting, or coming round.</summary>
    public static Emitter[] Faint =>
        [
            Puffs(Color.White, Color.Hex(0xd8d0e8)) with
            {
                Burst = 14,
                Shape = EmitterShape.Ring(0.4f),
                Offset = Chest / 3,
                Speed = (3, 6),
            },
            Stars(Gold) with
            {
                Burst = 6,
                Life = 1.3f,
                Shape = EmitterShape.Ring(0.65f),
                Offset = Chest * 1.6f,
                Speed = 0,
                Gravity = 0,
                Swirl = 320,
            },
        ];

    /// <summary>A monster bursting out of its ball.</summary>
    public static Emitter[] BallBurst =>
        [
            Shockwave(Azure, 3.6f),
            Puffs(Color.White, Foam) with
            {
                Burst = 12,
                Speed = (4, 6),
            },
            .. Flash(Azure, Foam, 2.2f),
            Stars(Gold, Azure, Color.White) with
            {
                Burst = 12,
                Speed = (6, 9),
            },
        ];

    /// <summary>Goes on: the light of an open ball, or of a prize.</summary>
    public static Emitter[] Shine =>
        [
            Glow(Gold * 0.4f, 2) with
            {
                Rate = 5,
                Life = 0.6f,
                ColorOverLife = FadeInOut,
            },
            new("burst")
            {
                Rate = 2,
                Life = 1.4f,
                Size = 2,
                Angle = AnyAngle,
                Spin = 25,
                Colors = [Gold.WithAlpha(0.55f)],
                ColorOverLife = FadeInOut,
            },
            .. Sparkle,
        ];

    /// <summary>Goes on: something worth picking up.</summary>
    public static Emitter[] Sparkle =>
        [
            Twinkles(Color.White, Gold) with
            {
                Rate = 7,
                Shape = EmitterShape.Ball(0.7f),
                Gravity = -0.6f,
                Nearer = 0.3f,
            },
        ];

    /// <summary>Someone leaving or arriving in a column of light.</summary>
    public static Emitter[] Teleport =>
        [
            GroundRing(Azure, 2.6f),
            Beam(Azure, 1.4f, 4.5f) with
            {
                Life = 1.4f,
            },
            GroundRing(Foam, 1.5f) with
            {
                Rate = 6,
                Duration = 0.9f,
                Direction = Vector3.UnitY,
                Speed = 3.5f,
                SizeOverLife = null,
            },
            Twinkles(Color.White, Azure).Rising(0.7f, (2, 4)) with
            {
                Rate = 28,
                Duration = 1,
                Swirl = 240,
            },
        ];

    public static Emitter[] Smoke =>
        [
            Puffs(Color.White) with
            {
                Burst = 12,
                Shape = EmitterShape.Ball(0.2f),
                Size = (0.5f, 0.85f),
                Speed = (3, 5),
                Nearer = 0.5f,
            },
        ];

    public static Emitter[] DustStep =>
        [
            Puffs(Color.Hex(0xfff0d4)) with
            {
                Burst = 3,
                Life = (0.3f, 0.45f),
                Size = (0.18f, 0.3f),
                Shape = EmitterShape.Ring(0.08f),
                Offset = new(0, 0.1f, 0),
                Speed = (0.5f, 1),
            },
        ];

    public static Emitter[] Ripple =>
        [GroundRing(Foam, 1.8f) with { Burst = 0, Rate = 4, Duration = 0.6f, Life = 1 }];

    public static Emitter[] Splash =>
        [
            .. Ripple,
            Puffs(Foam) with
            {
                Burst = 7,
                Size = (0.3f, 0.5f),
                Shape = EmitterShape.Ring(0.2f),
                Offset = new(0, 0.15f, 0),
                Speed = 2,
            },
            ElementLook.Of(Element.Water).Main with
            {
                Burst = 14,
                Size = (0.16f, 0.3f),
                Direction = Vector3.UnitY,
                Spread = 28,
                Speed = (3, 5),
                Gravity = 12,
            },
        ];

    public static Emitter[] Collect =>
        [
            Shockwave(Gold, 2.2f),
            Stars(Gold, Cream) with
            {
                Burst = 9,
                Direction = Vector3.UnitY,
                Spread = 55,
                Speed = (5, 7),
            },
            Twinkles(Color.White, Gold) with
            {
                Burst = 10,
                Speed = (2, 5),
                Drag = 4,
            },
        ];

    /// <summary>A monster enjoying a meal.</summary>
    public static Emitter[] Hearts =>
        [
            new("heart")
            {
                Rate = 8,
                Duration = 0.8f,
                Life = 1,
                Size = (0.35f, 0.6f),
                SizeOverLife = Pop,
                Angle = (-20, 20),
                Shape = EmitterShape.Ball(0.6f),
                Offset = Chest,
                Gravity = -2.5f,
                Nearer = BeforeBody,
            },
        ];

    public static Emitter[] Confetti =>
        Streamers(
            new("paper")
            {
                Burst = 72,
                Life = (1.4f, 2),
                Direction = Vector3.UnitY,
                Spread = 42,
                Speed = (5, 15),
                Drag = 3,
                Gravity = 6,
            }
        );

    /// <summary>Goes on: confetti drifting down from just above a screen, and as wide as one.</summary>
    public static Emitter[] ConfettiShower =>
        Streamers(
            new("paper")
            {
                Rate = 42,
                Life = (3.5f, 5),
                Shape = EmitterShape.Disc(3.2f),
                Offset = Chest * 6.5f,
                Speed = (0, 2),
                Drag = 2,
                Gravity = 5,
            }
        );

    /// <summary>Goes on: light pouring into a monster that is about to evolve.</summary>
    public static Emitter[] Evolving =>
        [
            Glow(Cream * 0.2f, 4.5f) with
            {
                Rate = 4,
                Life = 0.8f,
                Offset = Chest,
                ColorOverLife = FadeInOut,
                Nearer = 4,
            },
            GroundRing(Gold, 3.4f) with
            {
                Rate = 3,
            },
            Beam(Cream, 2.4f, 4.5f) with
            {
                Rate = 2,
            },
            Sparks(Gold, Color.White).Converging(2.6f, 0.45f) with
            {
                Rate = 40,
                Offset = Chest,
            },
            Twinkles(Festive).Rising(1.3f, (2, 3.5f)) with
            {
                Rate = 30,
                Swirl = 300,
            },
        ];

    /// <summary>The new form revealed.</summary>
    public static Emitter[] Evolved =>
        [
            .. Flash(Gold, Cream, 4.5f)
                .Select(emitter => emitter with { Offset = Chest, Life = 0.5f }),
            GroundRing(Gold, 5),
            Shockwave(Color.White, 6) with
            {
                Offset = Chest,
                Life = 0.6f,
            },
            Stars(Festive) with
            {
                Burst = 30,
                Life = (1, 1.6f),
                Offset = Chest,
                Speed = (6, 11),
            },
            Twinkles(Color.White, Gold) with
            {
                Rate = 24,
                Duration = 1,
                Shape = EmitterShape.Ball(1.8f),
                Offset = Chest,
            },
        ];

    /// <summary>Scraps of paper with a few stars among them.</summary>
    static Emitter[] Streamers(Emitter flight)
    {
        const int PapersPerStar = 6;
        var paper = flight with
        {
            Size = (0.18f, 0.28f),
            Angle = AnyAngle,
            Spin = (-240, 240),
            Flutter = 1.6f,
            Colors = Festive,
            ColorOverLife = FadeAtEnd,
        };
        return
        [
            paper,
            paper with
            {
                Picture = "star",
                Burst = paper.Burst / PapersPerStar,
                Rate = paper.Rate / PapersPerStar,
                Size = (0.28f, 0.4f),
                Flutter = 0,
            },
        ];
    }

    static Emitter Arrows(params Color[] colors) =>
        new("arrow")
        {
            Burst = 2,
            Offset = Chest / 3,
            Rate = 14,
            Duration = 0.8f,
            Life = 0.8f,
            Size = (0.45f, 0.7f),
            SizeOverLife = Pop,
            Colors = colors,
            Nearer = 0.5f,
        };
}
