/*
 * Checks the authored tables and the rules that read them, inside a Playthrough whose stage does
 * not start the game. Some tests take the tables as LoadedTables.Get gives them; others first
 * break one or put small rows in its place, so that the expected numbers can be worked out by
 * hand. Tests that need a player make one with NewPlayer.
 */
using System.IO.Compression;
using System.Text.Json;

namespace Vexlor.Game.Tests;

/// <summary>The authored tables, through the game's own loaders.</summary>
public class LoadedTableTests
{
    static readonly RunOptions EmptyStage = new() { StartsGame = false };

    [Fact]
    public void The_tables_hold_what_the_rules_count_on() =>
        Playthrough.Once(
            _ =>
            {
                var tables = LoadedTables.Get();
                var assets = AssetsSO.Instance;

                // A new Zuku: (12 + 2.4 × 4) × 1.05 = 22.68 attack, and 4.5 times that in health.
                Assert.Equal(
                    (23f, 102f),
                    (tables.GetAttackStat(2, 4, 0), tables.GetHealthStat(2, 4, 0))
                );
                // Species 2, 10 and 16 stand for elements 0, 1 and 2. The reward test below uses
                // the same three as starters.
                Assert.Equal([0, 1, 2], new[] { 2, 10, 16 }.Select(tables.GetMonsterType));
                Assert.Equal(
                    [22, 23, 24],
                    tables.MonsterRawDatas.Where(row => row.isLegend).Select(row => row.id)
                );

                // Screens add up a team's power in an int.
                Assert.All(
                    tables.MonsterRawDatas,
                    row => Assert.InRange(6 * tables.GetPower(row.id, 499, 14), 1, int.MaxValue)
                );

                foreach (var (egg, element) in new[] { (140, 0), (146, 1), (143, 2) })
                {
                    var hatchlings = assets
                        .GetItemAsset(egg)
                        .prefab!.Prototype.Object.Get<EggController>()!
                        .monsterIds;
                    // Distinct must leave exactly the one element, so an egg with mixed hatchlings
                    // fails, and so does one with none.
                    Assert.Equal([element], hatchlings.Select(tables.GetMonsterType).Distinct());
                    // The sharp form of an egg has the id of the egg plus 40: 140 goes with 180.
                    Assert.True(assets.IsEggSharpItem(egg + 40));
                }
                Assert.Equal(28, DatasSO.Instance.loginCalendar.days.Length);
                Assert.False(assets.IsBallItem(EquipmentIds.Bicycle));
                Assert.Null(assets.avatarAssetSO.GetAvatarPvp(-1));
                // An unknown id answers with NPC 3, the very same object, and not with null.
                Assert.Same(
                    assets.pvpNPCsAssetSO.NPCsDict[3],
                    assets.pvpNPCsAssetSO.GetNPCModel(999)
                );

                // With Korean chosen the lookup still gives the English text, and the font further
                // down is the English one too. Keys are case-sensitive: APPLE is unknown and reads
                // as question marks.
                PlayerPrefsManager.Language = Languages.Korean;
                Assert.Equal(
                    ("Apples", "??????"),
                    (tables.GetLocalize("apple"), tables.GetLocalize("APPLE"))
                );
                Assert.Equal(Languages.English, assets.fontAssetSO.GetCurrentAssetFont().language);

                // A packed table has the same form as a saved array: a zlib stream of JSON with
                // the rows under Items.
                using var packed = new ZLibStream(
                    new MemoryStream(assets.textAssetsSO.rarityDataText.Load().Bytes),
                    CompressionMode.Decompress
                );
                // Fifteen ranks, 0 to 14. The power check above and the fusion test below take 14
                // as the highest.
                Assert.Equal(
                    15,
                    JsonDocument.Parse(packed).RootElement.GetProperty("Items").GetArrayLength()
                );
            },
            EmptyStage
        );

