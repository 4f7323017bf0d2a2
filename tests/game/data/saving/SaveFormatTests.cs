/*
 * Pins the exact text that a save puts on disk. OneOfEverything fills a set of records, the first
 * test saves it and Inflated turns the folder back into text to compare with Expected; then the
 * same folder is loaded, saved once more and compared again, so reading may neither lose nor add a
 * key. The second test leaves the records out and works on one file through SimpleDataSave. Each
 * test writes below its own temporary root, which Dispose deletes.
 */
using System.IO.Compression;

namespace Vexlor.Game.Tests;

/// <summary>
/// xUnit makes a new instance for each test and disposes it afterwards, so the two tests share no
/// files.
/// </summary>
public sealed class SaveFormatTests : IDisposable
{
    /// <summary>Players' files and the server hold this form: a change here needs a migration.</summary>
    const string Expected = """
        ACHIV_DATA.qvx {"listAchievementCompletionData":[{"id":2,"completion":0,"reciveReward":0}]}
        DAILYACHIEVEMENT_DATA.qvx {"listDailyAchievementCompletionData":[{"id":2,"completion":0,"reciveReward":0}]}
        DAILYQUEST_DATA.qvx {"listDailyQuestCompletionData":[{"id":2,"completion":0,"reciveReward":0}]}
        DL_ACHIEVEMENT_DATA.qvx {"dailyAchievementDataRuntime":[false,false,false,false]}
        DL_DATA.qvx {"dailyRewardDataRuntime":{"reciveCount":0,"hasClaimedRewardToday":false},"dailyQuestDataRuntime":{"id":0,"completion":0,"reciveReward":0}}
        IAP_DATA.qvx {"listIapPackDataRuntime":[{"packageName":"pack","isGroup":false,"packIndex":-1,"priceIndex":-1,"buyCount":0,"buyInTimeSpan":0,"resetDateTime":""}],"listChestPackDataRuntime":[{"packageName":"chest","openInDayCount":0,"nextOpenDateTime":"","resetDateTime":"","openFree":false}]}
        MINIGAME_DATA.qvx {"diggingDataRuntime":{"diggingSiteDatas":[{"rewardID":0,"diggingSiteState":0,"bagAssetType":0,"ammount":0,"doneDiggingTime":""}],"diggingTime":0,"hasPlayed":false},"monsterRaceDataRuntime":{"level":0,"hasPlayed":false,"participate":{"timeSetParticipateFree":"","timeCanParticipateFree":"","freeLeftCount":5}},"rpsDataRuntime":{"winCount":0,"firstTimeInDay":false,"hasPlayed":false},"sortGameDataRuntime":{"level":1,"hasPlayed":false,"participate":{"timeSetParticipateFree":"","timeCanParticipateFree":"","freeLeftCount":5}},"iceSkatingDataRuntime":{"level":1,"hasPlayed":false,"participate":{"timeSetParticipateFree":"","timeCanParticipateFree":"","freeLeftCount":5}}}
        OFFER_DT.qvx {"userType":0,"totalRewardCount":0,"dailyRewardCount":0,"moneySpent":0,"hasRateGame":false,"checkpointsPassed":[false,false,false,false,false,false,false,false,false,false,false],"lastOffer":0,"lastOfferPlayTime":-1}
        OTHER_DATA.qvx {"tutBattle":true,"tutCatch":true,"tutEgg":0,"tutSkill":true,"tutSuperCrit":true,"tutSwap":true,"tutTarget":true,"firstBattle":true,"tutEvo":true,"tutMove":true,"tutSpeedUpGame":true,"tutFusion":true,"tutDailyAndAchivement":true,"showAchievementBtn":false,"showDailyBtn":false,"showShopIAPBtn":false,"showTutPvP":false,"showJourneyBtn":false,"showUpgradeBtn":false,"showBagBtn":false,"showMapBtn":false,"showStoreBtn":false,"showMiniGameBtn":false,"showGachaBtn":false,"showBattleBtn":false,"showMonopolyBtn":false,"notifyMonsterDex":false,"notifyDaily":false,"notifyAchievement":false,"notifyDailyQuest":false,"notifyWeeklyQuest":false,"notifyUpgrade":false,"notifyQuest":false,"notifyMap":false,"notifyShopIAPBoxTab":false,"countWinBattleTrainer":0,"countLoseBattleTrainer":0,"countWinBattleMonster":0,"countWinMinigameRace":0,"countLoseMinigameRace":0,"countWinMinigameSort":0,"countWinMinigameDigging":0,"countClaimBallFree":0,"countClaimBoxFree":0,"arenaStoreIdHasBuy":[],"curDayTime":"","curDayTimeStore":"","curWeekTime":0,"GameSpeed":1}
        TF_DT.qvx {"worldPos":{"x":0,"y":0,"z":0},"indoorPos":{"x":0,"y":0,"z":0},"isSurfing":false,"isSkating":false,"currentWorldID":0,"currentIndoorID":-1,"currentIndoorLayer":-1}
        USR_DT.qvx {"uniqueMonsterCode":20,"hasInit":false,"userName":"","userId":"","coin":0,"food":0,"diamond":0,"currentMonsterFollow":-1,"isMale":false,"firstMonsterFollow":-1,"foodIn":0,"foodOut":0,"coinIn":0,"coinOut":0,"diamondIn":0,"diamondOut":0,"luckyPointDay":0,"vipPoint":0,"reduceBalancingPoint":0,"maxRewardLuckyPoint":0,"maxIntersLuckyPoint":0,"canSurfing":false,"canSkating":false,"canBreaking":false,"canTeleporting":false,"canFishing":false,"currentColorID":0,"currentHatID":-1,"currentSkinID":-1,"currentRodID":-1,"currentVehicleID":-1,"defaultSkinID":0,"lastTimeUserEnterGame":"","playtime":0,"avatarPvpId":0,"userQuest":{"listMainQuestDataCompleteRuntime":[{"questId":0,"questStep":{"questStepID":0,"questStepProgress":0,"questStepDigits":[],"questStepCurrentDigits":0},"isCompleted":false,"questType":0}],"currentMainQuestID":0},"unlockedMonsters":[{"id":0,"level":0,"uniqueID":0,"progress":0,"rank":0,"levelPS":-1,"levelAS1":-1,"levelAS2":-1,"rarityTier":0}],"idMonsterIcon":0,"levelMonsterIcon":0,"bag":{"monsterDex":[{"id":0,"levels":[]}],"badges":[],"equipments":[],"itemDatas":[{"id":70,"count":3}],"equipmentDatas":[{"id":1,"haveExpired":true,"expiredDate":"630822816000000000"}]},"currentFoodPackID":0,"upgradeMonsterAdsCounter":0,"hasBuyAppleSale":false,"monsterLineUpData":[],"savedLineUpData":[{"id":0,"level":0,"rank":0,"uniqueId":0}],"xmasEventData":{"hasClaimedDiceToday":false,"dailyDiceClaimed":false,"catchVexlorCompleted":false,"upgradeVexlorCompleted":false,"winTrainerBattleCompleted":false,"winRPSCompleted":false,"winSortCompleted":false,"catchVexlorClaimed":false,"upgradeVexlorClaimed":false,"winTrainerBattleClaimed":false,"winRPSClaimed":false,"winSortClaimed":false,"level":0,"totalRoundCount":0,"roundCount":0,"currentBlock":0,"achievementClaimed":[]}}
        WEEKLYQUEST_DATA.qvx {"listWeeklyQuestCompletionData":[{"id":2,"completion":0,"reciveReward":0}]}
        WRL_DT.qvx {"world":[{"id":0,"completeIntroMap":false,"listNpcDataRuntime":[{"id":2,"fighted":false,"giftClaimed":false,"fightCount":0,"winCount":0,"respawnTime":"","despawnTime":"","isAppear":false,"currentMonsterTier":-1,"currentMonsterIndex":0,"canPass":false,"isVisible":true,"hasInit":false}],"listCollectableBallDataRuntime":[{"id":2,"isCollected":false}],"listCollectableChestDataRuntime":[{"id":2,"isCollected":false}],"listBreakableWallDataRuntime":[{"id":2,"isBreak":false}],"listBreakableChestDataRuntime":[{"id":2,"isBreak":false,"hasClaimReward":false}],"listTeleportWaypointDataRuntimes":[{"id":2,"isActive":false}],"listFishingAreaDataRuntime":[{"dataRuntime":{"id":2,"fighted":false,"giftClaimed":false,"fightCount":0,"winCount":0,"respawnTime":"","despawnTime":"","isAppear":false,"currentMonsterTier":-1,"currentMonsterIndex":0,"canPass":false,"isVisible":true,"hasInit":false}}],"listIndoorDataRuntime":[{"id":2,"layer":1,"unlockInElevator":false,"appearInElevator":false,"listNpcDataRuntime":[],"listCollectableBallDataRuntime":[],"listCollectableChestDataRuntime":[],"listBreakableWallDataRuntime":[],"listBreakableChestDataRuntime":[],"listUnlockableDoorDataRuntime":[{"id":2,"isUnlock":false}]}]}],"transformUser":{"worldPos":{"x":0,"y":0,"z":0},"indoorPos":{"x":0,"y":0,"z":0},"isSurfing":false,"isSkating":false,"currentWorldID":0,"currentIndoorID":-1,"currentIndoorLayer":-1}}
        """;

