namespace Vexlor.Game.Home;

/// <summary>One of the four stats, as the monster screens list them.</summary>
/// <param name="Lookup">From a species, a level and a rank.</param>
public sealed record ShownStat(string Icon, string Key, Func<int, int, int, float> Lookup)
{
    public static readonly ShownStat[] All =
    [
        new(
            "stat/attack",
            "Stat_attack",
            (id, level, rank) => Tables.GetAttackStat(id, level, rank)
        ),
        new(
            "stat/health",
            "Stat_health",
            (id, level, rank) => Tables.GetHealthStat(id, level, rank)
        ),
        new("stat/speed", "Stat_speed", (id, level, rank) => Tables.GetSpeedStat(id, level, rank)),
        new("stat/crit", "Stat_crit", (id, level, rank) => Tables.GetCritStat(id, level, rank)),
    ];

    static DataConfigManager Tables => DataConfigManager.Instance;

    public int Of(int species, int level, int rank) => (int)Lookup(species, level, rank);

    public int Of(UserMonsterDataRuntime monster, int level) => Of(monster.id, level, monster.rank);
}
