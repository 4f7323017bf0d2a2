using static Vexlor.Game.Tests.Extras;
using static Vexlor.Game.Tests.Yard;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

/// <summary>Gatekeepers: they bar the way until their pass or quest, and answer taps.</summary>
public class GatekeeperTests
{
    /// <summary>A warden who had opened his bridge met a tap on him with nothing at all: he has a word for it.</summary>
    [Fact]
    public void A_gatekeeper_who_has_let_the_player_through_answers_a_tap()
    {
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Dynamic);
            record.missionType = MissionType.TalkAndPass;
            var keeper = (NpcDynamic)Place(record);
            keeper.CanPassNPC = true;
            game.StandAt(keeper.GetObjectPosition() + new Vector3(1.2f, 0, -0.3f)).Wait(1);

            game.TapAt(
                Camera.Main!.WorldToScreen(keeper.GetObjectPosition() + Vector3.UnitY).AsVector2()
            );
            game.ReadDialogue();
            Assert.True(IsWorldFree);
        });
    }

    [Fact]
    public void A_gatekeeper_turns_the_player_back_until_shown_the_pass_and_then_stands_aside_for_good() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Dynamic);
            record.missionType = MissionType.Ticket_Legend_1;
            record.patrolPathData.pathWaypointLocalPos.Add(new(3, 0, 0));
            var keeper = Place(record);

            game.WalkUpTo(keeper).ReadDialogue().Wait(5);
            Assert.True(IsWorldFree && Here.Z < Post.Z - 2 && !Hub.player.forceUpdateInput);
            Assert.Equal(Post.X, keeper.GetObjectPosition().X, 0.3f);

            Saved.UserData.Bag.AddItem(ItemIds.GhostPass, 1);
            game.WalkUpTo(keeper).ReadDialogue().Wait(5);
            Assert.Equal(Post.X + 3, keeper.GetObjectPosition().X, 0.3f);
            Assert.Equal(1, Saved.UserData.Bag.GetItemAmt(ItemIds.GhostPass));

            Remove(keeper);
            Assert.Equal(Post.X + 3, Place(record).GetObjectPosition().X, 0.01f);
            game.StandAt(Post - 3 * Vector3.UnitZ).Walk(Post.X, Post.Z + 3);
        });

    [Fact]
    public void A_gatekeeper_gives_way_only_after_his_quest_and_the_layout_hides_someone_only_at_first() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Dynamic);
            record.isVisible = false;
            record.questPassedData = new()
            {
                questId = 5,
                isVisible = true,
                canPass = true,
            };
            foreach (var (quest, isOpen) in new[] { (5, false), (6, true), (0, true) })
            {
                Saved.UserData.userQuest.currentMainQuestID = quest;
                var keeper = Place(record);
                Assert.Equal((isOpen, isOpen), (keeper.CanPassNPC, keeper.Object.ActiveSelf));
                Remove(keeper);
            }
        });

    /// <summary>
    /// Dr Shard still bars the old stones' stair: a tap on him from a couple of steps beside his box, as on anyone
    /// else, is answered as his box would be, and he comes over, has his say and lets the player up, who is left
    /// free to walk, rather than met with nothing at all.
    /// </summary>
    [Fact]
    public void A_tap_on_a_gatekeeper_who_bars_the_way_is_answered_as_his_box_would_be() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((3, 1, 0), near: Content.Vale.OldStones.Moved(-2.1f, -7.8f)).Wait(1.5f);
            var shard = (NpcDynamic)game.Npc(106);
            Assert.False(shard.CanPassNPC);
            game.TapAt(
                Camera
                    .Main!.WorldToScreen(shard.character.Object.Position + 0.8f * Vector3.UnitY)
                    .AsVector2()
            );
            game.Until(() => Meetings.Bark.IsTalking, 5, "Dr Shard to speak")
                .ReadDialogue()
                .Wait(1);
            Assert.True(shard.CanPassNPC);
            Assert.False(Hub.player.forceUpdateInput);
            var from = Here;
            game.Press(Key.A, 0.6f);
            Assert.True(Vector3.Distance(from, Here) > 0.5f, $"The player stays at {Here}");
        });
}