    /// <summary>
    /// The system adds a random ending to the prefix, so test runs side by side do not meet in one
    /// folder.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory("vexlor-format-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// A renamed, reordered, added or dropped key fails the first comparison. A value that is
    /// written but not read back fails the second.
    /// </summary>
    [Fact]
    public void The_thirteen_files_inflate_to_exactly_their_keys_before_and_after_a_load()
    {
        // The save folder sits one level below the root, so that whatever a save puts beside it is
        // deleted along with the root.
        var folder = Path.Combine(root, "DT");
        var save = new SafePath(folder);

        // The answer of Save is not looked at here: a save that wrote nothing shows in the next
        // line, where the folder or its files would be missing.
        OneOfEverything().Save(save);
        // A raw string takes its line breaks from the source file, which may be checked out with
        // CRLF, while Inflated joins with a bare line feed. Without the replacement the test would
        // depend on the checkout.
        Assert.Equal(Expected.ReplaceLineEndings("\n"), Inflated(folder));

        // This save goes over an existing one, so it also shows that replacing leaves no extra
        // file in the folder.
        PlayerRecords.Load(save).Value!.Save(save);
        Assert.Equal(Expected.ReplaceLineEndings("\n"), Inflated(folder));
    }

    [Fact]
    public void A_single_file_is_replaced_whole_and_a_failure_is_answered_with_false()
    {
        // Neither folder exists yet. Loading must answer null for that, and the first SaveData
        // below has to create both levels itself.
        var folder = Path.Combine(root, "not", "yet");
        var path = Path.Combine(folder, "a.qvx");
        Assert.Null(SimpleDataSave.LoadData<UserOffer>(path));

        Assert.True(SimpleDataSave.SaveData(new UserOffer(), "a.qvx", folder));
        // Writes a much shorter text over the offer saved just before. If the file were
        // overwritten in place and not cut, the tail of the old content would remain.
        Assert.True(SimpleDataSave.SaveArrayData([4, 5], "a.qvx", folder));
        // Inflated lists the whole folder, so this also fails if a temporary file is left beside
        // a.qvx. The array comes wrapped in an object under the key Items.
        Assert.Equal("""a.qvx {"Items":[4,5]}""", Inflated(folder));
        Assert.Equal([4, 5], SimpleDataSave.LoadArrayData<int>(path)!);

        // The path given as the folder is the file a.qvx, so no folder can be made there. The
        // error has to come back as false and not as an exception.
        Assert.False(SimpleDataSave.SaveData(new UserOffer(), "b.qvx", dictionaryPath: path));
    }

