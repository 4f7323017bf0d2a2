namespace Vexlor.Play;

/// <summary>The game's own table manager, loaded as at start-up, for rules and tests on an empty stage.</summary>
public static class LoadedTables
{
    public static DataConfigManager Get()
    {
        var tables = DataConfigManager.InstanceOrNone;
        if (tables is null)
        {
            tables = new Template<DataConfigManager>(_ =>
                new(nameof(DataConfigManager))
            ).Instantiate();
            tables.InitLocaliation();
            tables.Init();
            tables.LoadBattleSkillData();
        }
        return tables;
    }
}
