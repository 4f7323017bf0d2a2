using static Vexlor.Game.Tests.Extras;
using static Vexlor.Game.Tests.Yard;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

public class TrainerTests
{
    const int Unbeatable = 55;

    [Fact]
    public void Quitting_during_the_last_word_keeps_the_win_and_exactly_one_gift()
    {
        const int Millie = 2;
        using var run = new Playthrough();
        run.Launch(game =>
                game.EnterWorld(level: 14)
                    .Approach(game.Npc(Millie), from: new(2.4f, 0))
                    .ReadDialogue()
                    .WinBattle()
                    .UntilSaid()
            )
            .Launch(game =>
            {
                game.EnterWorld()
                    .Approach(game.Npc(Millie), from: new(2.4f, 0))
                    .Tap("Talk")
                    .ReadDialogue()
                    .Wait(1);
                Assert.True(IsWorldFree);
                Assert.Equal(1, Saved.UserData.Bag.GetItemAmt(ItemIds.FirstEgg));
            });
    }

    [Theory]
    [InlineData(NPCType.TrainerNormal)]
    [InlineData(NPCType.TrainerFollow)]
    public void A_trainer_who_won_lets_the_player_go_and_challenges_again_next_time(NPCType type) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var trainer = Place(Record(type, Unbeatable));

            game.WalkUpTo(trainer).ReadDialogue().PlayBattle().LeaveBattle().ReadDialogue().Wait(4);
            Assert.True(IsWorldFree && !trainer.FIGHTED && !Hub.player.forceUpdateInput);
            Assert.Equal(type == NPCType.TrainerFollow, Here.Z < Post.Z - 2.3f);

