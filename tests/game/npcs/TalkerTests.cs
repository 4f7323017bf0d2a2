using static Vexlor.Game.Tests.Extras;
using static Vexlor.Game.Tests.Yard;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

public class TalkerTests
{
    const float SlowFrameSeconds = 0.1f;

    [Fact]
    public void A_talk_holds_the_world_until_its_line_is_read() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Static);
            record.miniGame = (NPCMiniGame)1;
            game.WalkUpTo(Place(record)).Tap("Talk").Until(() => Bark.IsTalking);
            Assert.False(IsWorldFree);

            // The first tap only finishes the line, and a passing remark does not close the box.
            game.Tap("Dialogue_Next").Frames(4);
            Bark.ShowBark("Psst", null);
            Assert.True(game.Wait(3).Sees("Dialogue_More") && game.Sees("Extra"));

            game.Tap("Dialogue_Next").Frames(2);
            Assert.True(IsWorldFree);
            Assert.False(game.Sees("Talk"));
        });

    /// <summary>The talk box springs open within the window, at its widest too.</summary>
    [Fact]
    public void A_talk_box_opens_inside_the_window() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            game.WalkUpTo(Place(Record(NPCType.Static))).Tap("Talk");
            var box = (UiElement)Bark.dialogPanel.Object;
            float widest = 0;
            for (int frame = 0; frame < 40; frame++)
            {
                game.Frames();
                if (box.ActiveInHierarchy)
                    widest = MathF.Max(widest, box.ScreenRect.Width * box.LocalScale.X);
            }
            Assert.InRange(widest, Screen.Width * 0.9f, Screen.Width);
        });

    /// <summary>A talker by the yard's post, who offers the player standing in front of them a talk.</summary>
    static NpcController OffersItsTalk(Driver game)
    {
        game.EnterYard();
        var record = Record(NPCType.Static);
        record.beginRadius = 1.5f;
        var talker = Place(record);
        game.StandAt(Post + new Vector3(-0.1f, 0, -1.35f)).Until(() => Bark.OffersTalk).Wait(1);
        return talker;
    }

    /// <summary>
    /// The view slid on after the player stopped by Bosun Knott, carrying his talk button away from the tap aimed
    /// at it, which fell on the plaza. A tap where the button was drawn a moment ago is the button's.
    /// </summary>
    [Fact]
    public void A_tap_where_the_talk_button_was_drawn_a_moment_ago_opens_the_talk() =>
        Playthrough.Once(game =>
        {
            var talker = OffersItsTalk(game);
            var seen = Bark.talkBtn.ScreenRect;

            talker.character.Object.Position += new Vector3(0, 0, -1.2f);
            game.Frames(3);
            Assert.False(
                Bark.talkBtn.ScreenRect.Contains(seen.Center),
                "the button should have moved"
            );
            game.TapAt(seen.Center)
                .Until(() => Bark.IsTalking, 2, "the talk on a tap where the button was");
        });

    /// <summary>
    /// "Waypoint found!" came up with Fitz's challenge, clear of the people and just over the talk box, against the
    /// corner of his portrait: a notice keeps off the whole box, the speaker's face and name among it.
    /// </summary>
    [Fact]
    public void A_notice_keeps_off_the_talk_box_and_the_speakers_face() =>
        Playthrough.Once(game =>
        {
            OffersItsTalk(game);
            game.Tap("Talk").UntilSaid();
            GuiManager.Current.Notify("Notice_UnlockTP");
            game.Wait(0.6f);
            var notice = Scenes.FindAll<CustomNotifyText>().Single().Element.ScreenRect;
            foreach (
                var part in Bark
                    .dialogPanel.Element.Descendants<UiElement>()
                    .Where(part => part.ActiveInHierarchy)
            )
                Assert.False(
                    notice.Overlaps(part.ScreenRect),
                    $"The notice at {notice} lies over the talk box's {part.Name} at {part.ScreenRect}"
                );
        });

    /// <summary>
    /// A game saved beside Mr Tally at his counter started with his talk open, which the player never asked for:
    /// one who starts standing by someone is offered their talk, as one who stopped there.
    /// </summary>
    [Fact]
    public void A_start_beside_someone_offers_their_talk_and_opens_none() =>
        Playthrough.Once(game =>
        {
            var shop = new MapAddress(0, Building: 2, Floor: 0);
            game.EnterStory((7, 0, 0), near: new Content.Spot(shop, "keeper").Moved(0, -1.2f))
                .Until(() => StoryWorld.IsCalm || Bark.IsTalking, 10, "the world")
                .Wait(2);

            Assert.False(Bark.IsTalking, "a talk opened by itself");
            Assert.True(Bark.OffersTalk, "no talk offered");
        });

    /// <summary>
    /// Young Tally serves at his father's counter on Market Day. One who bought from him and went Back stood
    /// at the counter still, and Mr Tally took that for a customer stopping by: his patter, and the same shop again.
    /// </summary>
    [Theory]
    [InlineData(-0.9f, -0.6f)] // beside young Tally, towards his father
    [InlineData(-1.3f, -0.9f)] // nearer his father
    public void A_shop_left_with_Back_is_not_opened_again_by_the_other_keeper_at_its_counter(
        float east,
        float north
    ) =>
        Playthrough.Once(game =>
        {
            var counter = Content.Vale.ShopCounter;
            game.EnterStory((6, 0, 1), near: counter.Moved(0, -3))
                .Until(() => StoryWorld.IsCalm, 10, "the world");
            // Ridden up to: the bicycle's end comes into Mr Tally's zone while his son talks.
            Hub.player.StartBicycleMovement();
            var at = counter.Moved(east, north).Position;
            game.Walk(at.X, at.Z, () => Bark.OffersTalk).Tap("Talk").Until(() => Bark.IsTalking, 3);
            bool IsShopOpen() => Hub.guiManager.ShopScreen?.Object.ActiveInHierarchy == true;
            game.ReadDialogue().Until(IsShopOpen, 3).Wait(1).TapHand().Tap("Continue").Tap("Back");

            for (int wait = 0; wait < 50; wait++, game.Wait(0.1f))
            {
                Assert.False(Bark.IsTalking, "a talk opened by itself after the shop");
                Assert.False(IsShopOpen(), "the shop opened again");
            }
        });

    /// <summary>
    /// Walking up from Mr Tally's mat and on aslant towards him, or aslant from the start, the player ends in front
    /// of his counter, where a customer stands, and never round its end and in behind it at his side.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.6f)]
    [InlineData(0, 1.5f)]
    [InlineData(0.5f, 2.5f)]
    public void Walking_up_to_a_shopkeeper_keeps_the_player_in_front_of_the_counter(
        float up,
        float aslant
    ) =>
        Playthrough.Once(game =>
        {
            var shop = new MapAddress(0, Building: 2, Floor: 0);
            var mat = new Content.Spot(shop, "keeper").Moved(2.1f, -3.4f);
            game.EnterStory((7, 0, 0), near: mat)
                .Until(() => StoryWorld.IsCalm || Bark.IsTalking, 10, "the world");
            game.StandAt(mat.Position).Wait(0.5f);
            float until = Time.Seconds + up + aslant;
            game.Steer(
                () =>
                    Time.Seconds < until && !Bark.IsTalking
                        ? Time.Seconds < until - aslant
                            ? Vector2.UnitY
                            : new Vector2(-1, 1)
                        : null,
                "the walk to the counter"
            );
            var counter = new Content.Spot(shop, "keeper").Moved(0, -0.75f).Position;
            const float CounterHalfDepth = 0.425f;
            const float CounterEnd = 1.475f;
            Assert.False(
                Here.Z > counter.Z - CounterHalfDepth && Here.X < counter.X + CounterEnd,
                $"the player went in behind the counter, to {Here}"
            );
        });

    /// <summary>A tap on someone too far off to answer was lost without a word.</summary>
    [Fact]
    public void A_tap_on_someone_too_far_off_says_so() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var talker = Place(Record(NPCType.Static));
            game.StandAt(Post + new Vector3(0.5f, 0, -5.5f)).Wait(1);
            Assert.False(Bark.OffersTalk);

            game.TapAt(
                Camera.Main!.WorldToScreen(talker.GetObjectPosition() + Vector3.UnitY).AsVector2()
            );
            game.Until(
                () => game.Sees($"{talker.DisplayName} is too far away: walk up closer."),
                2
            );
            Assert.False(Bark.IsTalking);
        });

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

    /// <summary>
    /// Riding up to Miller Oats from behind him, the player stops as his talk button shows: the view then makes its
    /// last move and carries the button well away, and a tap aimed at it as seen fell on the field. A tap where it was
    /// seen, as long after as a player takes to aim at it, opens the talk.
    /// </summary>
    [Fact]
    public void A_tap_on_the_talk_button_as_seen_on_riding_up_opens_the_talk() =>
        Playthrough.Once(game =>
        {
            const float AimingSeconds = 0.9f;
            game.EnterStory(
                    (7, 0, 0),
                    prepare: data => data.UserData.CurrentVehicleID = EquipmentIds.Bicycle
                )
                .Wait(1);
            var miller = QuestPos.ins!.Goal!.Position;
            game.StandAt(miller + new Vector3(-4, 0, 1.6f)).Wait(1);
            game.Press(Key.PageUp).Wait(0.2f);
            game.Steer(() => Bark.OffersTalk ? null : (miller - Here).XZ(), "the ride up to him");
            var seen = Bark.talkBtn.ScreenRect;
            game.Wait(AimingSeconds).TapAt(seen.Center);
            game.Until(() => Bark.IsTalking, 2, "the talk on a tap where the button was seen");
        });

    /// <summary>
    /// Riding up to Prof. Rockford at the fairground from the west, the view's last move carried his talk button,
    /// at the far end of his name, under the menu's rail, and it hopped over to the near end under the finger of a
    /// player taking aim at it, whose tap then fell on the field. The button takes the side that stays clear once
    /// the view rests, and a tap on it as seen opens the talk.
    /// </summary>
    [Fact]
    public void The_talk_button_keeps_its_side_as_the_view_comes_to_rest() =>
        Playthrough.Once(game =>
        {
            game.EnterStory(
                    (9, 1, 0),
                    near: Content.Vale.Fairground.Moved(-0.7f, -1.6f),
                    level: 20,
                    prepare: data => data.UserData.CurrentVehicleID = EquipmentIds.Bicycle
                )
                .UntilWalking()
                .Wait(1);
            var rockford = QuestPos.ins!.Goal!.Position;
            game.Steer(() => Bark.OffersTalk ? null : (rockford - Here).XZ(), "the ride up to him");
            game.Wait(0.2f);
            var seen = Bark.talkBtn.ScreenRect.Center;
            var last = seen;
            for (int frame = 0; frame < 60; frame++)
            {
                var now = Bark.talkBtn.ScreenRect.Center;
                Assert.True(
                    Vector2.Distance(now, last) < 20,
                    $"the button hopped from {last} to {now}"
                );
                (last, _) = (now, game.Frames());
            }
            game.TapAt(seen)
                .Until(() => Bark.IsTalking, 1, "the talk on a tap where the button was seen");
        });

    /// <summary>The camera looks from the south: one standing in front of the other, or behind, hides a face.</summary>
    [Theory]
    [InlineData(-0.2f, -0.62f)] // right up to them
    [InlineData(-0.1f, -1.35f)] // in front, at talking distance
    [InlineData(0.2f, 1.3f)] // behind
    public void A_player_who_is_not_at_someones_side_steps_there_to_talk(float east, float north) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Static);
            record.beginRadius = 1.5f;
            var talker = Place(record);
            game.StandAt(Post + new Vector3(east, 0, north)).Until(() => Bark.OffersTalk);
            game.Tap("Talk").Until(() => Bark.IsTalking).Wait(0.8f);

            var offset = Here - talker.GetObjectPosition();
            float side = MathF.Sign(east);
            Assert.InRange(
                offset.X * side,
                0.6f + Walking.TalkingGap - 0.05f,
                0.6f + Walking.TalkingGap + 0.05f
            );
            Assert.InRange(offset.Z, -0.05f, 0.05f);
            Assert.True(TalksTo(Hub.player.Object, talker.character.Object));
            Assert.True(TalksTo(talker.character.Object, Hub.player.Object));
        });

    /// <summary>
    /// The camera looks down from the south: a player two steps in front of someone is drawn over their feet and
    /// seems to touch them, while one behind them must come right up.
    /// </summary>
    [Fact]
    public void Someone_to_talk_to_is_in_reach_wherever_the_player_seems_to_touch_them() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((4, 0, 0), near: Content.Vale.PeaPatch.Moved(0, -5));
            var granny = QuestHandler.CurrentStep!.npcsInQuestStep.OfType<NpcStatic>().Single();
            var home = granny.GetObjectPosition();
            (float East, float North, bool Reaches)[] spots =
            [
                (0.3f, -2.65f, true), // in front, the head at her feet
                (0, -3.05f, false), // in front, the head clear of her feet
                (-1.7f, 0, true), // beside
                (0, 1.25f, true), // behind, against her back
                (0, 1.7f, false), // behind, a step away
            ];
            foreach (var (east, north, reaches) in spots)
            {
                game.StandAt(home - 5 * Vector3.UnitZ).Until(() => !Bark.OffersTalk);
                game.StandAt(home + new Vector3(east, 0, north)).Wait(0.5f);
                Assert.True(reaches == Bark.OffersTalk, $"{east}, {north}: {Bark.OffersTalk}");
            }
        });

    /// <summary>
    /// One who holds the stick at the professor from a little to one side of straight below slides round him to
    /// stand at his shoulder behind, drawn against him though out of his zone: the talk button is offered there.
    /// </summary>
    [Theory]
    [InlineData(-0.3f)]
    [InlineData(0.3f)]
    public void One_who_slides_round_behind_someone_is_offered_the_talk_button(float east) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Static);
            (record.center, record.beginRadius) = (TalkReach.Center, TalkReach.Radius);
            var professor = Place(record);

            game.Wait(0.5f).StandAt(Post + new Vector3(east, 0, -2.6f)).Wait(0.5f);
            game.Press(Key.W, 1.5f).Wait(1);
            var off = Here - professor.GetObjectPosition();
            Assert.True(off.Z > 0.5f && MathF.Abs(off.X) > 0.5f, $"slid round to {off}");
            Assert.True(Bark.OffersTalk, $"no talk button at {off}");
        });

    [Theory]
    [InlineData(0, 0.7f)] // ahead
    [InlineData(0, -0.7f)] // behind
    [InlineData(-0.8f, 0)] // beside
    public void Someone_strolling_along_a_path_stops_and_turns_to_the_player_to_talk(
        float east,
        float north
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Static);
            record.beginRadius = 1.5f;
            record.patrolPathData = new()
            {
                pathWaypointLocalPos = [Vector3.Zero, new(0, 0, 12)],
                waitTime = 0,
            };
            var talker = Place(record);
            game.Wait(2);
            var walker = talker.character.Object;
            game.StandAt(walker.Position + new Vector3(east, 0, north))
                .Until(() => Bark.OffersTalk);
            game.Tap("Talk").Until(() => Bark.IsTalking);
            for (int frame = 0; frame < 40; frame++, game.SlowFrames(1, SlowFrameSeconds))
            {
                if (frame < 8)
                    continue;
                Assert.True(
                    TalksTo(walker, Hub.player.Object),
                    $"frame {frame}: faces {walker.Forward}, the player is at {Here}"
                );
            }
        });

    [Fact]
    public void Someone_strolling_by_waits_while_the_player_is_near_enough_to_talk() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Static);
            record.patrolPathData = new()
            {
                pathWaypointLocalPos = [Vector3.Zero, new(0, 0, 12)],
                waitTime = 0,
            };
            var walker = Place(record).character.Object;
            game.Wait(2);
            game.StandAt(walker.Position + new Vector3(-0.9f, 0, 0)).Until(() => Bark.OffersTalk);

            var stoppedAt = walker.Position;
            game.Wait(3);
            Assert.True(Bark.OffersTalk);
            Assert.True(Vector3.Distance(stoppedAt, walker.Position) < 0.3f);
        });

    /// <summary>
    /// One who walks up to a player just inside the edge of the zone, at a slow machine's frame rate, may arrive
    /// too close. The step aside keeps the player in the zone: outside it the player would be let go in the
    /// middle of the talk, and walk on.
    /// </summary>
    [Theory]
    [InlineData(NPCType.Dynamic)]
    [InlineData(NPCType.TrainerFollow)]
    public void Who_walks_up_to_the_player_keeps_them_facing_each_other_through_the_talk(
        NPCType type
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(type);
            record.missionType = MissionType.TalkAndPass;
            var keeper = Place(record);
            var body = keeper.character.Object;

            game.Approach(keeper, from: new(3.5f, 0));
            for (int frame = 0; frame < 40 && !Bark.IsTalking; frame++)
                game.SlowFrames(1, SlowFrameSeconds);
            for (int frame = 0; frame < 60; frame++, game.SlowFrames(1, SlowFrameSeconds))
            {
                Assert.True(
                    Hub.player._bonusSpeed == 0
                        && TalksTo(body, Hub.player.Object)
                        && TalksTo(Hub.player.Object, body),
                    $"frame {frame}: the player is at {Here} and held at {Hub.player._bonusSpeed}"
                );
            }
        });

    /// <summary>
    /// The follower, trailing on the side where the other stands, would end up in front of them. Where a wall
    /// stands on the player's other side it never goes round to the other's: put down where it is drawn into them,
    /// it steps out in front, and waits so far below the player that it covers neither.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_follower_keeps_to_the_players_other_side_through_a_talk(bool walled) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Static);
            record.beginRadius = 1.5f;
            var talker = Place(record);
            if (walled)
            {
                var hedge = new SceneObject("Hedge").At(Post + new Vector3(-1.8f, 1, -0.8f));
                hedge.Add(new BoxCollider { Size = new(0.2f, 2, 1.2f) });
                hedge.SetParent(Map.npcHolder);
            }
            game.StandAt(Post + new Vector3(-1.3f, 0, -0.8f)).Until(() => Bark.OffersTalk);
            Hub.monster.SetTransform(Here + new Vector3(0.8f, 0, 0.4f), Quaternion.Identity);
            game.Tap("Talk").Until(() => Bark.IsTalking).Wait(2);

            var (player, follower) = (Here, Hub.monster.Object.Position);
            Assert.True(talker.GetObjectPosition().X > player.X);
            if (walled)
                Assert.True(
                    (follower.Z > player.Z + 0.5f || follower.Z < player.Z - 1)
                        && follower.X < player.X + 0.3f
                        && Pictured.CoveredShare(Hub.player, Hub.monster) < 0.05f,
                    $"The follower stands at {follower}, the player at {player}."
                );
            else
                Assert.True(follower.X < player.X - 0.3f);
        });

    /// <summary>Someone's own monster, walked up to from between the two, goes round behind them to their other side.</summary>
    [Fact]
    public void Someones_monster_keeps_to_their_side_away_from_the_player_through_a_talk() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Static);
            (record.monsterID, record.beginRadius) = (SpeciesIds.WaterStarter, 1.5f);
            var talker = Place(record);
            var owner = talker.GetObjectPosition();
            game.Wait(0.5f);
            talker.monster!.SetTransform(owner + new Vector3(-0.9f, 0, -0.2f), Quaternion.Identity);
            game.StandAt(owner + new Vector3(-1.4f, 0, -0.6f)).Until(() => Bark.OffersTalk);
            game.Tap("Talk").Until(() => Bark.IsTalking).Wait(3);

            var pet = talker.monster.Object.Position - owner;
            Assert.True(
                pet.X > talker.monster.followAside * 0.8f && MathF.Abs(pet.Z) < 0.3f,
                $"The pet stands at {pet} from its owner, the player at {Here - owner}."
            );
        });

    /// <summary>
    /// A shopkeeper reached while a menu is open has his talk button offered once it is closed, and his talk and
    /// shop open with it, and not by themselves.
    /// </summary>
    [Fact]
    public void A_shopkeeper_reached_while_a_menu_is_open_offers_his_talk_once_it_is_closed() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Static);
            record.miniGame = NPCMiniGame.Shop;
            Place(record);

            game.Tap("Menu_Bag").Wait(0.5f).StandAt(Post).Wait(1);
            Assert.False(Bark.IsTalking);
            game.Tap("Back").Until(() => Bark.OffersTalk, 3).Wait(1);
            Assert.False(Bark.IsTalking, "the shopkeeper's talk opened by itself");
            game.Tap("Talk")
                .ReadDialogue()
                .Until(() => Hub.guiManager.ShopScreen.Object.ActiveInHierarchy, 3)
                .Tap("Back")
                .Wait(1);
            Assert.True(IsWorldFree && !Bark.IsTalking);
        });

    /// <summary>
    /// Standing behind someone, where the talk button does not come, a tap on them is a word with them all the
    /// same; a tap on them from across the yard is not.
    /// </summary>
    [Fact]
    public void A_tap_on_someone_standing_by_talks_to_them_from_any_side() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var talker = Place(Record(NPCType.Static));
            var chest = talker.GetObjectPosition() + Vector3.UnitY;

            game.StandAt(Post + new Vector3(0, 0, 6)).Wait(0.5f);
            game.TapAt(Camera.Main!.WorldToScreen(chest).AsVector2()).Wait(0.5f);
            Assert.False(Bark.IsTalking, "a tap from across the yard opened a talk");

            game.StandAt(Post + new Vector3(0.3f, 0, 1.6f)).Wait(0.5f);
            Assert.False(
                Bark.OffersTalk,
                "the fixture should stand the player out of reach of the button"
            );
            game.TapAt(Camera.Main!.WorldToScreen(chest).AsVector2());
            game.Until(() => Bark.IsTalking, 2, "the talk").ReadDialogue();
            Assert.True(IsWorldFree);
        });

    /// <summary>
    /// The tap that ends a talk lands on the box, wherever it falls: one over the speaker, who stands drawn behind
    /// the box, does not start the talk again, as it once did for ever with a trainer in the middle of the picture.
    /// </summary>
    [Fact]
    public void The_tap_that_ends_a_talk_over_the_speaker_does_not_start_it_again() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var talker = Place(Record(NPCType.Static));
            game.StandAt(Post + new Vector3(0.3f, 0, 1.6f)).Wait(0.5f);
            Vector2 Chest() =>
                Camera.Main!.WorldToScreen(talker.GetObjectPosition() + Vector3.UnitY).AsVector2();
            game.TapAt(Chest());
            game.Until(() => Bark.IsTalking, 2, "the talk");

            while (Bark.IsTalking)
                game.TapAt(Chest()).Frames(2);
            game.Wait(0.5f);

            Assert.False(Bark.IsTalking, "the tap that ended the talk started it again");
        });

    /// <summary>However a talk starts, the box holds the screen: the stick is away until it ends.</summary>
    [Fact]
    public void The_stick_gives_way_to_a_talk_that_a_step_starts() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var stick = GuiManager.Current.HomeScreen.joystick;
            Bark.ShowSequenceTexts(["Q2_pup_1"], null, null, null);
            game.Until(() => Bark.IsTalking);
            Assert.False(stick.ActiveInHierarchy);

            game.ReadDialogue();
            Assert.True(stick.ActiveInHierarchy);
        });

    /// <summary>
    /// The names over people in the world go from the frame that a talk box opens: one below the box, left to fade
    /// as it came in, was drawn over the box's own name. They come back once the talk ends.
    /// </summary>
    [Fact]
    public void The_names_in_the_world_go_as_a_talk_box_comes_in() =>
        Playthrough.Once(game =>
        {
            // By Scout Toby in Clover Meadow, with the view come to rest.
            game.EnterWorld(level: 8);
            Hub.canBattle = false;
            game.StandAt(new(34.6f, 0, 35.6f)).Wait(1.5f);
            var names = EnemyController
                .Shown.Select(someone => someone.namePanel)
                .Where(name => name.Reads)
                .ToList();
            Assert.NotEmpty(names);
            Bark.ShowSequenceTexts(["Q2_pup_1"], null, null, null);
            game.Until(() => Bark.IsTalking).Frames();
            Assert.DoesNotContain(names, name => SignClearance.CoversName(name.ShownArea));

            game.ReadDialogue().Wait(1);
            Assert.Contains(names, name => name.Reads);
        });

    /// <summary>
    /// A shopkeeper's talk opens as anyone's does, with a tap of the talk button: one riding past, the front wheel
    /// through the edge of his zone, rides on, and so does one who rides straight at him and on by, or stops in
    /// front of him, as riding east past Pedlar Benny's stall once opened his talk and his shop.
    /// </summary>
    [Fact]
    public void A_shopkeeper_talks_when_the_talk_button_is_tapped_and_not_as_the_player_passes_or_stops() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Static);
            (record.miniGame, record.beginRadius) = (NPCMiniGame.Shop, 1);
            Place(record);
            Hub.player.StartBicycleMovement();

            bool passedBy = false;
            foreach (float south in (float[])[0.7f, 1.2f])
            {
                game.StandAt(Post + new Vector3(-4, 0, -south));
                game.Walk(
                    Post.X + 4,
                    Post.Z - south,
                    () =>
                    {
                        passedBy |= Bark.OffersTalk;
                        Assert.False(
                            Bark.IsTalking,
                            $"the shop opened on the player riding by at {Here}"
                        );
                        return false;
                    }
                );
            }
            Assert.True(passedBy, "the ride should have gone through the shopkeeper's zone");

            game.Walk(Post.X + 0.3f, Post.Z - 0.7f, () => Bark.OffersTalk).Wait(2);
            Assert.False(Bark.IsTalking, "the shop opened on the player stopping by");
            Assert.True(IsWorldFree);
            game.Tap("Talk");
            Assert.True(game.Until(() => Bark.IsTalking, 3).Sees("Dialogue_Next"));
        });

    /// <summary>
    /// A player who walks up behind a shopkeeper's stall and taps to talk is wedged against it by the step to the
    /// keeper's side, in and out of the edge of the zone while the talk and the shop hold the world. Closing the
    /// shop leaves them free, and it opens again only at a tap.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1.2f)] // along the back of the stall
    [InlineData(0.6f, 2.5f)] // from behind the keeper
    public void A_shopkeeper_met_from_behind_his_stall_lets_the_player_go_once_the_shop_is_closed(
        float east,
        float north
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Static);
            (record.miniGame, record.beginRadius) = (NPCMiniGame.Shop, 0.8f);
            Place(record);
            var stall = WorldProps.Blocker(1.7f, 0.9f).Object;
            stall.SetParent(Map.npcHolder);
            stall.Position = Post + new Vector3(1.2f, 0, 0.2f);

            game.StandAt(Post + new Vector3(east, 0, north));
            float until = Time.Seconds + 3;
            game.Walk(Post.X + 0.4f, Post.Z + 0.7f, () => Time.Seconds > until).Tap("Talk");
            game.ReadDialogue().Until(() => Hub.guiManager.ShopScreen.Object.ActiveInHierarchy, 3);
            Assert.True(
                Vector3.Distance(Here, Post) < 0.8f + 0.3f + 0.05f,
                $"stepped out to {Here}"
            );

            // Shoved off the edge of the zone and back in behind the shop, as against the back of the stall.
            game.StandAt(Post + new Vector3(0, 0, 2))
                .StandAt(Post + new Vector3(0, 0, 1))
                .Tap("Back");
            for (int frame = 0; frame < 30; frame++, game.SlowFrames(1, SlowFrameSeconds))
                Assert.True(
                    IsWorldFree && !Bark.IsTalking,
                    $"frame {frame}: the shop opened again with the player at {Here}"
                );

            game.Walk(Post.X, Post.Z + 3)
                .Walk(Post.X - 2, Post.Z + 3)
                .Walk(Post.X - 2, Post.Z)
                .Walk(Post.X - 0.5f, Post.Z - 0.3f, () => Bark.OffersTalk)
                .Tap("Talk");
            Assert.True(game.Until(() => Bark.IsTalking, 3).Sees("Dialogue_Next"));
        });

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

    [Fact]
    public void The_typewriter_moves_its_cursor_and_shows_tagged_spans_whole() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var (writer, label) = (Bark.wordWriting, Bark.barkText);
            (writer.leadingChar, writer.timeBtwChars) = ("_", 0.1f);

            Bark.ShowBark("a<b>bc</b>d<b>e", null);
            List<string> seen = [];
            for (int frame = 0; frame < 30; frame++, game.Frames())
                seen.Add(label.Text);

            Assert.Equal(["a_", "a<b>bc</b>d_", "a<b>bc</b>d<b>e"], seen.Distinct());
        });

    [Fact]
    public void The_typewriter_keeps_its_pace_when_characters_come_faster_than_frames() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            Bark.wordWriting.timeBtwChars = 0.005f;
            const string Line = "Quite a long line, as lines go here";

            // A sixtieth of a second holds more than three characters.
            Bark.ShowBark(Line, null);
            game.Frames(15);
            Assert.Equal(Line, Bark.barkText.Text);
        });

    [Fact]
    public void The_reporter_beyond_the_first_gym_asks_for_a_rating() =>
        Playthrough.Once(game =>
            game.EnterWorld()
                .Approach(game.Npc(100), from: new(-1.5f, -1))
                .Tap("Talk")
                .ReadDialogue()
                .Until("Rating_rate", 2)
                // A few words sent are thanked for.
                .Tap("Star 2")
                .Tap("Rating_submit")
                .Until("Thank you!")
        );

    /// <summary>
    /// The button is 150 wide and 24 from a name at 970 to 1030 high; the interface is a strip of the screen and,
    /// where given, everything above a ceiling; the player stands at the given x, or nowhere at -1, their head
    /// reaching up to 990, and somebody else's name begins at the given x level with the top of this one, or
    /// nowhere at -1.
    /// </summary>
    [Theory]
    [InlineData(400, 600, 1080, 0, -1, -1, -1, 699, 1000)] // room on the right
    [InlineData(400, 600, 1080, 0, -1, 300, -1, 699, 1000)] // the player on the left
    [InlineData(400, 600, 1080, 0, -1, 700, -1, 301, 1000)] // the player on the right: away from their face
    [InlineData(400, 600, 650, 430, -1, -1, -1, 301, 1000)] // the rail on the right
    [InlineData(400, 600, 0, 300, -1, 700, -1, 699, 1065.625f)] // the player on the right, and the rail on the left: just over their head
    [InlineData(900, 1000, 0, 0, -1, -1, -1, 801, 1000)] // the edge on the right
    [InlineData(900, 1000, 0, 0, -1, 820, -1, 801, 1065.625f)] // the edge on the right, and the player on the left
    [InlineData(20, 200, 0, 0, -1, 150, -1, 299, 1000)] // the player straight in front, under the name
    [InlineData(400, 600, 0, 1080, -1, 700, -1, 699, 1000)] // no room anywhere: it keeps to the right
    [InlineData(20, 200, 220, 300, -1, -1, -1, 110, 1129)] // something on the right and the edge on the left: over the name
    [InlineData(400, 600, 1080, 0, -1, -1, 640, 301, 1000)] // another's name on the right
    [InlineData(720, 920, 1080, 0, -1, 500, 450, 820, 1129)] // the edge away from the player, another's name beside them: over the name
    [InlineData(400, 600, 650, 430, 1040, -1, -1, 301, 962.5f)] // the rail on the right and the bar overhead: a little lower on the left
    [InlineData(800, 980, 1000, 80, -1, 800, -1, 701, 1065.625f)] // the rail beside the name and the player in front: just over their head
    public void The_talk_button_takes_the_side_of_the_name_that_nothing_covers(
        float nameLeft,
        float nameRight,
        float stripLeft,
        float stripWidth,
        float ceiling,
        float playerX,
        float otherLeft,
        float expectedX,
        float expectedY
    )
    {
        Rect name = new(nameLeft, 970, nameRight - nameLeft, 60);
        Rect strip = new(stripLeft, 0, stripWidth, 1920);
        Rect bar = ceiling < 0 ? default : new(0, ceiling, 1080, 1920 - ceiling);
        Rect other = otherLeft < 0 ? default : new(otherLeft, 1010, 200, 60);
        float? player = playerX < 0 ? null : playerX;
        Rect figure = player is { } x ? new(x - 50, 700, 100, 290) : default;
        var at = BarkUI.PlaceByName(
            name,
            24,
            150,
            new(1080, 1920),
            player,
            area =>
                strip.Overlaps(area)
                || bar.Overlaps(area)
                || figure.Overlaps(area)
                || other.Overlaps(area)
        );
        Assert.Equal(new Vector2(expectedX, expectedY), at);
    }

    /// <summary>
    /// Put beside the name on the player's side while the interface covered the other, the button stays there
    /// once the view has moved the interface away, rather than hop back as the view slides on, away from where
    /// a tap aims; where it stood is covered in turn, it takes the best free place again.
    /// </summary>
    [Fact]
    public void The_talk_button_stays_where_it_stood_while_nothing_covers_it_there()
    {
        Rect name = new(400, 970, 200, 60);
        Rect strip = new(650, 0, 430, 1920);
        Rect crate = new(200, 900, 200, 200);
        Vector2 Place(Rect taken, Vector2? stood) =>
            BarkUI.PlaceByName(name, 24, 150, new(1080, 1920), null, taken.Overlaps, stood);

        var left = Place(strip, null);
        Assert.Equal(new Vector2(301, 1000), left);
        Assert.Equal(left, Place(default, left - name.Center));
        Assert.Equal(new Vector2(699, 1000), Place(crate, left - name.Center));
    }

    /// <summary>
    /// Riding past Old Barnaby at a few frames a second, as on a busy machine, the talk button was placed from where
    /// the view stood a frame before, and the view's move carried his name under it: "Scout" read with the button
    /// over "Toby". It is placed from where the view stands in the frame that draws it.
    /// </summary>
    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void Riding_past_someone_the_talk_button_never_lies_over_their_name(Key way) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 14);
            var npc = game.Npc(101);
            var name = ((EnemyController)npc.character).namePanel;
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            float east = way == Key.A ? 3 : -3;
            game.StandAt(npc.GetObjectPosition() + new Vector3(east, 0, -1.6f)).Wait(1.5f);
            int offered = 0;
            InputQueue.KeyDown(way);
            for (int frame = 0; frame < 24; frame++, game.SlowFrames(1, SlowFrameSeconds))
            {
                if (!Bark.OffersTalk || !name.Reads)
                    continue;
                offered++;
                Assert.False(
                    Bark.talkBtn.ScreenRect.Overlaps(name.ShownArea),
                    $"frame {frame}: the talk button at {Bark.talkBtn.ScreenRect} lies over the name at {name.ShownArea}"
                );
            }
            InputQueue.KeyUp(way);
            Assert.True(offered > 0, "The talk button never came");
        });

    /// <summary>
    /// Walking up to Old Barnaby from his west, and to Dr Shard from behind, the view carried the talk button beside
    /// their names under the menu's rail, and it hopped over to the names' other side: the view keeps it clear, and
    /// the button keeps to its side.
    /// </summary>
    [Theory]
    [InlineData(101, -4, 0)]
    [InlineData(103, -2, 3)]
    public void Walking_up_to_someone_the_talk_button_keeps_to_its_side(
        int id,
        float east,
        float north
    ) =>
        Playthrough.Once(game =>
        {
            const int Frames = 120;
            game.EnterWorld(level: 14);
            var npc = game.Npc(id);
            var name = ((EnemyController)npc.character).namePanel;
            game.StandAt(npc.GetObjectPosition() + new Vector3(east, 0, north)).Wait(1.5f);
            int? side = null;
            int frame = 0;
            game.Steer(
                () =>
                {
                    if (Bark.OffersTalk)
                    {
                        int now = Math.Sign(
                            Bark.talkBtn.ScreenRect.Center.X - name.ShownArea.Center.X
                        );
                        Assert.True(
                            side is null || side == now,
                            $"The talk button hopped to the name's other side after {frame} frames"
                        );
                        side = now;
                    }
                    return ++frame > Frames || Bark.IsTalking
                        ? null
                        : (npc.GetObjectPosition() - Here).XZ();
                },
                "the walk up"
            );
            Assert.NotNull(side);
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
