/*
 * Plays purchases in the game's shop against a store and a server that are made to fail at chosen
 * points, and checks what the player is charged, granted and still owed. A test typically enters
 * the world through OpenTreasury, then sets Store.Fault or puts Intercept's server in the way, and
 * taps shop buttons by name. Faults change between steps of one play, so each step starts from
 * what the last one left, and the order matters. Tests of a restart launch the same Playthrough
 * again, so that a later launch finds what an earlier one saved.
 */
using System.Diagnostics;
using Vexlor.API;
using Vexlor.Standins;

namespace Vexlor.Game.Tests;

public class PurchaseTests
{
    /// <summary>
    /// The button counts from 0 and its product from 1: taking diamond_1 out of the product list is
    /// what stops this button from selling.
    /// </summary>
    const string SmallDiamonds = "Buy diamonds 0";
    const int PackDiamonds = 80;

    /// <summary>
    /// Points that one payment passes, in order; the game is killed at the chosen one.
    /// </summary>
    public enum Moment
    {
        AtTheCheckout,
        Paid,
        /// <summary>
        /// The diamonds were in memory but not in the save, so the next launch has to grant them
        /// anew.
        /// </summary>
        GrantedButNotSaved,
        /// <summary>
        /// The diamonds are already in the save, so a second grant would show as 160 instead of 80.
        /// </summary>
        SavedButNotConfirmed,
    }

    /// <summary>
    /// Looked up on each use, so that after a relaunch it gives the data of the game now running.
    /// </summary>
    static UserDataRuntime User => DataRuntimeManager.Instance.UserData;

    static LocalStore Store => (LocalStore)DeviceServices.Store;

    /// <summary>
    /// Kills the game at the given moment, then launches it twice on the same device: the first
    /// launch settles what is owed, the second shows that nothing is granted again. The gain is
    /// compared with the whole balance, which works because a new player has no diamonds.
    /// </summary>
    [Theory]
    [InlineData(Moment.AtTheCheckout, 0)]
    [InlineData(Moment.Paid, PackDiamonds)]
    [InlineData(Moment.GrantedButNotSaved, PackDiamonds)]
    [InlineData(Moment.SavedButNotConfirmed, PackDiamonds)]
    public void A_payment_is_granted_exactly_once_wherever_the_game_and_its_server_are_killed(
        Moment moment,
        int gain
    )
    {
        using var device = new Playthrough();
        var death = Assert.Throws<PlayException>(() =>
            device.Launch(game =>
            {
                OpenTreasury(game).Tap(SmallDiamonds).Until("Checkout_confirm");
                DataRuntimeManager.Instance.SaveProgress();
                // Dies inside the grant, as soon as the diamonds change and before a later save
                // can record them.
                if (moment == Moment.GrantedButNotSaved)
                    DataRuntimeManager.diamondChangedCallback += _ => Die();
                // For Paid the game hears nothing back, so it dies before any grant. For the later
                // moments the answer must come, or there would be no grant to interrupt.
                Store.Fault =
                    moment == Moment.Paid
                        ? StoreFault.NeverAnswers
                        : StoreFault.ForgetsConfirmation;
                if (moment != Moment.AtTheCheckout)
                    game.Tap("Checkout_confirm").Wait(3);
                Die();
            })
        );
        // The message is checked as well, so that a PlayException with another cause does not pass
        // for the kill.
        Assert.StartsWith("The game's process ended", death.Message);

        // Owed means paid for but missing from the save, and shows as a Continue button. The loop
        // clears it after one launch, so Paid expects true and then false, while
        // SavedButNotConfirmed expects false twice.
        bool isOwed = moment is Moment.Paid or Moment.GrantedButNotSaved;
        for (int launch = 0; launch < 2; launch++, isOwed = false)
            device.Launch(game =>
            {
                game.EnterWorld().Wait(5);
                Assert.Equal(isOwed, game.Sees("Continue"));
                Assert.Equal(gain, User.Diamond);
                Assert.False(IAPManager.Instance.HasPendingPurchases);
            });
    }

