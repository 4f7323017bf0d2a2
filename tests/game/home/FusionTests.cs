/*
 * Checks fusion by hand and by the automatic list, with its price, the monsters it uses up and
 * what is saved. EnterWorld supplies monster 20, and monsters added afterwards are numbered from
 * 21, which is how the taps and the expected results name them. Tests about saving end one launch
 * and compare Owned and Stones in the next, so they see stored data and not what the screen
 * showed.
 */
namespace Vexlor.Game.Tests;

public class FusionTests
{
    const int Grass = SpeciesIds.GrassStarter;

    /// <summary>
    /// Looked up on each use, so that after a relaunch it reads the newly loaded data.
    /// </summary>
    static UserDataRuntime Player => DataRuntimeManager.Instance.UserData;
    static int Stones => Player.Bag.GetItemAmt(ItemIds.NormalCore);
    /// <summary>
    /// Sorted by id, so the comparisons do not depend on the order in which monsters are stored.
    /// </summary>
    static (int Id, int Rank)[] Owned =>
        [.. Player.unlockedMonsters.Select(monster => (monster.uniqueID, monster.rank)).Order()];

    [Fact]
    public void A_fusion_is_paid_once_and_is_whole_even_if_the_game_is_closed_during_its_sequence()
    {
        using var playthrough = new Playthrough();
        playthrough.Launch(game =>
        {
            game.EnterWorld();
            Player.AddMonster(Grass, 9, rank: 1);
            Player.AddMonster(Grass, 0, rank: 0);
            Player.AddMonster(SpeciesIds.FireStarter, 0, rank: 0);
            Player.Bag.AddItem(ItemIds.NormalCore, 1);

            // Rank 1 takes a copy and another of the element, which a second copy is.
            Assert.True(DataConfigManager.Instance.CanFusion(Player.GetUnlockedMonter(21)!));
            game.Tap("Menu_Monsters").Tap("Fusion tab").Tap("Monster 21");
            game.Tap("Monster 23");
            game.Tap("Filter_grass").Tap("Monster 20").Tap("Monster 22");
            Assert.False(game.Sees("Monster 23"));
            Assert.False(game.CanTap("Fusion_fuse"));

            Player.Bag.AddItem(ItemIds.NormalCore, 4);
            // The launch ends half a second after the double tap, while the sequence is still
            // playing.
            game.Tap("Resource slot 0").Tap("Monster 20").DoubleTap("Fusion_fuse").Wait(0.5f);
        });
        playthrough.Launch(game =>
        {
            game.EnterWorld();
            // Copies 20 and 22 were used up. The fire monster 23 was tapped too but must survive.
            Assert.Equal([(21, 2), (23, 0)], Owned);
            // Five stones less one payment of 2 leaves 3; a double charge would leave 1. Monster
            // 20 is gone, so the player must be followed by the fused 21.
            Assert.Equal((3, 21), (Stones, Player.CurrentMonsterFollow));
        });
    }

    [Fact]
    public void Automatic_fusion_raises_the_best_copies_while_the_stones_last()
    {
        using var playthrough = new Playthrough();
        playthrough.Launch(game =>
        {
            game.EnterWorld();
            // These become 21 to 25 and, with 20, make six copies of rank 0.
            foreach (int level in new[] { 12, 3, 2, 1, 0 })
                Player.AddMonster(Grass, level, rank: 0);
            Player.Bag.AddItem(ItemIds.NormalCore, 2);
            var follower = GameplaySceneManager.Instance.monster;

            // The stones cover two of the three pairs; unticking one frees a stone for the third.
            game.Tap("Menu_Monsters").Tap("Fusion tab").Tap("Fusion_auto").Tap("Check all");
            // The first tap on 24 must do nothing, as no stone is free. Had it ticked the pair,
            // the last tap would untick it again.
            game.Tap("Proposal 24").Tap("Proposal 22").Tap("Proposal 24");
            game.DoubleTap("Fusion_fuse_all").Tap("Claim").Until("Profile");
            Assert.NotSame(follower, GameplaySceneManager.Instance.monster);
        });
        playthrough.Launch(game =>
        {
            game.EnterWorld();
            // Pair 22 and 23 was left unticked and is untouched, while 20 and 25 were used up to
            // raise 21 and 24.
            Assert.Equal([(21, 1), (22, 0), (23, 0), (24, 1)], Owned);
            Assert.Equal(0, Stones);
        });
    }

