namespace Vexlor.Game.Battle;

/// <summary>The ways in which skills change a monster's numbers. None of them can make it faint.</summary>
static class StatChanges
{
    const float Keep = -1;

    public static void SetHealth(this MonsterController monster, float health)
    {
        monster.chealth = Math.Clamp(health, 1, monster.healthStat);
        monster.RefreshHealthBar();
    }

    /// <summary>Current health keeps its share of the maximum.</summary>
    public static void GrowMaxHealth(this MonsterController monster, float amount)
    {
        float before = monster.healthStat;
        monster.AddToStat(Stat.health, amount);
        monster.SetHealth(MathF.Round(monster.chealth * monster.healthStat / before));
    }

    public static void AddToStat(this MonsterController monster, Stat stat, float amount)
    {
        monster.UpdateStat(For(Stat.health), For(Stat.attack), For(Stat.speed), For(Stat.crit));

        float For(Stat each) => each == stat ? amount : 0;
    }

    public static void RestoreStat(this MonsterController monster, Stat stat)
    {
        monster.ResetStat(For(Stat.health), For(Stat.attack), For(Stat.speed), For(Stat.crit));

        float For(Stat each) => each == stat ? 0 : Keep;
    }
}
