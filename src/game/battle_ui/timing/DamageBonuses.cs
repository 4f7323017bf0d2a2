namespace Vexlor.Game.BattleUI;

/// <summary>What each tick of the three timing bars multiplies an attack by.</summary>
public static class DamageBonuses
{
    public const float Plain = 1;
    public const float Good = 1.25f;
    public const float Best = 1.5f;

    public static readonly float[][] Layouts =
    [
        [Plain, Good, Best, Good, Plain],
        [Plain, Good, Best, Plain, Good],
        [Plain, Good, Plain, Best, Plain],
    ];

    /// <summary>None for a layout that does not exist.</summary>
    public static float? At(int layout, int tick) =>
        Layouts.ElementAtOrDefault(layout) is not { } ticks ? null
        : tick < ticks.Length ? ticks[tick]
        : Best;

    public static Tone ToneOf(float bonus) =>
        bonus switch
        {
            >= Best => Tone.Danger,
            >= Good => Tone.Gold,
            _ => Tone.Info,
        };
}
