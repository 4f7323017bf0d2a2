using static Vexlor.Game.Foundation.EffectParts;

namespace Vexlor.Game.Foundation;

/// <summary>
/// The particle recipes that belong to no element. Each plays once and is over within two seconds, unless it
/// says that it goes on. Those for a body start at its feet; hits and bursts start at their centre.
/// </summary>
public static partial class Effects
{
    static readonly Vector3 Chest = new(0, 1, 0);
    static readonly Color Foam = Color.Hex(0xe8fcff);
    static readonly Color PaleMint = Color.Hex(0xb4f4c4);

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
            // Green, palest to full, and no larger than an eye: white crosses as big as a head read, close
            // up, as bare blocks over the face rather than as a heal.
            Arrows(Mint, PaleMint).Rising(0.9f, (1.5f, 2.5f)) with
            {
                Picture = "plus",
                Size = (0.22f, 0.36f),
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
