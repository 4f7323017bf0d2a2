/*
 * Plays through the game's shops and pop-up offers as a player would, and checks prices, limits,
 * countdowns and the moments at which an offer may open. Each test enters the world, often with a
 * prepared save, and drives it by button names and on-screen texts, while User and Offers reach
 * into the running game to set balances or ask for an offer directly. Balances are set to exact
 * sums, so that one purchase after another brings them to known remainders. Steps within a test
 * therefore depend on those before them. Waits ahead of a negative check give the unwanted thing
 * time to appear.
 */
namespace Vexlor.Game.Tests;

public class ShopTests
{
    const int Pedlar = 108;
    const int QuayPedlar = 106;
    /// <summary>
    /// The same number stands in the button's name, "Buy Equipment 20 x0", so the two must change
    /// together.
    /// </summary>
    const int StrawHat = 20;

    static UserDataRuntime User => DataRuntimeManager.Instance.UserData;

    /// <summary>
    /// Fetched from the current interface on each use, so a test never holds on to a group from an
    /// earlier world.
    /// </summary>
    static UserOfferPopupGroup Offers => GuiManager.Current.userOfferPopupGroups;

    [Fact]
    public void The_general_store_takes_coins_diamonds_or_an_advert_and_refuses_the_short_of_money() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld()
                .Approach(game.Npc(Pedlar))
                .Tap("Talk")
                .ReadDialogue()
                .Until("ItemShop_title");
            // Adding the difference sets the balance to exactly 440, whatever the player had; the
            // diamonds are set to 35 the same way.
            User.AddCoin(440 - User.Coin, "");
            User.AddDiamond(35 - User.Diamond, "");
            int apples = User.Food;

            // The first purchase takes 140 coins, 440 to 300, and the second takes the 35
            // diamonds. Together they give 250 + 3000 = 3250 food.
            game.Tap("Buy Food 0 x250").TakeRewards().Tap("Buy Food 0 x3000").TakeRewards();
            Assert.Equal((300, 0, apples + 3250), (User.Coin, User.Diamond, User.Food));

            // Each refusal names the money that is short: 300 coins do not cover the first, and no
            // diamonds are left for the second.
            game.Tap("Buy Food 0 x1000")
                .Until("Not enough coins!")
                .Tap("Buy Food 0 x3000")
                .Until("Not enough diamonds!");
            Assert.Equal((300, 0, apples + 3250), (User.Coin, User.Diamond, User.Food));

            // Until the bag is open nothing could ride or wear what is bought.
            DataRuntimeManager.Instance.OtherData.ShowBagBtn = false;
            // The flag was changed behind the screen's back, so the screen has to be redrawn to
            // show it; the same holds for the refreshes below.
            GuiManager.Current.ShopScreen.Refresh();
            // A tap anywhere on the locked card, its name or its price, says why.
            game.ScrollTo("Locked piece")
                .Tap("Locked piece")
                .Until(DataConfigManager.Instance.GetLocalize("ItemShop_locked"))
                .Wait(0.6f);
            Assert.Equal((300, false), (User.Coin, User.Bag.IsOwnEquipment(StrawHat)));
            // Over cards packed close, it hides half of the section's heading rather than the prices above.
            Assert.Empty(PopupStackTests.FiguresUnderTheNotice());
            DataRuntimeManager.Instance.OtherData.ShowBagBtn = true;
            GuiManager.Current.ShopScreen.Refresh();
            // The hat costs the 300 coins left, so the balance falls to exactly 0.
            game.ScrollTo("Buy Equipment 20 x0").Tap("Buy Equipment 20 x0").TakeRewards();
            Assert.Equal((0, true), (User.Coin, User.Bag.IsOwnEquipment(StrawHat)));
            // Where its price was, a piece that the player has says so, and whether it is on them.
            Assert.Equal("Owned", PriceOf("Buy Equipment 20 x0"));
            User.UpdateEquipmentSlot(StrawHat);
            GuiManager.Current.ShopScreen.Refresh();
            Assert.Equal("Worn", PriceOf("Buy Equipment 20 x0"));
            // A piece on loan is still for sale for good, and its card says how long the loan lasts yet.
            User.Bag.AddEquipment(EquipmentIds.Bicycle, true, TimeSpan.FromDays(3));
            GuiManager.Current.ShopScreen.Refresh();
            game.ScrollTo("Buy Equipment 1 x0");
            Assert.Contains("Lent: 3d", string.Join("|", game.Texts));