            game.WalkUpTo(trainer).ReadDialogue().Until(() => Battles.IsOn, 1);
        });

    /// <summary>
    /// Pressing on into a trainer's own monster, which stands beside them and a little behind, on foot or on the
    /// bicycle, from the monster's far side or from behind it, as at Farmhand Jo's Peapip on the farm path or at
    /// Sailor Jib's bird on the harbour's plaza, the player is challenged there, rather than held at the monster
    /// with nothing happening.
    /// </summary>
    [Theory]
    [InlineData(0, 5, Key.A, 3.2f, 0)]
    [InlineData(0, 5, Key.S, 0, 2.6f)]
    [InlineData(1, 5, Key.A, 3.2f, 0)]
    public void A_player_pressing_into_a_trainers_monster_is_challenged(
        int world,
        int trainer,
        Key key,
        float east,
        float north
    )
    {
        foreach (int vehicle in (ReadOnlySpan<int>)[UserDataRuntime.None, EquipmentIds.Bicycle])
            Playthrough.Once(game =>
            {
                game.EnterWorld(level: 14, prepare: world == 1 ? Visits.StartOnCoast : null);
                var jo = game.Npc(trainer);
                var pet = jo.monster!.Object.Position;
                Saved.UserData.CurrentVehicleID = vehicle;
                game.StandAt(pet + new Vector3(east, 0.5f, north)).Wait(0.5f);
                Hub.player.SpawnVehicle(vehicle);
                InputQueue.KeyDown(key);
                game.Until(
                    () => Hub.NoBattle,
                    3,
                    $"the challenge, coming at {jo.DisplayName}'s monster with {key} on {vehicle}"
                );
                InputQueue.KeyUp(key);
            });
    }

    /// <summary>
    /// A player who lost to a trainer and stays beside them taps the mark over their name, or the trainer, for a
    /// rematch, rather than walking away and back; once beaten, a tap on them is a word with them. The tap that
    /// closes the last word, wherever it falls, only closes it.
    /// </summary>
    [Fact]
    public void A_tap_on_a_trainer_standing_by_challenges_them_again_or_talks() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var trainer = Place(Record(NPCType.TrainerNormal, Unbeatable));
            var body = (EnemyController)trainer.character;
            Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();

            game.WalkUpTo(trainer).ReadDialogue().PlayBattle().LeaveBattle().UntilSaid();
            while (Bark.IsTalking)
                game.TapAt(OnScreen(trainer.GetObjectPosition() + Vector3.UnitY)).Frames(2);
            game.Wait(2);
            Assert.True(IsWorldFree && !Bark.IsTalking, "the loss's last word should be over");
            game.TapAt(OnScreen(body.dialogTransform.Position + 0.9f * Vector3.UnitY));
            game.Until(() => Bark.IsTalking, 3, "the challenge on a tap over the name");
            game.ReadDialogue().Until(() => Battles.IsOn, 3, "the rematch");
            game.PlayBattle().LeaveBattle().ReadDialogue().Wait(2);

            trainer.FIGHTED = true;
            game.TapAt(OnScreen(trainer.GetObjectPosition() + Vector3.UnitY));
            game.Until(() => Bark.IsTalking, 3, "a word on a tap on the beaten trainer")
                .ReadDialogue();
            Assert.True(IsWorldFree && !Battles.IsOn);
        });

    /// <summary>
    /// A trainer two steps up the path from a player who has stopped out of their zone, as Dr Fizz above the road
    /// east, challenges them on a tap, rather than leave a gift on their name and a tap unanswered.
    /// </summary>
    [Fact]
    public void A_tap_on_a_trainer_two_steps_away_challenges_the_player() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var trainer = Place(Record(NPCType.TrainerNormal));

            game.StandAt(Post + new Vector3(1.8f, 0, -3.1f)).Wait(1);
            Assert.True(IsWorldFree, "the player should stand out of the trainer's zone");
            game.TapAt(
                Camera.Main!.WorldToScreen(trainer.GetObjectPosition() + Vector3.UnitY).AsVector2()
            );
            game.Until(() => !IsWorldFree, 3, "the trainer's challenge on a tap");
        });

    /// <summary>One who comes to a stop in someone's zone behind a menu or a popup is met as soon as it closes.</summary>
    [Theory]
    [InlineData(NPCType.TrainerNormal)]
    [InlineData(NPCType.TrainerFollow)]
    [InlineData(NPCType.Dynamic)]
    public void Someone_reached_while_the_world_is_busy_meets_the_player_once_it_is_free(
        NPCType type
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            Place(Record(type));

            game.Tap("Menu_Bag").Wait(0.5f).StandAt(Post - 0.9f * Vector3.UnitZ).Wait(1);
            Assert.False(Bark.IsTalking);
            game.Tap("Back").Until(() => Bark.IsTalking, 4);
        });

    [Fact]
    public void A_trainer_who_runs_up_stops_at_the_players_side_to_talk() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var lookout = Place(Record(NPCType.TrainerFollow));

            game.WalkUpTo(lookout).Until(() => Bark.IsTalking, 6).Wait(0.5f);
            var offset = lookout.GetObjectPosition() - Here;
            Assert.InRange(MathF.Abs(offset.X), 0.6f + Walking.TalkingGap - 0.25f, 1.4f);
            Assert.InRange(offset.Z, -0.25f, 0.25f);
        });

    /// <summary>One who comes to talk takes the other's far side where somebody already stands on the near one.</summary>
    [Fact]
    public void One_who_comes_up_takes_the_free_side() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            NpcController Stand(int id, Vector3 at)
            {
                var record = Record(NPCType.Static);
                (record.id, record.localPosition) = (id, at);
                return Place(record);
            }
            var met = Stand(1, Post).character.Object;
            var comer = Stand(2, Post + new Vector3(3, 0, 1)).character.Object;
            game.Wait(0.5f);
            Assert.True(Walking.Beside(comer, met).X > Post.X);

            Stand(3, Walking.Beside(comer, met));
            game.Wait(0.5f);
            var spot = Walking.Beside(comer, met);
            Assert.InRange(spot.X, Post.X - 1.3f, Post.X - 1.1f);
        });

    [Fact]
    public void Only_one_meeting_opens_at_a_time_and_none_can_strand_the_player() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var lookout = Place(Record(NPCType.TrainerFollow));
            var wild = Record(NPCType.MonsterNormal);
            (wild.id, wild.localPosition) = (8, Post + new Vector3(8, 0, 0));
            var monster = (NpcMonster)Place(wild);

            // Whisked away during the alert, and straight into a monster, which meets them only once the lookout
            // has let them go.
            game.WalkUpTo(lookout).StandAt(wild.localPosition);
            game.Until(() => monster.isBattle || Bark.IsTalking, 4, "the creature to meet them");
            Assert.True(monster.isBattle && !Bark.IsTalking);
            game.WinBattle().StandAt(Start).Wait(1);
            Assert.True(IsWorldFree);

            // Walled in, so that the trainer never arrives.
            Map.npcHolder.With(WorldProps.Blocker(20, 0.2f).Object.At(Post - 0.6f * Vector3.UnitZ));
            game.WalkUpTo(lookout).Until(() => Bark.IsTalking, 6);
        });

    /// <summary>
    /// Come in at the side of a narrow stretch, so close that a step to the trainer's side would leave it: the
    /// trainer still runs up and challenges, rather than calling the chase off and leaving the player to walk
    /// back in, be noticed and be forgotten again, for good.
    /// </summary>
    [Fact]
    public void A_lookout_met_too_close_at_the_edge_of_its_road_still_challenges() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.TrainerFollow);
            record.size = new(1.2f, 1.2f, 4);
            var lookout = Place(record);

            game.Approach(lookout, from: new(2.4f, 0)).Until(() => Bark.IsTalking, 6);
            Assert.True(Hub.NoBattle);
        });

    /// <summary>
    /// Held still by the alert, the player leaves the road by a hair, as the end of a ride does when the two
    /// turn to each other: the trainer still runs up and challenges, where he used to give up and stand in the way.
    /// </summary>
    [Fact]
    public void A_lookout_goes_on_with_a_challenge_the_player_left_the_road_of_by_a_hair() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var lookout = Place(Record(NPCType.TrainerFollow));

            game.WalkUpTo(lookout).StandAt(Here - 0.5f * Vector3.UnitZ);
            game.Until(() => Bark.IsTalking, 6);
        });

    /// <summary>
    /// A lookout's road is narrow, and ran past their own place: a player who walked by close behind them, drawn
    /// against their back, as along the strand behind Lifeguard Cleo, went by unseen. Whoever comes within the
    /// reach that anyone else would notice them in is challenged, on the yard and at her own place.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lookout_sees_a_player_who_walks_by_close_behind_them(bool onTheStrand) =>
        Playthrough.Once(game =>
        {
            const int Cleo = 4;
            const float Behind = 1.2f;
            NpcController lookout;
            if (onTheStrand)
            {
                game.EnterWorld(level: 14, prepare: Visits.StartOnCoast);
                lookout = game.Npc(Cleo);
            }
            else
            {
                game.EnterYard();
                var record = Record(NPCType.TrainerFollow);
                (record.center, record.size) = (new(-2.5f, 0.6f, 0), new(5, 1.2f, 1.6f));
                lookout = Place(record);
            }
            var post = lookout.GetObjectPosition();
            game.StandAt(post + new Vector3(-3, 0, Behind)).Wait(0.5f);
            int frames = 0;
            game.Steer(() => ++frames < 4 * 60 && !Hub.NoBattle ? new(1, 0) : null, "the walk by");
            game.Until(() => Bark.IsTalking, 6, "the challenge");
        });

    /// <summary>Whichever of the two notices the player first, the other waits.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lookout_and_a_door_never_share_the_player(bool doorFirst) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var doorway = Record(NPCType.TrainerFollow);
            doorway.localPosition = Door + Vector3.UnitZ;
            if (!doorFirst)
            {
                Place(doorway);
                game.StandAt(Door).UntilSaid();
                Assert.False(GameplaySceneManager.IsInHouse || Hub.IsTravelling);
                return;
            }

            game.StandAt(Door - Vector3.UnitZ)
                .Steer(() => Hub.IsTravelling ? null : Vector2.UnitY, "the walk in at the door");
            Place(doorway);
            game.Until(() => GameplaySceneManager.IsInHouse, 3).UntilWalking();
            Assert.True(IsWorldFree);
        });

    [Fact]
    public void The_disguised_trainer_talks_is_unmasked_fights_and_vanishes() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            bool escaped = false;
            var villain = new NpcTrainerFollowQuest9
            {
                data = Team(),
                fake_name = "Keeper?",
                fake_asset_id = 8,
                smokeParticle = new("Smoke"),
                randomContents = [Line, Line],
                onRunawayEvent = () => escaped = true,
            };
            (villain.fightContents, villain.loseContents) = ([Line], [Line]);
            (villain.onCantInteractEvent, villain.onLoseFight) = (
                villain.DoRevealSequence,
                villain.DoRunAwaySequence
            );

            game.WalkUpTo(Cast(villain, canInteract: false)).UntilSaid();
            Assert.True(game.Sees("Keeper?") && !game.Sees("Extra"));
            var stood = villain.GetObjectPosition();

            game.ReadDialogue().UntilSaid();
            Assert.True(
                game.Sees("Extra") && Vector3.Distance(stood, villain.GetObjectPosition()) < 0.05f
            );

            game.ReadDialogue().WinBattle().ReadDialogue().Wait(1);
            Assert.True(escaped && IsWorldFree && !game.Sees("Extra") && !game.Sees("Talk"));
        });

    /// <summary>
    /// Beaten or not, a trainer turned to the camera for the last word, with a side or a back to the
    /// player beside them. They say it to the player's face, and only then turn back.
    /// </summary>
    [Theory]
    [InlineData(NPCType.TrainerNormal, 0)]
    [InlineData(NPCType.TrainerNormal, Unbeatable)]
    [InlineData(NPCType.TrainerFollow, 0)]
    [InlineData(NPCType.TrainerFollow, Unbeatable)]
    public void A_trainer_faces_the_player_from_the_challenge_to_the_last_word(
        NPCType type,
        int level
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var trainer = Place(Record(type, level));
            var body = trainer.character.Object;
            void AssertFaceToFace(string when) =>
                Assert.True(
                    TalksTo(body, Hub.player.Object) && TalksTo(Hub.player.Object, body),
                    $"{when}: the trainer faces {body.Forward}, the player {Hub.player.Object.Forward}"
                );

            game.WalkUpTo(trainer).Until(() => Bark.IsTalking, 6).Wait(0.5f);
            AssertFaceToFace("The challenge");
            game.ReadDialogue().Until(() => Battles.IsOn, 5);
            game.PlayBattle().LeaveBattle().Until(() => Bark.IsTalking, 6).Wait(0.5f);
            AssertFaceToFace("The last word");

            game.ReadDialogue().Wait(1);
            if (type == NPCType.TrainerNormal)
                Assert.True(Vector3.Dot(body.Forward, -Vector3.UnitZ) > 0.99f, $"{body.Forward}");
        });

    /// <summary>
    /// Run from, at the line-up or in the fight, a trainer lets the player go at once, with no words, and
    /// challenges them again as after a loss. After running from Fitz's line-up the player had stood by him
    /// with nothing said and nothing happening.
    /// </summary>
    [Theory]
    [InlineData(NPCType.TrainerNormal, true)]
    [InlineData(NPCType.TrainerFollow, false)]
    public void A_trainer_run_from_lets_the_player_go_at_once_and_challenges_again(
        NPCType type,
        bool fromLineUp
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var trainer = Place(Record(type));

            game.WalkUpTo(trainer).ReadDialogue();
            if (fromLineUp)
                game.Until("Run_away").Tap("Run_away").Until(() => !Battles.IsOn);
            else
                game.Tap("Battle_ready").FightUntilPlayersTurn().RunAway();
            game.Until(() => IsWorldFree, 2, "the world to be free");
            game.Wait(1);
            Assert.False(Bark.IsTalking || trainer.FIGHTED);

            game.Wait(3).WalkUpTo(trainer).ReadDialogue().Until(() => Battles.IsOn, 1);
        });
}