    [Fact]
    public void A_purchase_that_is_cancelled_or_refused_grants_nothing() =>
        Playthrough.Once(game =>
        {
            OpenTreasury(game);
            // Starts after the world is entered, so requests made on the way in are not in the
            // counts below.
            var (server, before) = (Intercept(), User.Diamond);

            // A player who changes their mind is told how things stand, not that anything failed.
            game.Tap(SmallDiamonds).Tap("Cancel").Until("Not bought").Tap("OK");
            Store.Fault = StoreFault.Declines;
            game.Tap(SmallDiamonds).Tap("Checkout_confirm").Tap("OK");
            foreach (string data in (string[])["null", """{"status":true,"id":"abc"}"""])
            {
                // Sends {"data":null } and then {"data":{"status":true,"id":"abc"} }. Neither may
                // lead to a checkout, so the test goes straight to OK without confirming a
                // payment.
                server.On("/iap/create", FickleServer.Answers($$"""{"data":{{data}} }"""));
                game.Tap(SmallDiamonds).Tap("OK");
            }
            server.Behave();

            Store.Fault = StoreFault.ForgesReceipt;
            game.Tap("Shop_tab_sale")
                .Tap("Buy starter_pack")
                .Tap("Checkout_confirm")
                .Tap("OK")
                .Wait(1);

            Assert.Equal(before, User.Diamond);
            Assert.False(IAPController.Instance.StarterPurchased);
            // Both counts cover all the attempts since Intercept, so an added step above, or a
            // change in how often the game verifies or reports, moves them.
            Assert.Equal(
                (4, 3),
                (Count(server, "/iap/verify"), Count(server, "/iap/report/error"))
            );

            // The forgery has been handed back, and does not block an honest payment.
            Store.Fault = StoreFault.None;
            game.Tap("Buy starter_pack").Tap("Checkout_confirm").TakeRewards();
            Assert.True(IAPController.Instance.StarterPurchased);

            var products = AssetLibrary.Load<IAPData>(IAPData.ResourcePath).shopProducts;
            // Comes last because nothing puts the product back into the list.
            products.Remove(IAPManager.Instance.GetProduct(ShopProductNames.diamond_1)!);
            game.Tap("Shop_tab_currency").Tap(SmallDiamonds).Until("Not bought");
        });

    [Fact]
    public void A_payment_outlasts_a_server_that_is_down_and_is_neither_taken_nor_granted_twice() =>
        Playthrough.Once(game =>
        {
            OpenTreasury(game);
            var (server, before) = (Intercept(), User.Diamond);
            server.On("/iap/verify", FickleServer.HangsUp);
            game.Tap(SmallDiamonds).Tap("Checkout_confirm").Tap("OK");
            server.On("/iap/verify", FickleServer.Answers("A proxy says no.", status: 403));
            // There is no Checkout_confirm this time: the payment already made is tried again, and
            // a second checkout would mean a second charge.
            game.Tap(SmallDiamonds).Tap("OK");
            Assert.True(IAPManager.Instance.HasPendingPurchases);
            Assert.Equal(before, User.Diamond);

            // The waiting payment does not answer for another product.
            server.Behave();
            game.Tap("Buy diamonds 1")
                .Tap("Cancel")
                .Until("Nothing was bought, and you have not been charged.")
                .Tap("OK");
            Assert.Equal(before, User.Diamond);

            // A signed-in player's save is on the server, so the store must go on holding the payment.
            AccountManager.Instance.isGuestLogin = false;
            server.On("/user-info", FickleServer.HangsUp);
            game.Tap(SmallDiamonds).Tap("Save_Okay").TakeRewards();
            // The rewards have been shown but the save did not reach the server; if the store let
            // go of the payment now, a lost save would lose what was paid for.
            Assert.True(IAPManager.Instance.HasPendingPurchases);

            server.Behave();
            game.Tap("Back").Until(() => !IAPManager.Instance.HasPendingPurchases);
            // Three taps on the same button add up to one payment: 80 diamonds, one receipt and
            // 0.99 spent.
            Assert.Equal(before + PackDiamonds, User.Diamond);
            Assert.Equal(1, Count(server, "/store/receipt"));
            Assert.Equal(0.99f, DataRuntimeManager.Instance.UserOfferData.moneySpent);
        });

