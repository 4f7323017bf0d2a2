/*
 * Builds the quests of the story, in playing order, into one new asset.
 */
namespace Vexlor.Content;

/// <summary>The main story in order. Saves and tutorials know a quest by its place here.</summary>
public static class StoryCatalogue
{
    public static QuestDataAssetSO Create()
    {
        // Gates count on these places too, starting from 0: Gate.Village opens in quest 3,
        // TheHummingStones, and Gate.Bridge in quest 5, StageLeftStageRight. Inserting a quest
        // before them means raising those numbers.
        Quest[] quests =
        [
            Prologue.CurtainUp,
            Prologue.ARivalApparently,
            Fernbrook.AnAppleADay,
            Fernbrook.TheHummingStones,
            Fernbrook.PeasAndQuiet,
            Fernbrook.StageLeftStageRight,
            Petalrise.MarketDay,
            Petalrise.TiltingAtWindmills,
            Petalrise.TheMeadowGym,
            Petalrise.TwoSunrises,
            Pearlwind.TheNewKeeper,
            Pearlwind.TheEmberGym,
            Pearlwind.RockBottom,
            Pearlwind.MakingWaves,
            Epilogue.TheInterval,
        ];
        return new() { mainQuests = Array.ConvertAll(quests, quest => quest.Build()) };
    }
}
