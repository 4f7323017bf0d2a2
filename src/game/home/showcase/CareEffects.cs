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

    public static Emitter[] LevelUp => [.. Effects.Buff, .. Effects.Hearts];

    /// <summary>Goes on: the last rush of light before a new form.</summary>
    public static Emitter[] Gathering =>
        [.. Inrush.Select(emitter => emitter with { Offset = Vector3.UnitY })];

    /// <summary>Goes on: the same, around the card that is being fused.</summary>
    public static Emitter[] Fusing =>
        [.. Effects.Shine.Select(emitter => emitter with { Size = 4.5f }).Take(2), .. Inrush];

    static Emitter[] Inrush =>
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
