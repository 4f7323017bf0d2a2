/*
 * Turns a MonkeyStart into a game ready to play, as an extension of Driver that hands back a
 * driver to go on with. Story and Rich enter the world at a set level and pass a callback that
 * edits the save data, while New leaves the driver as it is. The seed picks the quest or the world
 * by remainder, so equal seeds pick the same ones.
 */
using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>Makes the profiles that the monkey starts from.</summary>
static class MonkeyStarts
{
    const int FirstQuest = 2;
    const int LastQuest = 13;
    const int FirstCoastQuest = 10;
    const int BreakingQuest = 12;
    const int LevelsPerQuest = 4;
    /// <summary>
    /// Serves both as the number of worlds that the seed picks from and as the range whose
    /// waypoints Spoil opens.
    /// </summary>
    const int OpenWorlds = 2;

    /// <summary>
    /// Story covers quests 2 to 13, both included: seed 25 gives 25 % 12 = 1, so quest 3.
    /// </summary>
    public static Driver Begin(this Driver game, MonkeyStart start) =>
        start switch
        {
            MonkeyStart.Story => game.InMidStory(
                FirstQuest + game.Options.Seed % (LastQuest - FirstQuest + 1)
            ),
            MonkeyStart.Rich => game.EnterWorld(
                level: 60,
                prepare: data => Spoil(data, world: game.Options.Seed % OpenWorlds)
            ),
            _ => game,
        };

    /// <summary>
    /// Quest 10 starts at level 40 and is the first one on world 1; CanBreaking is only set from
    /// quest 13 on.
    /// </summary>
    static Driver InMidStory(this Driver game, int quest) =>
        game.EnterWorld(
            level: quest * LevelsPerQuest,
            quest: quest,
            prepare: data =>
            {
                MoveToWorld(data, quest >= FirstCoastQuest ? 1 : 0);
                data.UserData.CanBreaking = quest > BreakingQuest;
                // Pays for the quests before this one, not for itself: at quest 5 those are 0 to
                // 4.
                for (int done = 0; done < quest; done++)
                    QuestHandler.AddQuestReward(
                        StoryWorld.Catalogue.Definition(done).questItemRewardConfigs
                    );
            }
        );

    /// <summary>
    /// Puts the player on <paramref name="world"/>; on another world than the save's, at its start, since a
    /// place kept from the last world may lie under this one's ground.
    /// </summary>
    static void MoveToWorld(DataRuntimeManager data, int world)
    {
        // On the same world the saved place is kept, indoors or out.
        var place = data.TransformData;
        if (place.currentWorldID == world)
            return;
        place.currentWorldID = world;
        (place.worldPos, place.indoorPos) = (Vector3.Zero, Vector3.Zero);
        (place.currentIndoorID, place.currentIndoorLayer) = (-1, -1);
        (place.IsSurfing, place.isSkating) = (false, false);
    }

    static void Spoil(DataRuntimeManager data, int world)
    {
        const int OfEachItem = 25;
        const int Strays = 15;

        var (user, assets) = (data.UserData, AssetsSO.Instance);
        MoveToWorld(data, world);
        user.CanBreaking = user.CanSurfing = user.CanSkating = true;
        user.CanTeleporting = user.canFishing = true;
        user.GiveHerd();
        user.AddDiamond(5000, "");
        foreach (int item in assets.itemAssetSO.dictionaryItemAsset.Keys)
            user.Bag.AddItem(item, OfEachItem);

        // Every other piece is rented, so that some run out in the middle of things.
        foreach (
            int piece in Enumerable
                .Range(0, EquipmentIds.Snowmobile + 1)
                .Where(assets.IsEquipmentAsset)
        )
            if (!user.Bag.IsOwnEquipment(piece))
                user.Bag.AddEquipment(
                    piece,
                    piece % 2 == 0,
                    TimeSpan.FromMinutes(Chance.Range(5, 3000))
                );

        var tables = DataConfigManager.Instance;
        // Drawn one by one from the whole table, so the same kind may turn up twice.
        for (int stray = 0; stray < Strays; stray++)
        {
            int level = Chance.Range(0, 60);
            user.AddMonster(
                Chance.Pick(tables.monsterDataConfigs).id,
                level,
                tables.GetRarityFromLevel(level + 1)
            );
        }
        // Both worlds are opened, whichever one the player was put on.
        for (int open = 0; open < OpenWorlds; open++)
            foreach (var waypoint in Maps.World(open).Outdoor.tpWaypointDatas)
                data.FindWaypoint(open, waypoint.id);
    }
}
