namespace Vexlor.Game.Quests;

/// <summary>An early opponent, chosen to suit the monster that the player began with.</summary>
static class StarterMatch
{
    const float RespawnSeconds = 100;

    public static List<MonsterOnMapConfig> Choose(
        (int Id, int Level) grass,
        (int Id, int Level) fire,
        (int Id, int Level) water
    )
    {
        var (id, level) = DataRuntimeManager.Instance.UserData.FirstMonsterFollow switch
        {
            SpeciesIds.GrassStarter => grass,
            SpeciesIds.WaterStarter => water,
            _ => fire,
        };
        return [new(id, level, 0, RespawnSeconds, MonsterOnMapConfig.NeverLeaves)];
    }
}
