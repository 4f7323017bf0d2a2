/*
 * Gives AssetLibrary a factory for each root asset under its resource path, then registers the
 * screens and scenes. Tables and PackCatalogue go first, because the factories for AssetsSO and
 * DatasSO capture what they return, and each runs only with that value in hand.
 */
namespace Vexlor.Content;

/// <summary>Makes everything that is authored in code known to the engine. Nothing is built yet.</summary>
public static class GameContent
{
    public static void Register()
    {
        var tables = Tables.Register();
        AssetLibrary.Register(AssetsSO.ResourcePath, () => AssetCatalogue.Create(tables));
        var packs = PackCatalogue.Register();
        AssetLibrary.Register(DatasSO.ResourcePath, () => DataCatalogue.Create(packs));
        AssetLibrary.Register(IAPData.ResourcePath, ProductCatalogue.Create);
        AssetLibrary.Register(
            MonsterCatchRateConfig.ResourcePath,
            () => TableFile.Read<MonsterCatchRateConfig>("catch_rates")
        );
        AssetLibrary.Register(
            BattleTeamColorConfig.ResourcePath,
            () => TableFile.Read<BattleTeamColorConfig>("team_colours")
        );
        ScreenCatalogue.Register();
        GameScenes.Register();
    }
}