    [Fact]
    public void A_broken_table_is_logged_and_the_rest_still_load() =>
        Playthrough.Once(
            stage =>
            {
                // Registers a broken asset under the table's own key. This has to come before
                // LoadedTables.Get, which reads the tables.
                AssetLibrary.Register(
                    AssetsSO.Instance.textAssetsSO.rarityDataText.Key,
                    () => new TextAsset("not zlib")
                );

                var tables = LoadedTables.Get();

                // Exactly one exception: the broken table is reported once and causes no further
                // errors in the others.
                Assert.Single(stage.TakeExceptions());
                Assert.NotEmpty(tables.luckyRateConfigs);
            },
            EmptyStage
        );

    [Fact]
    public void Rewards_follow_the_starter_and_the_world_and_round_up() =>
        Playthrough.Once(
            _ =>
            {
                var (tables, player) = (LoadedTables.Get(), NewPlayer());
                // The loaded rows are replaced after loading. The starter's element picks the
                // bonus row and the world its column: starter 10 is element 1, and in world 2 that
                // gives 10 × 7 = 70. Starter 16 in world 1 gives 10 × 1.25 = 12.5, rounded up to
                // 13. World 3 has no column, so the 10 stays as it is.
                tables.battleRewardDatas = [new(0, 0, 10, 0)];
                tables.battleRewardBonusData = [new(2, 3, 4), new(5, 6, 7), new(8, 1.25f, 9)];

                foreach (
                    var (starter, world, coins) in new[]
                    {
                        (2, 0, 20),
                        (10, 2, 70),
                        (16, 1, 13),
                        (16, 3, 10),
                    }
                )
                {
                    // Starter and world are set on the player and not passed on, so they must be
                    // in place before the reward is asked for.
                    player.SetPlayerFirstMonster(starter);
                    player.TransformData.currentWorldID = world;
                    Assert.Equal(coins, tables.GetBattleCoinReward(5, isReward1: true));
                }
            },
            EmptyStage
        );

    [Fact]
    public void A_fusion_takes_only_the_material_that_its_recipe_names() =>
        Playthrough.Once(
            _ =>
            {
                // From rank 1 it takes one of the same species and one of the same element, both of rank 0.
                var (tables, owned) = (LoadedTables.Get(), NewPlayer().UserData.unlockedMonsters);
                UserMonsterDataRuntime target = new()
                {
                    id = 2,
                    rank = 1,
                    level = 200,
                };
                UserMonsterDataRuntime twin = new() { id = 2 };
                UserMonsterDataRuntime grass = new() { id = 1 };
                UserMonsterDataRuntime fire = new() { id = 10 };
                UserMonsterDataRuntime ranked = new() { id = 1, rank = 1 };

                // Fire has the wrong element and ranked the wrong rank. Twin and grass each fill
                // one of the two places in the recipe.
                Assert.Equal(
                    [true, true, false, false],
                    new[] { twin, grass, fire, ranked }.Select(material =>
                        tables.CanFusion(target, material)
                    )
                );

                owned.AddRange([target, twin, fire, ranked]);
                // Twin alone is not enough: it cannot fill both places, and the target does not
                // count as its own material.
                Assert.False(tables.CanFusion(target));
                owned.Add(grass);
                Assert.True(tables.CanFusion(target));
                Assert.Equal([twin, grass], tables.GetSameTypeMonsterList(target));

                tables.CheckingMonsterLevelData();
                // The level is cut from 200 to the 79 that rank 1 allows. The target is reached
                // because it is among the owned monsters.
                Assert.Equal(79, target.level);

                target.rank = 14;
                Assert.False(tables.CanFusion(target, twin));
                // At the last rank there is no recipe left, and the answer is null, not an empty
                // list.
                Assert.Null(tables.GetSameIdMonsterList(target));
            },
            EmptyStage
        );

    static DataRuntimeManager NewPlayer() =>
        new Template<DataRuntimeManager>(_ => new("Player")).Instantiate();
}