    [Fact]
    public void A_lasting_pack_leaves_the_shop_unlocks_the_next_and_is_still_owned_after_a_restart()
    {
        using var device = new Playthrough();
        device
            .Launch(game =>
            {
                game.EnterWorld(offers: true).Tap("Menu_Shop").Until("Buy starter_pack");
                Assert.False(IsListed("Buy dusk_pack") || IsListed("Buy spark_pack"));

                game.Tap("Buy starter_pack").Tap("Checkout_confirm").TakeRewards().Wait(1);
                Assert.Equal(
                    (false, true),
                    (IsListed("Buy starter_pack"), IsListed("Buy dusk_pack"))
                );
                game.Tap("Buy no_ads_pack").Tap("Buy offer").Tap("Checkout_confirm").TakeRewards();
                Assert.True(DataRuntimeManager.Instance.configData.noAds);
            })
            .Launch(game =>
            {
                game.EnterWorld();
                Assert.True(IAPController.Instance is { StarterPurchased: true, AdsRemoved: true });
                Assert.Equal(
                    (2, 10),
                    (User.unlockedMonsters.Count, User.Bag.GetItemAmt(ItemIds.WingBall))
                );

                // An interrupted purchase is granted by its product, which must therefore name one pack.
                var shop = DatasSO.Instance.shopIAPDataAssetsSO;
                // Lists each single pack once and each group pack once per price, so a group with
                // three prices gives indexes 0, 1 and 2. If two deals shared a product, Selling
                // could return just one of them and the other would fail.
                var deals = shop
                    .dictionaryIAPPack.Keys.Select(key => new PackDeal(key))
                    .Concat(
                        shop.dictionaryGroupIAPPack.SelectMany(group =>
                            group.Value.groupPriceConfigs.Select(
                                (_, index) => new PackDeal(group.Key, index)
                            )
                        )
                    );
                Assert.All(
                    deals,
                    deal =>
                        Assert.Equal(
                            deal,
                            PackDeal.Selling(deal.Price.packProductMainPrice)! with
                            {
                                // The deals listed above carry no drawn step, so it is cleared
                                // here before the two are compared by value.
                                drawnStep = null,
                            }
                        )
                );
                // The product's name speaks of gold, but what it pays out is food.
                Assert.Equal(
                    [RewardLine.Food(6500)],
                    PackDeal.Selling(ShopProductNames.gold_sale1)!.Contents.Lines
                );
                Assert.All(
                    Enum.GetNames<ShopProductNames>(),
                    name => Assert.StartsWith("$", IAPController.Instance.GetLocalizedPrice(name))
                );
            });
    }

    [Fact]
    public void The_price_sent_to_the_server_does_not_depend_on_how_the_store_writes_it()
    {
        // The text has a decimal comma and a trailing sign, so the expected 1.99 has to come from
        // the micros: 1,990,000 / 1,000,000.
        var details = new ReceiptData.SkuDetail
        {
            price = "1,99 €",
            price_amount_micros = 1_990_000,
        };
        var payload = new ReceiptData.PayloadData
        {
            json = "{}",
            skuDetails = [RecordJson.Write(details)],
        };
        // Each level is JSON text held as a string inside the next, so the parser has to unpack
        // receipt, payload and details in turn.
        string receipt = RecordJson.Write(new ReceiptData { Payload = RecordJson.Write(payload) });

        Assert.Equal(1.99f, ReceiptData.ParsePayload(receipt, "7")!.price);
        Assert.Null(ReceiptData.ParsePayload(receipt, ""));
        Assert.Null(ReceiptData.ParsePayload("nonsense", "7"));
    }

    [Fact]
    public void A_store_that_will_not_start_fails_purchases_and_may_be_started_again() =>
        Playthrough.Once(game =>
        {
            Store.Fault = StoreFault.WillNotStart;
            OpenTreasury(game).Tap(SmallDiamonds).Until("Not bought").Tap("OK");

            Store.Fault = StoreFault.None;
            // The store is started again by hand, and its products arrive some time later, hence
            // the wait.
            IAPController.Instance.Init();
            game.Until(() => IAPController.Instance.HasProducts);
        });

    static Driver OpenTreasury(Driver game) =>
        game.EnterWorld().Tap("Menu_Shop").Tap("Shop_tab_currency").Wait(1);

    /// <summary>
    /// Searches the whole tree under the shop screen by exact name, without asking whether the
    /// button is in view.
    /// </summary>
    static bool IsListed(string button) =>
        ((UiElement)GuiManager.Current.ShopIAPScreen.Object)
            .Descendants<Button>()
            .Any(found => found.Name == button);

    /// <summary>
    /// Requests pass through the returned server once the settings point at it, so call this before
    /// the step whose requests are to fail or be counted.
    /// </summary>
    static FickleServer Intercept()
    {
        var server = FickleServer.Start(APIUtils.URL);
        ServerSettings.Current = new(server.Address);
        return server;
    }

    static int Count(FickleServer server, string path) =>
        server.Requests.Count(request => request.Path.Contains(path));

    /// <summary>
    /// Ends the process at once, with no finally blocks or exit handlers run, so nothing is saved
    /// on the way out.
    /// </summary>
    static void Die() => Process.GetCurrentProcess().Kill();
}
