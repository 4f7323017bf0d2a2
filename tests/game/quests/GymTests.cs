using Vexlor.Content;
using static Vexlor.Game.Quests.StoryWorld;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

public class GymTests
{
    /// <summary>
    /// A lost battle sends the player out to be healed; the gym lets them back in to try again. The player starts
    /// in the gym, since on the way there a wild creature or a trainer in the grass may be the one they lose to.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_player_who_loses_in_the_ember_gym_comes_back_and_wins_the_badge(int step) =>
        Playthrough.Once(game =>
        {
            game.EnterStory(
                (11, step, 0),
                near: new Spot(Coast.Gym, "trainer_1").Moved(0, -2),
                level: 3
            );
            game.FollowStory(() => Battles.IsOn);
            Assert.Contains(Hub.battleState.npc!, QuestHandler.CurrentStep!.npcsInQuestStep);
            game.PlayBattle();
            Assert.False(Hub.battleState.isWin);

            game.LeaveBattle().ReadDialogue();
            foreach (var monster in User.unlockedMonsters)
                monster.level = 60;
            game.FollowStoryTo(12);
        });

    /// <summary>
    /// A reward that was on its way out as the offer opened stayed behind it, unseen and out of reach,
    /// and nobody would notice the player again until a restart.
    /// </summary>
    [Theory]
    [InlineData("Close", 0)]
    [InlineData("Close", 10)]
    [InlineData("Buy offer", 10)]
    public void The_leader_still_challenges_after_an_offer_opens_over_a_closing_reward(
        string answer,
        int framesAfterContinue
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterStory(
                (11, 2, 0),
                near: new Spot(Coast.Gym, "trainer_1").Moved(0, -2),
                level: 3,
                offers: true
            );
            game.FollowStory(() => Battles.IsOn).PlayBattle();
            var leader = Hub.battleState.npc!;
            game.LeaveBattle().ReadDialogue();
            foreach (var monster in User.unlockedMonsters)
                monster.level = 60;

            ShowReward(null, RewardLine.Coins(5));
            game.Wait(1).Tap("Continue").Frames(framesAfterContinue);
            Assert.True(
                Gui.userOfferPopupGroups.ShowOffer(UserOfferPopupGroup.StarterOffer, false)
            );
            game.Until(answer).Tap(answer);
            if (answer == "Buy offer")
                game.Tap("Checkout_confirm").TakeRewards();
            game.Wait(1).Until(() => IsCalm, 5, "the world to be free again");

            var apprentice = QuestHandler.CurrentStep!.npcsInQuestStep.First(npc =>
                npc.DisplayName == "Tongs"
            );
            game.Approach(apprentice, from: new(-2.4f, 0)).Tap("Talk").ReadDialogue();
            game.Approach(leader).ReadDialogue().Until(() => Battles.IsOn, 5);
        });

    /// <summary>
    /// Stepped level with Daisy after a second fight, the player stood in the corner of the beds with her just
    /// touching them on the open side: pushed out of her into the beds and out of the beds into her, they could not
    /// walk off in any direction, or sank through the floor as they tried. Someone who pins another against a wall
    /// gives way, and the player walks off on the floor.
    /// </summary>
    [Fact]
    public void A_player_beside_a_gym_trainer_can_always_walk_away() =>
        Playthrough.Once(game =>
        {
            game.EnterStory(
                (8, 1, 2),
                near: new Spot(Vale.Gym, "trainer_2").Moved(0, -2),
                level: 20
            );
            game.Until(() => IsCalm, 10, "the world to be free again");
            var daisy = QuestHandler.CurrentStep!.npcsInQuestStep.First(npc =>
                npc.DisplayName == "Daisy"
            );
            var her = daisy.character.Object;
            var spot = new Vector3(3.1f, 0, 12.1f);
            var moves = new List<string>();
            float furthest = 0;
            foreach (var key in new[] { Key.W, Key.D, Key.S, Key.A })
            {
                game.StandAt(spot);
                her.Position = new(2.79f, her.Position.Y, 11.59f);
                var from = Hub.player.Object.Position;
                game.Press(key, 0.6f).Wait(0.2f);
                Assert.Equal(0, Hub.player.Object.Position.Y, 0.01f);
                float moved = (Hub.player.Object.Position - from).WithY(0).Length();
                furthest = Math.Max(furthest, moved);
                moves.Add($"{key}: {moved:0.00}");
            }
            Assert.True(furthest > 1, string.Join("; ", moves));
        });

    /// <summary>Pup keeps the yard before the meadow gym's door, so the player cannot walk in before meeting her.</summary>
    [Fact]
    public void Pup_meets_a_player_on_the_way_up_to_the_gym_door() =>
        Playthrough.Once(game =>
        {
            var yard = Vale.GymYard.Position;
            game.EnterStory((8, 0, 0), near: Vale.GymYard.Moved(0, -3), level: 20);
            game.Until(() => IsCalm, 10, "the world to be free again");
            game.Walk(yard.X, yard.Z + 4, unless: () => Hub.NoBattle);
            game.ReadDialogue().Wait(2);
            Assert.False(GameplaySceneManager.IsInHouse);
            Assert.Equal(8, User.CurrentMainQuestID);
            Assert.IsType<Quest18FightNPCStep>(QuestHandler.CurrentStep);
        });

    /// <summary>
    /// Hiker Crag, the Ember Gym's warm-up, stood beside the way up to it and was passed unseen on the way in;
    /// he challenged the player only on the way out, after the badge.
    /// </summary>
    [Fact]
    public void The_ember_gyms_warm_up_meets_a_player_on_the_way_up_to_it() =>
        Playthrough.Once(game =>
        {
            var steps = Coast.GymSteps.Position;
            game.EnterStory((11, 1, 0), near: new Spot(Coast.Map, "terrace_fork"), level: 30);
            game.Until(() => IsCalm, 10, "the world to be free again");
            game.Walk(steps.X, steps.Z, unless: () => Hub.NoBattle);
            game.Until(() => Bark.IsTalking, 5, "someone to speak");
            Assert.Equal("Hiker Crag", Bark.nameTxt.Text);
            Assert.False(GameplaySceneManager.IsInHouse);
        });

    /// <summary>
    /// In the Ember Gym, Bellows' challenge showed Sal Cinder and Tongs at the top of the room while he spoke, and he
    /// and the player stood under the talk box. The view in a talk shows who speaks, with the player, over the box.
    /// </summary>
    [Fact]
    public void A_trainers_challenge_shows_him_and_the_player_over_the_talk_box() =>
        Playthrough.Once(game =>
        {
            game.EnterStory(
                (11, 1, 0),
                near: new Spot(Coast.Gym, "trainer_1").Moved(0, -4),
                level: 60
            );
            game.Until(() => IsCalm, 10, "the world to be free again");
            var bellows = QuestHandler
                .CurrentStep!.npcsInQuestStep.OfType<NpcTrainer>()
                .Single(npc => npc.DisplayName == "Bellows");
            game.Steer(
                () => Bark.IsTalking ? null : Vector2.UnitY,
                "Bellows to challenge a player walking up the aisle",
                seconds: 10
            );
            game.Wait(1.5f);

            Assert.Same(bellows, Bark.Speaker);
            float box = Bark.CoveredShare * Screen.Height;
            Assert.InRange(box, Screen.Height * 0.15f, Screen.Height * 0.5f);
            var camera = Camera.Main!;
            foreach (
                var (who, figure) in (ReadOnlySpan<(string, BaseController)>)
                    [("Bellows", bellows.character), ("the player", Hub.player)]
            )
            {
                var feet = camera.WorldToScreen(figure.Object.Position);
                var head = camera.WorldToScreen(figure.Object.Position + Vector3.UnitY * 1.6f);
                Assert.True(
                    feet.Y > box && head.Y < Screen.Height,
                    $"{who} is seen from {feet.Y:0} to {head.Y:0}, over a box that reaches {box:0} of {Screen.Height}"
                );
            }
        });

    /// <summary>Walking straight up the aisle at a leader, the player is challenged where they come to a stop.</summary>
    [Theory]
    [InlineData(8)]
    [InlineData(11)]
    public void A_player_who_walks_straight_up_to_the_leader_is_challenged(int quest) =>
        Playthrough.Once(game =>
        {
            var gym = quest == 8 ? Vale.Gym : Coast.Gym;
            game.EnterStory((quest, 1, 0), near: new Spot(gym, "trainer_1").Moved(0, -2), level: 60)
                .FollowStoryTo(quest, 2);
            game.Until(() => IsCalm, 10, "the world to be free again");
            var leader = QuestHandler
                .CurrentStep!.npcsInQuestStep.OfType<NpcTrainer>()
                .Single(npc => npc.CanFight);
            var start = leader.GetObjectPosition() - 7 * Vector3.UnitZ;
            game.StandAt(start).Wait(0.5f);
            game.Steer(
                () => leader.player is not null || Bark.IsTalking ? null : Vector2.UnitY,
                $"{leader.DisplayName} to challenge a player walking straight at her",
                seconds: 10
            );
            game.ReadDialogue().Until(() => Battles.IsOn, 5);
        });

    /// <summary>
    /// Up the aisle the player comes into a trainer's reach in front of them and to one side, where across the corner
    /// the two would show the camera a face and a back rather than each other. The player steps level with them, and
    /// the two face each other, turned a little to the camera, from the first line to the last, on foot and on the bicycle.
    /// </summary>
    [Theory]
    [InlineData(8, UserDataRuntime.None)]
    [InlineData(11, EquipmentIds.Bicycle)]
    public void Walking_up_the_aisle_the_player_meets_a_trainer_level_and_face_to_face(
        int quest,
        int vehicle
    ) =>
        Playthrough.Once(game =>
        {
            const float Level = 0.35f;
            const int TalkFrames = 150;
            var gym = quest == 8 ? Vale.Gym : Coast.Gym;
            game.EnterStory(
                (quest, 1, 0),
                near: new Spot(gym, "exit").Moved(0, 1),
                level: 60,
                prepare: data =>
                {
                    data.UserData.Bag.AddEquipment(EquipmentIds.Bicycle);
                    data.UserData.CurrentVehicleID = vehicle;
                }
            );
            game.Until(() => IsCalm, 10, "the world to be free again");

            InputQueue.KeyDown(Key.W);
            game.Until(() => Hub.NoBattle, 5, "a trainer to notice the player");
            InputQueue.KeyUp(Key.W);
            var trainer = QuestHandler
                .CurrentStep!.npcsInQuestStep.OfType<NpcTrainer>()
                .Single(npc => npc.player is not null);
            var body = trainer.character.Object;
            game.Until(() => Bark.IsTalking, 5, $"{trainer.DisplayName} to speak");
            for (int frame = 0; frame < TalkFrames && Bark.IsTalking; frame++, game.Frames())
            {
                float apart = Hub.player.Object.Position.Z - body.Position.Z;
                Assert.True(
                    MathF.Abs(apart) < Level
                        && Extras.TalksTo(body, Hub.player.Object)
                        && Extras.TalksTo(Hub.player.Object, body),
                    $"frame {frame}: the player stands {apart:0.00} north of {trainer.DisplayName}, who faces {body.Forward}, and faces {Hub.player.Object.Forward}"
                );
            }
        });
}