    /// <summary>
    /// Gives one line per file: its name, a space and its inflated text. The file system promises
    /// no order, so the names are sorted by character code, the order in which Expected lists them.
    /// </summary>
    static string Inflated(string folder) =>
        string.Join(
            '\n',
            Directory
                .GetFiles(folder)
                .Order(StringComparer.Ordinal)
                .Select(file =>
                {
                    var bytes = File.ReadAllBytes(file);
                    // The check runs for each file while the lines are joined. Another compression
                    // level changes the second byte and fails here, even where the inflated text
                    // would be the same.
                    Assert.Equal([0x78, 0xDA], bytes[..2]); // The header of a zlib stream at level 9.
                    var text = new MemoryStream();
                    using (
                        var inflater = new ZLibStream(
                            new MemoryStream(bytes),
                            CompressionMode.Decompress
                        )
                    )
                        inflater.CopyTo(text);
                    // Only the file name is used, as the root differs from run to run. GetString
                    // keeps a byte order mark, so one at the start of a file would fail the
                    // comparison.
                    return $"{Path.GetFileName(file)} {System.Text.Encoding.UTF8.GetString(text.ToArray())}";
                })
        );

    /// <summary>
    /// Puts at least one entry into nearly every list, because an empty list would hide the keys of
    /// its elements. Many of the Get methods are called only for their side effect: asked for an id
    /// they do not hold, they add a record with default values, which is why Expected is full of id
    /// 2.
    /// </summary>
    static PlayerRecords OneOfEverything()
    {
        var records = new PlayerRecords();
        var profile = records.UserData;
        // Expected has no key of this name: the value is set to show that it stays out of the
        // file.
        profile.cachedCount = 5;
        // Expected has no key for the quest to navigate to, and the 40 appears nowhere in it. What
        // must be there is a single main quest with questId 0.
        profile.SetCurrentNavigateQuest(profile.GetCurrentMainQuest(40));
        profile.unlockedMonsters.Add(new());
        profile.savedLineUpData.Add(new());
        profile.Bag.monsterDex.Add(new());
        profile.Bag.AddItem(70, 3);
        // The date is written as a string of ticks, the 100-nanosecond steps since the year 1: 1
        // January 2000 gives 630822816000000000. A fixed date keeps the text the same on each run.
        profile.Bag.equipmentDatas.Add(new(1, haveExpired: true, new DateTime(2000, 1, 1)));

        var map = records.WorldData.GetMapDataRuntime(0);
        map.GetNPCDataRuntime(2);
        map.GetCollectableBallDataRuntime(2);
        map.GetCollectableChestDataRuntime(2);
        map.GetBreakableWallDataRuntime(2);
        map.GetBreakableChestDataRuntime(2);
        map.GetTeleportWaypointDataRuntime(2);
        map.GetFishingAreaDataRuntime(2);
        // The indoor record gets id 2 and layer 1, and the door goes into that record's own list.
        // Its other lists stay empty in Expected.
        map.GetIndoorDataRuntime(2, 1).GetUnlockableDoorDataRuntime(2);

        records.MinigameData.diggingDataRuntime.diggingSiteDatas = [new()];
        // Asking for a value sets nothing: Expected shows four entries, all false.
        records.DailyAchievementData.GetAchievementValue(2);
        records.UserAchievementDataRuntime.GetAchievementCompleteDataRuntime(2);
        records.UserDailyQuestDataRuntime.GetDailyQuestCompleteDataRuntime(2);
        records.UserWeeklyQuestDataRuntime.GetWeeklyQuestCompleteDataRuntime(2);
        records.UserDailyAchievementDataRuntime.GetDailyAchievementCompleteDataRuntime(2);

        // Asked for under two indices, a single pack is still one record.
        records.IAPData.GetIAPPackDataRuntime("pack", isGroup: false, 0);
        // The first request came with index 0, yet Expected shows packIndex -1, so a single pack
        // must not keep the index it was first asked for under.
        records.IAPData.GetIAPPackDataRuntime("pack", isGroup: false, -1);
        records.IAPData.GetChestTimerPackDataRuntime("chest");
        return records;
    }
}
