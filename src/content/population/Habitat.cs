namespace Vexlor.Content;

/// <summary>The species that share a kind of country, by how often they are met, and the arena that looks like it.</summary>
sealed record Habitat(int Arena, int[] Common, int[] Uncommon, int[] Rare)
{
    const float RespawnSeconds = 25;

    /// <summary>Long enough to walk up to, and short enough that waiting for another is worth it.</summary>
    const float StaySeconds = 150;

    public EnemyDataConfig At(int level) =>
        new()
        {
            arena_id = Arena,
            monsters = Candidates(Common, level),
            monstersTier2 = Candidates(Uncommon, level + 1),
            monstersTier3 = Candidates(Rare, level + 2),
        };

    static List<MonsterOnMapConfig> Candidates(int[] species, int level) =>
        [
            .. species.Select(id => new MonsterOnMapConfig(
                id,
                level - 1,
                0,
                RespawnSeconds,
                StaySeconds
            )
            {
                monster_spawn_rate = 1,
            }),
        ];
}
