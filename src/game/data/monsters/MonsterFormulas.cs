namespace Vexlor.Game.Data;

/// <summary>
/// The arithmetic of stats. Players compare these numbers with each other, so every step keeps to
/// single precision and rounds halves to even.
/// </summary>
public static class MonsterFormulas
{
    const float Advantage = 1.5f;

    /// <summary>The chances to dodge or to land a critical hit, in percent.</summary>
    public static ReadOnlySpan<float> Ladder => [16.6f, 20f, 25f, 33.33f];

    /// <summary>Damage multipliers by attacker's and defender's element.</summary>
    public static float[,] CreateTypeTable()
    {
        var elements = Enum.GetValues<Element>();
        var table = new float[elements.Length, elements.Length];
        foreach (var attacker in elements)
        {
            foreach (var defender in elements)
                table[(int)attacker, (int)defender] = Beats(attacker, defender) ? Advantage : 1f;
        }
        return table;
    }

    public static float Stat(float baseValue, float evolutionBonus, float rankBonus) =>
        MathF.Round((baseValue + baseValue * evolutionBonus) * rankBonus);

    /// <summary>The step of the ladder that a speed or crit stat earns, measured against the monster's bulk.</summary>
    public static int LadderStep(float stat, float attack, float health) =>
        MathF.Round(stat * 100f / MathF.Sqrt(attack * health)) switch
        {
            >= 150 => 3,
            >= 130 => 2,
            >= 110 => 1,
            _ => 0,
        };

    public static float Power(float attack, float health, float dodgePercent, float critPercent) =>
        attack * health * (1f + dodgePercent / 100f) * (1f + critPercent / 100f);

    static bool Beats(Element attacker, Element defender) =>
        (attacker, defender)
            is
                (Element.Grass, Element.Water)
                or
                (Element.Fire, Element.Grass)
                or
                (Element.Water, Element.Fire)
                or
                (Element.Ice, Element.Electric);
}
