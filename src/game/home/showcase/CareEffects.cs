using static Vexlor.Game.Foundation.EffectParts;

namespace Vexlor.Game.Home;

/// <summary>The particle recipes of the screens on which monsters grow.</summary>
public static class CareEffects
{
    /// <summary>Goes on: specks of light drifting up around whatever is on show.</summary>
    public static Emitter[] Motes =>
        [
            Twinkles(Color.White, Gold) with
            {
                Rate = 5,
                Life = (1.6f, 2.6f),
                Shape = EmitterShape.Ball(2.6f),
                Speed = 0,
                Gravity = -0.25f,
            },
        ];

    /// <summary>Nothing in it is large, so the monster is seen to enjoy it.</summary>
    public static Emitter[] LevelUp =>
        [
            GroundRing(Gold, 3),
            Stars(Gold, Cream) with
            {
                Burst = 12,
                Shape = EmitterShape.Ring(1),
                Direction = Vector3.UnitY,
                Spread = 25,
                Speed = (6, 10),
            },
            Twinkles(Color.White, Gold).Rising(1.2f, (1.5f, 3)) with
            {
                Rate = 24,
                Duration = 0.7f,
            },
            .. Effects.Hearts.Select(hearts =>
                hearts with
                {
                    Shape = EmitterShape.Ring(1.1f),
                    Size = (0.3f, 0.45f),
                }
            ),
        ];

    /// <summary>A twirl of glitter for something newly put on.</summary>
    public static Emitter[] Dressed =>
        [
            GroundRing(Cream, 3),
            Twinkles(Color.White, Gold).Rising(1, (2, 4)) with
            {
                Rate = 50,
                Duration = 0.35f,
            },
        ];

    /// <summary>Goes on: the last rush of light before a new form.</summary>
    public static Emitter[] Gathering =>
        [.. Inrush.Select(emitter => emitter with { Offset = Vector3.UnitY })];

    /// <summary>Goes on: the same, into the centre of a card.</summary>
    public static Emitter[] Inrush =>
        [
            Sparks(Gold, Color.White).Converging(3, 0.4f) with
            {
                Rate = 70,
            },
            Stars(Festive).Converging(2.6f, 0.6f) with
            {
                Rate = 14,
                Gravity = 0,
                Drag = 0,
            },
        ];
}
