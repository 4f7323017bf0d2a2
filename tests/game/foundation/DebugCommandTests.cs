/*
 * Types commands into the in-game console and checks their effect on saved data, on the bottom bar
 * and on the map. It is one long playthrough whose steps depend on each other: the save is
 * prepared with buttons hidden and tutorials done, so that later commands have something to
 * change. Commands that act at once go through the Type helper. Those that answer on screen or
 * load a world are followed by waits.
 */
using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

public class DebugCommandTests
{
    static OtherDataRuntime Flags => Saved.OtherData;

    static UserDataRuntime User => Saved.UserData;

    static BottomPanel Bar => Hub.guiManager.bottomPanel;

    [Fact]
    public void Every_command_typed_into_the_console_does_what_its_help_says() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: saved =>
            {
                var flags = saved.OtherData;
                // Hidden at the start, so that each unlock command can be seen to bring its button
                // back.
                flags.ShowBagBtn = flags.ShowUpgradeBtn = flags.ShowShopIAPBtn = false;
                flags.ShowJourneyBtn = flags.ShowMapBtn = false;
                // Set here because goto_quest is expected to clear all three.
                flags.TutBattle = flags.TutFusion = flags.FirstBattle = true;
                var map = saved.WorldData.GetMapDataRuntime(saved.TransformData.currentWorldID);
                // The results of these lookups are dropped: they are made so that this world has a
                // waypoint and a floor to unlock, and world 3 a waypoint that must stay locked.
                map.GetTeleportWaypointDataRuntime(0);
                map.GetIndoorDataRuntime(0, 1);
                saved.WorldData.GetMapDataRuntime(3).GetTeleportWaypointDataRuntime(0);
            });
            var world = Saved.TransformData.currentWorldID;
            Assert.False(Bar.btnBag.ActiveSelf);

            // Balances are compared with these starting values, so the test does not depend on
            // what a new save holds.
            var (coin, food, diamond, quest) = (
                User.Coin,
                User.Food,
                User.Diamond,
                User.CurrentMainQuestID
            );
            Type(game, "add_gold 120", "add_food 30", "add_diamond 7");
            Assert.Equal(
                (coin + 120, food + 30, diamond + 7),
                (User.Coin, User.Food, User.Diamond)
            );

            // A number that makes no sense is answered, and nothing changes.
            int room = int.MaxValue - User.Coin;
            // The total itself is still a valid quest, so quests + 1 is the first one refused. In
            // the same way, room + 1 coins is the smallest gift that would push the balance past
            // int.MaxValue.
            int quests = AssetsSO.Instance.questDataAssetSO.TotalMainQuest;
            // The console stays open for the whole loop, because each answer has to be seen before
            // the next line is typed. The Type helper would close it without waiting.
            game.Press(Key.Backquote);
            foreach (
                var (line, answer) in new[]
                {
                    ("add_diamond -7", "Give a number above 0: the console only adds."),
                    ("add_food 0", "Give a number above 0: the console only adds."),
                    ($"add_gold {room + 1}", $"More than a balance holds: give at most {room}."),
                    ("goto_quest -1", $"Give a quest from 0 to {quests}."),
                    ($"goto_quest {quests + 1}", $"Give a quest from 0 to {quests}."),
                }
            )
                game.Type(line).Press(Key.Enter).Until(answer);
            game.Press(Key.Backquote);
            Assert.Equal(
                (coin + 120, food + 30, diamond + 7, quest),
                (User.Coin, User.Food, User.Diamond, User.CurrentMainQuestID)
            );

            Type(
                game,
                "give_skill_break",
                "give_skill_surf",
                "give_skill_skate",
                "give_skill_teleport"
            );
            Assert.True(
                User.CanBreaking && User.CanSurfing && User.CanSkating && User.CanTeleporting
            );

            Type(game, "unlock_btn_map", "unlock_btn_upgrade", "unlock_btn_shop");
            Assert.True(
                Bar._btnMap.ActiveSelf && Bar.btnUpgrade.ActiveSelf && Bar.btnShop.ActiveSelf
            );
            // Checked between the two groups of commands, to show that unlocking three buttons
            // leaves the other two hidden.
            Assert.False(Bar.btnBag.ActiveSelf || Bar._btnJourney.ActiveSelf);
            Type(game, "unlock_btn_bag", "unlock_btn_journey");
            Assert.True(Bar.btnBag.ActiveSelf && Bar._btnJourney.ActiveSelf);
            // The saved flags must change along with the visible buttons.
            Assert.True(Flags.ShowBagBtn && Flags.ShowJourneyBtn && Flags.ShowMapBtn);

            Type(game, "enable_npc false");
            // One command switches the outdoor and the indoor holder together.
            Assert.False(Map.npcHolder.ActiveSelf);
            Assert.False(Hub.worldMapController.indoorMapController.npcHolder.ActiveSelf);
            Type(game, "enable_npc true");
            Assert.True(Map.npcHolder.ActiveSelf);
            Assert.True(Hub.worldMapController.indoorMapController.npcHolder.ActiveSelf);

            // Only the world that the player stands in.
            Type(game, "unlock_all_tp_current_world", "unlock_all_elevator_current_indoor");
            var here = Saved.WorldData.GetMapDataRuntime(world);
            Assert.All(
                here.listTeleportWaypointDataRuntimes,
                waypoint => Assert.True(waypoint.isActive)
            );
            Assert.All(
                here.listIndoorDataRuntime,
                floor => Assert.True(floor.appearInElevator && floor.unlockInElevator)
            );
            // The waypoint prepared in world 3 shows that the command does not reach beyond the
            // current world.
            Assert.False(
                Saved.WorldData.GetMapDataRuntime(3).GetTeleportWaypointDataRuntime(0).isActive
            );

            // Summed over the records of this type, so the check holds whichever of them the
            // command advances by one.
            int mapped = AchievementHandler
                .GetAchievementDataRuntime(AchievementType.CompleteMap)
                .Sum(progress => progress.completion);
            // Cleared first, so that a true value afterwards can only come from the command.
            Flags.NotifyAchievement = false;
            Type(game, "complete_achievement_map");
            Assert.True(Flags.NotifyAchievement);
            Assert.Equal(
                mapped + 1,
                AchievementHandler
                    .GetAchievementDataRuntime(AchievementType.CompleteMap)
                    .Sum(progress => progress.completion)
            );

            Type(game, "show_test_ads");
            // Waiting for the advert to go as well keeps the second command from being satisfied
            // by the first one's advert.
            game.Until("Advert stand-in").UntilGone("Advert stand-in");
            Type(game, "show_test_rewards");
            game.Until("Advert stand-in").UntilGone("Advert stand-in");

            Type(game, "goto_quest 3");
            Assert.Equal(3, User.CurrentMainQuestID);
            // Jumping ahead also hands over what a player would need: this monster, and badges 0
            // to 4. The badges are sorted because their stored order does not matter.
            Assert.Contains(
                User.unlockedMonsters,
                monster => (monster.id, monster.level, monster.rank) == (31, 499, 14)
            );
            Assert.Equal([0, 1, 2, 3, 4], User.Bag.badges.Order());
            Assert.False(Flags.TutBattle || Flags.TutFusion || Flags.FirstBattle);

            // A number out of range is held to the worlds there are, and one still to come says so.
            Type(game, "move_to_world 1");
            // The world number is awaited first and walking second, since a move takes time and
            // the next command needs a player who can act.
            game.Until(() => Saved.TransformData.currentWorldID == 1).UntilWalking();
            // -3 is held to the lowest world, 0.
            Type(game, "move_to_world -3");
            game.Until(() => Saved.TransformData.currentWorldID == 0).UntilWalking();
            // 9 leads to the notice instead of a move. It must be closed before walking resumes,
            // and the player is still in world 0.
            Type(game, "move_to_world 9");
            game.Until("Coming soon").Tap("Close").UntilWalking();
            Assert.Equal(0, Saved.TransformData.currentWorldID);

            game.Press(Key.Backquote).Type("add_gold lots").Press(Key.Enter);
            // An argument that is not a number is answered with the command's usage, and an
            // unknown word with its own message.
            game.Until("Write it as: add_gold NUMBER").Type("fly").Press(Key.Enter);
            game.Until("There is no command \"fly\".").Press(Key.Backquote);
        });

    /// <summary>Opens the console with its key, types each line and closes it again, as a tester would.</summary>
    static void Type(Driver game, params string[] lines)
    {
        // The same key opens and closes the console, so this must be called while it is closed,
        // and it leaves it closed.
        game.Press(Key.Backquote);
        foreach (var line in lines)
            game.Type(line).Press(Key.Enter);
        game.Press(Key.Backquote);
    }
}
