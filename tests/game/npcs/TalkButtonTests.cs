using static Vexlor.Game.Tests.Extras;
using static Vexlor.Game.Tests.TalkFixtures;
using static Vexlor.Game.Tests.Yard;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

/// <summary>The talk button: when it is offered, where it stands, and the taps on it.</summary>
public class TalkButtonTests
{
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
}