    [Fact]
    public void A_thousand_monsters_list_scroll_and_fuse_with_one_screenful_of_cards() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            // With the starter this makes 1000. The remainder is taken before the division, so i %
            // 7 / 5 gives rank 1 for remainders 5 and 6 and rank 0 otherwise.
            for (int i = 0; i < 999; i++)
                Player.AddMonster(i % 20, i % 40, rank: i % 7 / 5, descending: false);
            Player.Bag.AddItem(ItemIds.NormalCore, 2000);

            game.Tap("Menu_Monsters").Until("Tab_monsters");
            var list = Scenes
                .FindAll<UpgradeMonsterCard>()[0]
                .Object.Parent!.Parent!.Element.ScreenRect;
            var second = Scenes.FindAll<UpgradeMonsterCard>()[1].Data;
            game.Tap($"Monster {second.uniqueID}");
            game.Drag(list.Min + new Vector2(50, 5), list.Min + new Vector2(50, 800)).Wait(1);
            Assert.False(game.Sees($"Monster {second.uniqueID}"));
            Assert.InRange(Scenes.FindAll<UpgradeMonsterCard>().Count, 5, 25);
            // This drag goes 3100 units the other way, far more than the 795 of the first, so the
            // list returns to its start whatever the exact offset.
            game.Drag(list.Min + new Vector2(50, 100), list.Min - new Vector2(-50, 3000))
                .Until($"Monster {second.uniqueID}");
            // The choice must outlast its card's time out of view.
            Assert.Equal(second.uniqueID, UpgradeScreen.selectedUniqueID);
            game.Tap("Fusion tab")
                .Tap("Fusion_auto")
                .Tap("Check all")
                .Tap("Fusion_fuse_all")
                .Tap("Claim");
            // Pairs alone would leave 500 of the 1000 and groups of three alone 334. The stones
            // never run short: at most 500 fusions at no more than 2 each need 1000.
            Assert.InRange(Player.unlockedMonsters.Count, 334, 510);
        });

    [Fact]
    public void Fusion_says_when_it_opens_to_a_tap_before_then() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            // With this set, both ways into fusion answer with the locked text.
            DataRuntimeManager.Instance.OtherData.TutFusion = true;
            string locked = DataConfigManager.Instance.GetLocalize("Fusion_locked");

            foreach (string way in new[] { "Upgrade_fuse", "Fusion tab" })
            {
                game.Tap("Menu_Monsters").Tap(way).Until(locked);
                Assert.False(game.Sees("Fusion_auto"));
                game.Tap("Back").UntilWalking();
            }
        });

    [Fact]
    public void A_rank_that_takes_no_monsters_consumes_none_whatever_its_same_type_count() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            // The ref writes into the loaded table itself, so both the manual and the automatic
            // fusion below see the changed row.
            ref var row = ref DataConfigManager.Instance.MonsterRarityDataConfigs[0];
            (row.sameIDCount, row.raritySameTypeLevel, row.sameTypeCount) = (0, -1, 1);
            Player.AddMonster(Grass, 0, rank: 0);
            Player.Bag.AddItem(ItemIds.NormalCore, 2);

            game.Tap("Menu_Monsters")
                .Tap("Fusion tab")
                .Tap("Monster 20")
                .Tap("Fusion_fuse")
                .Tap("OK");
            game.Tap("Fusion_auto").Tap("Proposal 21").Tap("Fusion_fuse_all").Tap("Claim");

            // Had the leftover sameTypeCount of 1 been obeyed, one monster would have been
            // consumed for the other.
            Assert.Equal([(20, 1), (21, 1)], Owned);
        });
}
