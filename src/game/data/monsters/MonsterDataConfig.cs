namespace Vexlor.Game.Data;

/// <summary>One species. Levels count from 0 and index the per-level arrays.</summary>
public struct MonsterDataConfig
{
    public int id;

    /// <summary>One name for each evolution stage.</summary>
    public string[] names;

    /// <summary>The name of an <see cref="Element"/>.</summary>
    public string type;
    public int[] passives;
    public int[] skills;

    /// <summary>The first evolution: its level, its stat bonus in percent and its price in coins.</summary>
    public int[] evol1;

    /// <summary>The second evolution, laid out as <see cref="evol1"/>.</summary>
    public int[] evol2;
    public int[] foods;
    public int[] coins;
    public int[] gems;
    public float[] atks;
    public float[] hps;
    public float[] speeds;
    public float[] crits;
    public string[] descriptions;

    /// <summary>What each of the two active skills costs.</summary>
    public float[] mana;
    public bool isLegend;

    /// <summary>The highest rank that fusion can bring this species to.</summary>
    public int RarityMax;

    /// <summary>How much the passive and the two active skills weigh in the enemy's estimate of a monster.</summary>
    public float[] monsterBonus;
    public int tier;
    public int[] passiveLevelIndices;
    public int[] activeLevelIndices1;
    public int[] activeLevelIndices2;
}
