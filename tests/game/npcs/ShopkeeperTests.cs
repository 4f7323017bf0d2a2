using static Vexlor.Game.Tests.Extras;
using static Vexlor.Game.Tests.TalkFixtures;
using static Vexlor.Game.Tests.Yard;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

/// <summary>Shopkeepers: their talk, their counters and their shops.</summary>
public class ShopkeeperTests
{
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
}
