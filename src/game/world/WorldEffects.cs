/*
 * Builds the emitter lists for effects on the map by taking stock parts from EffectParts and
 * Effects and overriding chosen values using "with", which copies a part and leaves the rest of
 * its settings as they were. A burst throws particles out at once, while a rate keeps them coming,
 * so the exhaust and the wake set Burst to zero and give a Rate. Those two also emit in world
 * space, so what they leave stays behind as the vehicle moves on. Shatter layers both kinds: its
 * last dust waits 0.3, then at rate 9 over 1.2 gives about eleven puffs.
 */
namespace Vexlor.Game.World;

/// <summary>The particle recipes of things on the map.</summary>
public static class WorldEffects
{
    /// <summary>
    /// Shared by the wake's ring and its puffs, so a change here recolours both together and they
    /// keep matching on the water.
    /// </summary>
    static readonly Color Foam = Color.Hex(0xe8fcff);
    /// <summary>
    /// Colours the whole of the beacon's ring but only part of its twinkles, which mix it with
    /// white.
    /// </summary>
    static readonly Color Azure = Color.Hex(0x70e0ff);

    /// <summary>
    /// Each read runs the expression again and returns a new array, so a caller that changes its
    /// array does not alter the next one's, but one that reads it every frame builds it every
    /// frame. The twinkles' burst is cut to 4 here, and whatever is not listed comes from the stock
    /// part.
    /// </summary>
    public static Emitter[] Touch =>
        [
            EffectParts.Shockwave(Color.White, 0.9f),
            EffectParts.Twinkles(Color.White, EffectParts.Gold) with
            {
                Burst = 4,
                Size = 0.16f,
                Speed = 1.2f,
                Life = 0.4f,
            },
        ];

    /// <summary>Goes on, behind a snowmobile.</summary>
    public static Emitter[] Exhaust =>
        [
            EffectParts.Puffs(Color.White) with
            {
                Burst = 0,
                Rate = 12,
                Size = (0.2f, 0.4f),
                Speed = 0.4f,
                Gravity = -1,
                InWorldSpace = true,
            },
        ];

    /// <summary>Goes on, behind a surfboard.</summary>
    public static Emitter[] Wake =>
        [
            EffectParts.GroundRing(Foam, 1.7f) with
            {
                Burst = 0,
                Rate = 5,
                Life = 0.9f,
                InWorldSpace = true,
            },
            EffectParts.Puffs(Foam) with
            {
                Burst = 0,
                Rate = 22,
                Size = (0.18f, 0.36f),
                Speed = 0.6f,
                Shape = EmitterShape.Disc(0.2f),
                Offset = new(0, 0.1f, -0.7f),
                InWorldSpace = true,
            },
        ];

    /// <summary>Goes on, over a waypoint that has been woken.</summary>
    public static Emitter[] Beacon =>
        [
            EffectParts.GroundRing(Azure, 2.4f) with
            {
                Burst = 0,
                Rate = 0.8f,
                Life = 1.6f,
            },
            EffectParts.Twinkles(Color.White, Azure).Rising(0.6f, (0.8f, 1.6f)) with
            {
                Rate = 7,
                Swirl = 120,
            },
        ];

    /// <summary>
    /// A rock or a crate bursting: a blow, stones thrown up that rain down round it, and a cloud of dust that
    /// hangs and settles for as long as the player stands still to watch.
    /// </summary>
    public static Emitter[] Shatter(Color pieces) =>
        [
            EffectParts.Shockwave(Color.White, 2.6f) with
            {
                Offset = new(0, 0.6f, 0),
            },
            EffectParts.GroundRing(pieces, 3.4f),
            .. Effects.Smoke.Select(puff =>
                puff with
                {
                    Burst = 14,
                    Life = (1.3f, 1.9f),
                    Offset = new(0, 0.6f, 0),
                    Size = (0.9f, 1.5f),
                    Speed = (2.5f, 4.5f),
                    Drag = 3,
                    Gravity = -0.4f,
                    ColorOverLife = EffectParts.FadeOut,
                }
            ),
            EffectParts.Puffs(pieces, pieces * 0.8f) with
            {
                Burst = 18,
                Life = (0.8f, 1.2f),
                Size = (0.25f, 0.5f),
                Offset = new(0, 0.6f, 0),
                Direction = Vector3.UnitY,
                Spread = 60,
                Speed = (4, 7.5f),
                Gravity = 14,
                Drag = 0,
                SizeOverLife = null,
            },
            EffectParts.Puffs(pieces * 0.9f) with
            {
                Burst = 0,
                Rate = 9,
                Duration = 1.2f,
                Delay = 0.3f,
                Life = (0.7f, 1.1f),
                Shape = EmitterShape.Disc(0.9f),
                Size = (0.4f, 0.7f),
                Speed = (0.3f, 0.7f),
                Direction = Vector3.UnitY,
                Gravity = -0.3f,
                ColorOverLife = EffectParts.FadeOut,
            },
        ];
}
