namespace Vexlor.Game.BattleUI;

/// <summary>The particles of the battle's buttons.</summary>
static class StrikeEffects
{
    /// <summary>White, to be tinted by the bonus that was struck.</summary>
    public static Emitter[] Burst =>
        [
            EffectParts.Shockwave(Color.White, 3),
            EffectParts.Stars(Color.White) with
            {
                Burst = 10,
            },
            EffectParts.Sparks(Color.White) with
            {
                Burst = 12,
            },
        ];

    /// <summary>Goes on, around a skill that is ready.</summary>
    public static Emitter[] Ready(Tone tone) =>
        [
            new("twinkle")
            {
                Rate = 9,
                Life = (0.7f, 1.1f),
                Size = (0.16f, 0.3f),
                SizeOverLife = EffectParts.Pop,
                Shape = new(new(0.6f, 0.62f, 0), IsHollow: true),
                Gravity = -0.4f,
                Colors = [Color.White, tone.Light, Theme.Highlight],
            },
        ];
}
