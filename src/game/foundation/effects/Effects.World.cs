/*
 * Makes the emitters for lights, travel, footsteps, water and pickups, mostly by adjusting parts
 * from EffectParts. Some recipes contain others: Shine ends with Sparkle and Splash begins with
 * Ripple, so a change to the inner one shows in both. Shine and Sparkle have a Rate and no
 * Duration, so they go on; the rest are held to a Burst or a Duration. Teleport clears
 * SizeOverLife on its climbing rings, which would otherwise widen as they rise.
 */
using static Vexlor.Game.Foundation.EffectParts;

namespace Vexlor.Game.Foundation;

partial class Effects
{
    // Out in the world: lights, travel, steps, water and pickups.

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

    /// <summary>
    /// One burst from a small ball, with puffs smaller and faster than the standard ones.
    /// </summary>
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

    /// <summary>
    /// Three tiny puffs close to the ground, gone within 0.45 seconds so that the dust of quick
    /// steps doesn't pile up.
    /// </summary>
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

    /// <summary>
    /// Burst = 0 cancels the single ring that GroundRing brings, leaving 4 a second for 0.6
    /// seconds, or about two rings. The last is gone by 1.6 seconds.
    /// </summary>
    public static Emitter[] Ripple =>
        [GroundRing(Foam, 1.8f) with { Burst = 0, Rate = 4, Duration = 0.6f, Life = 1 }];

    /// <summary>
    /// Rings on the surface, foam thrown out around them and drops going up. The drops start from
    /// the water element's main emitter and keep what isn't set here, so a change to that look
    /// reaches this splash too. Their strong gravity brings them down quickly.
    /// </summary>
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

    /// <summary>
    /// The twinkles are given a speed because they have none of their own, and drag so that they
    /// stop close by.
    /// </summary>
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
                // About six hearts over 0.8 seconds. Each lives for one second, so the last is
                // gone by 1.8. They have no starting speed here; the negative gravity is what
                // lifts them.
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
}
