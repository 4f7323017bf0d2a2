/*
 * Makes the emitters for confetti and for a monster's evolution. Confetti and ConfettiShower
 * describe only how the paper flies and leave its look to Streamers. Evolving gives one-shot parts
 * such as GroundRing and Beam a Rate with no Duration, which is what keeps them coming; Evolved
 * uses bursts, and a Duration of 1 on its twinkles, so that it ends. Each property builds new
 * emitters whenever it is read.
 */
using static Vexlor.Game.Foundation.EffectParts;

namespace Vexlor.Game.Foundation;

partial class Effects
{
    // Celebrations: confetti, and a monster taking its new form.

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
        // For every six papers there is one star: a burst of 72 brings 12 stars, and a rate of 42
        // brings 7 a second.
        const int PapersPerStar = 6;
        // These values replace whatever the caller set for them, so the flight passed in should
        // carry only amount, place and movement.
        var paper = flight with
        {
            Size = (0.18f, 0.28f),
            Angle = AnyAngle,
            Spin = (-240, 240),
            Flutter = 1.6f,
            Colors = Festive,
            ColorOverLife = FadeAtEnd,
        };
        // The stars copy the finished paper, so they share its flight, colours and spin. Burst and
        // Rate are both divided because one caller uses the first and the other the second.
        // Flutter is put back to 0, so only the paper flaps.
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
}