            // A scooter owned for good must no longer start an advert. The two seconds after the
            // tap give a wrongly started one time to show.
            User.Bag.AddEquipment(EquipmentIds.Scooter);
            GuiManager.Current.ShopScreen.Refresh();
            game.ScrollTo("Buy Equipment 2 x30").Tap("Buy Equipment 2 x30").Wait(2);
            Assert.False(game.Sees("Advert stand-in"));

            // The advert pays for this one, so the coins go from 0 to 200 and the diamonds stay at
            // 0.
            game.ScrollTo("Buy Coin 0 x200")
                .Tap("Buy Coin 0 x200")
                .Until("Advert stand-in")
                .TakeRewards();
            Assert.Equal((200, 0), (User.Coin, User.Diamond));
        });

    /// <summary>
    /// Takes the first label that is active, since a card may also hold labels that are hidden in
    /// its present state. It throws if the button is missing or shows no label.
    /// </summary>
    static string PriceOf(string button) =>
        ((UiElement)GuiManager.Current.ShopScreen.Object.Find(button)!)
            .Descendants<Label>()
            .First(label => label.ActiveInHierarchy)
            .PlainText;

    [Fact]
    public void Limited_packs_sell_out_and_come_back_with_the_new_day() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld()
                .Tap("Menu_Shop")
                .Until("6d 23h")
                .Tap("Shop_tab_items")
                .Until("(10/10)");
            game.Tap("Buy daily_apples").Tap("Checkout_confirm").TakeRewards().Until("0/1");
            Assert.False(game.CanTap("Buy daily_apples"));

            game.Tap("Shop_tab_currency")
                .Tap("Buy daily_deals 2")
                .Tap("Checkout_confirm")
                .TakeRewards()
                .Wait(1);
            Assert.False(game.CanTap("Buy daily_deals 2"));

            // Two hampers may be bought; after that ShowAppleOffer returns false and opens
            // nothing.
            for (int hamper = 0; hamper < 2; hamper++)
            {
                Assert.True(Offers.ShowAppleOffer());
                game.Tap("Buy offer").Tap("Checkout_confirm").TakeRewards();
            }
            Assert.False(Offers.ShowAppleOffer());

            // Seven days outlast the daily limits as well as the countdown seen at the start, so
            // both deals can be bought again.
            game.SkipTime(TimeSpan.FromDays(7)).Wait(2);
            Assert.True(game.CanTap("Buy daily_deals 2"));
            game.Tap("Shop_tab_items").Until(() => game.CanTap("Buy daily_apples"));
            game.Tap("Shop_tab_sale").Until("2d 23h");
        });

    [Fact]
    public void Offers_take_turns_and_leave_new_players_and_lessons_alone() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(offers: true)
                .Until("Pack_starter")
                .Tap("Buy offer")
                .Tap("Checkout_confirm")
                .TakeRewards();

            // The starter was the first of three, after which one opening is skipped.
            Assert.Equal(
                ["Pack_ball_master", "Pack_supply", null, "Pack_free_chest"],
                Enumerable.Range(0, 4).Select(_ => NextOffer(game))
            );

            Offers.ShowFirebaseOffer(5);
            game.DoubleTap("Buy offer").OpenGiftBox().UntilWalking();
            // Taking the offer used one of the chest's five openings.
            Assert.Equal("(4/5)", new TimedChest("free_chest").OpeningsLeft);
            Assert.False(Offers.ShowOffer(5, reOffer: false));

            // An offer asked for during a lesson is held back, not dropped: nothing shows for 25
            // seconds, and once the lesson is hidden the ball master pack opens without being
            // asked for again.
            GuiManager.Current.bottomPanel.ShowTutMap();
            Offers.ShowFirebaseOffer(3);
            Assert.False(game.Wait(25).Sees("Buy offer"));
            GuiManager.Current.tutBase.Hide();

            game.Until("Pack_ball_master").Tap("Close").UntilGone("Buy offer");

            DataRuntimeManager.Instance.OtherData.TutSwap = true;
            Assert.Null(NextOffer(game));
        });

    [Fact]
    public void The_starter_offer_waits_until_the_rental_notice_is_closed() =>
        Playthrough.Once(game =>
        {
            // The hat is lent for one second, so the loan has run out by the time the player is in
            // the world and the notice comes up.
            game.EnterWorld(
                    offers: true,
                    prepare: player =>
                        player.UserData.Bag.AddEquipment(StrawHat, true, TimeSpan.FromSeconds(1))
                )
                .Until("Rental_over");
            Assert.False(game.Wait(5).Sees("Buy offer"));

            // Closing the notice is what frees the way for the starter offer.
            game.TakeRewards().Until("Pack_starter");
        });

    [Fact]
    public void The_starter_offer_waits_until_the_player_lets_go_of_the_screen_and_the_keys() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(offers: true);
            var start = GameplaySceneManager.Instance.player.Object.Position;
            InputQueue.KeyDown(Key.W);
            Assert.False(game.Wait(4).Sees("Buy offer"));
            // The finger goes down before the key comes up, so there is no instant with neither
            // held in which the offer could open.
            InputQueue.PointerDown(Screen.Size / 2);
            InputQueue.KeyUp(Key.W);
            Assert.False(game.Wait(4).Sees("Buy offer"));
            // Shows that the key really moved the player; otherwise the offer's absence would
            // prove nothing about walking.
            Assert.True(
                Vector3.Distance(start, GameplaySceneManager.Instance.player.Object.Position) > 3
            );

            InputQueue.PointerUp(Screen.Size / 2);
            // Letting go does not open the offer at once either: a second later it is still to
            // come.
            Assert.False(game.Wait(1).Sees("Buy offer"));
            game.Until("Pack_starter");

            // A tap on its way as the offer opens never buys; its close button closes it at once, as one
            // who sees it come and does not want it taps there.
            var buy = Offers.Object.Find("Buy offer")!.Element;
            // The tap lands 0.6 s after the offer appears and must be ignored; the next 0.8 s
            // leave time for a wrong purchase to show.
            game.Wait(0.6f).TapAt(buy.ScreenRect.Center).Wait(0.8f);
            Assert.True(game.Sees("Buy offer"));
            var close = Offers.Object.Find("Close")!.Element;
            game.TapAt(close.ScreenRect.Center).UntilGone("Buy offer", 1);
        });

    [Fact]
    public void An_offer_being_readied_holds_nobody_up_and_a_trainer_walked_at_challenges_at_once() =>
        Playthrough.Once(game =>
        {
            // A host that draws, so that the starter offer waits for its portraits before it may open.
            var host = Snapshots.Developer;
            Snapshots.Developer ??= (_, _) => { };
            // The host is shared by the whole process, so it is put back even when an assertion
            // fails.
            try
            {
                game.EnterWorld(
                    level: 59,
                    offers: true,
                    prepare: player => player.TransformData.currentWorldID = 1
                );
                var trainer = game.Npc(3);
                // Nine units to the east, so that holding A walks the player west, straight at the
                // trainer.
                game.StandAt(trainer.GetObjectPosition() + new Vector3(9, 0, 0));
                var hub = GameplaySceneManager.Instance;
                float start = Time.RealSeconds;
                InputQueue.KeyDown(Key.A);
                // The world's calm is asserted at each poll rather than once at the end, so a
                // short hold during the walk is caught too. A challenge or an offered talk ends
                // the wait before that check, because the world may rightly stop then.
                game.Until(
                    () =>
                    {
                        if (hub.NoBattle || Meetings.Bark.OffersTalk)
                            return true;
                        Assert.True(
                            StoryWorld.IsCalm,
                            $"The world was held {Time.RealSeconds - start:F1} s into the walk."
                        );
                        return false;
                    },
                    seconds: 5,
                    what: "the trainer to challenge"
                );
                InputQueue.KeyUp(Key.A);
                Assert.False(game.Sees("Buy offer"));
            }
            finally
            {
                Snapshots.Developer = host;
            }
        });

    [Fact]
    public void A_check_points_trainer_is_followed_by_its_offer_and_the_next_trainer_by_none() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(
                level: 59,
                offers: true,
                prepare: player =>
                {
                    player.TransformData.currentWorldID = 1;

                    // The ball just short of Angler Moss would open its own popup over his challenge.
                    player
                        .WorldData.GetMapDataRuntime(1)
                        .GetCollectableBallDataRuntime(0)
                        .isCollected = true;
                }
            );
            game.Until("Pack_starter").Tap("Close").UntilGone("Buy offer");

            // The offer waits for as long as the trainer's gift is on show.
            Beat(game, trainer: 3).Wait(30).TakeRewards();
            // The offer comes after the gift is taken, though the battle ended at least 30 seconds
            // earlier.
            game.Until("Pack_no_ads").Tap("Close").UntilGone("Buy offer");
            Assert.False(
                Beat(game, trainer: 5, from: new(0, 2.6f))
                    .FollowStory(() => StoryWorld.IsCalm)
                    .Wait(5)
                    .Sees("Buy offer")
            );
            // Of the first three check-points just the one at index 1 is marked, so the second
            // trainer's win added none.
            Assert.Equal(
                [false, true, false],
                DataRuntimeManager.Instance.UserOfferData.checkpointsPassed[..3]
            );

            // Returns once the talk after the battle has been read, which is the point from which
            // an offer may follow.
            static Driver Beat(Driver game, int trainer, Vector2? from = null) =>
                game.Approach(game.Npc(trainer), from).ReadDialogue().WinBattle().ReadDialogue();
        });

    [Fact]
    public void Free_boxes_recharge_and_owned_boxes_are_used_before_money() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: player => player.UserData.Bag.AddItem(ItemIds.EpicBox, 9));
            var chest = new TimedChest("free_chest");
            game.Tap("Menu_Store").Until("(5/5)").Tap("Open free chest").OpenGiftBox();
            // The second opening is paid for with an advert and leaves the count at 4 of 5; just
            // the first, free one used it up.
            game.Tap("Open free chest").Until("Advert stand-in").OpenGiftBox();
            Assert.Equal(("(4/5)", false), (chest.OpeningsLeft, chest.IsReady));
            // The count stands beside the wait for the next free opening.
            Assert.Contains(game.Texts, text => text.EndsWith(" (4/5)") && text.Contains(':'));
            // Fifteen minutes do not give back the opening that was used. The short limit makes
            // the label keep up by itself.
            game.SkipTime(TimeSpan.FromMinutes(15)).Until("(4/5)", seconds: 2);

            User.AddDiamond(-User.Diamond, "");
            // Nine boxes are one short of ten, so the rest would cost diamonds, and there are
            // none.
            game.Tap("Open Chest_Epic x10").Until("Not enough diamonds!");
            // Short of its price, a box's button is grey with the price in red, as the Item shop's are.
            var ten = UiQuery.Controls().Find(control => control.Name == "Open Chest_Epic x10")!;
            Assert.Contains(ten.Element.Descendants<Label>(), label => label.Color == Theme.Bad);
            // One box is covered by those owned, so it opens without diamonds and leaves 9 - 1 =
            // 8.
            game.Tap("Open Chest_Epic x1").Until("Box_open");
            Assert.Equal(8, User.Bag.GetItemAmt(ItemIds.EpicBox));

            game.OpenGiftBox()
                .Tap("Back")
                .Tap("Menu_Shop")
                .Tap("Shop_tab_items")
                .Tap("Free box")
                .OpenGiftBox();
            // The free box in the shop keeps a count of its own, 9 of 10 after one opening.
            game.SkipTime(TimeSpan.FromMinutes(10)).Until("(9/10)", seconds: 2);
        });

    [Fact]
    public void The_shopping_lesson_can_be_finished_without_a_coin() =>
        Playthrough.Once(game =>
        {
            const int MarketDay = 6;
            game.EnterStory((MarketDay, 0, 1)).FollowStory(() => game.Sees("ItemShop_title"));
            // With no coins at the counter, the lesson has to go on by way of the advert.
            Assert.Equal(0, User.Coin);

            game.FollowStory(() => game.Sees("Advert stand-in"))
                .FollowStory(() => game.Sees("Box_open"));
            game.OpenGiftBox().FollowStoryTo(MarketDay + 1);
        });

    [Fact]
    public void The_pedlar_on_the_quay_sells_from_a_tray_of_his_own() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: Visits.StartOnCoast)
                .Approach(game.Npc(QuayPedlar))
                .Tap("Talk")
                .ReadDialogue()
                .Until("ItemShop_title");
            Assert.False(game.Sees("Buy Food 0 x3000"));
            Assert.False(game.Sees("Buy Coin 0 x200"));
            // Exactly the price of one ball, so the purchase leaves 0 coins.
            User.AddCoin(25 - User.Coin, "");
            int balls = User.Bag.GetItemAmt(ItemIds.SproutBall);

            game.Tap("Buy Item 70 x1").TakeRewards();

            Assert.Equal((0, balls + 1), (User.Coin, User.Bag.GetItemAmt(ItemIds.SproutBall)));
        });

    /// <summary>
    /// Asks for the next offer, gives it four seconds to open, and closes it so that it cannot
    /// stand in the way of the following call. Null means that none of the four listed titles was
    /// seen; an offer missing from the list, such as the starter, would also give null and stay
    /// open.
    /// </summary>
    static string? NextOffer(Driver game)
    {
        Offers.ShowOpenOffer((int)UserType.UserIAP1);
        game.Wait(4);
        string? title = Array.Find(
            ["Pack_ball_master", "Pack_supply", "Pack_free_chest", "Pack_explorer"],
            game.Sees
        );
        if (title is not null)
            game.Tap("Close").UntilGone(title);
        return title;
    }
}
