using static Vexlor.Game.Battle.AttackBonus;

namespace Vexlor.Game.BattleUI;

/// <summary>What each tick of the three timing bars multiplies an attack by.</summary>
public static class DamageBonuses
{
    public static readonly float[][] Layouts =
    [
        [Plain, Good, Excellent, Good, Plain],
        [Plain, Good, Excellent, Plain, Good],
        [Plain, Good, Plain, Excellent, Plain],
    ];

    /// <summary>None for a layout that does not exist.</summary>
    public static float? At(int layout, int tick) =>
        Layouts.ElementAtOrDefault(layout) is not { } ticks ? null
        : tick < ticks.Length ? ticks[tick]
        : Excellent;

    /// <summary>The first tick of a layout that hits hardest.</summary>
    public static int BestTick(int layout) => Array.IndexOf(Layouts[layout], Layouts[layout].Max());

    public static Tone ToneOf(float bonus) =>
        bonus switch
        {
            >= Excellent => Tone.Danger,
            >= Good => Tone.Gold,
            _ => Tone.Info,
        };
}
