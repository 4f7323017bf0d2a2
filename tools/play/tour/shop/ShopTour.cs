/*
 * Walks through the shops in one long session, where each purchase or balance change sets the
 * scene for the next. Run closes the starter offer, visits the pedlar's item shop and leaves it,
 * then BrowsePacks goes through the purchase shop, and the remaining offers are opened directly.
 * Changes made straight to the player's data are followed by a Refresh, because the open screen
 * has to be redrawn to show them.
 */
namespace Vexlor.Play;

/// <summary>The general store, the purchase shop's tabs, a purchase, and every offer.</summary>
sealed class ShopTour : ITour
{
    const int Pedlar = 108;

    public void Run(Driver game)
    {
        game.EnterWorld(offers: true, prepare: FillPurse);
        // The offer comes up on entering the world and has to be gone before the walk to the
        // pedlar starts.
        game.Until("Buy offer")
            .Wait(1.5f)
            .Shot("offer-starter")
            .Tap("Close")
            .UntilGone("Buy offer");

        game.Approach(game.Npc(Pedlar)).Tap("Talk").UntilSaid().ReadDialogue();
        game.Until("ItemShop_title").Wait(1).Shot("item-shop");
        // The coins from FillPurse must not cover this purchase, since the step waits for the
        // refusal.
        game.ScrollTo("Buy Food 0 x1000")
            .Tap("Buy Food 0 x1000")
            .Until("Not enough coins!")
            .Wait(0.4f)
            .Shot("item-shop-short");
        // Before the bag is open the equipment is locked; then it can be bought.
        var flags = DataRuntimeManager.Instance.OtherData;
        // The flag is kept so that the player's own value can be put back after the locked shot.
        bool bagWasOpen = flags.ShowBagBtn;
        flags.ShowBagBtn = false;
        GuiManager.Current.ShopScreen.Refresh();
        // A tap on a locked card says why.
        game.ScrollTo("Locked piece")
            .Tap("Locked piece")
            .Until(DataConfigManager.Instance.GetLocalize("ItemShop_locked"))
            .Wait(0.4f)
            .Shot("item-shop-locked");
        // Restored before the next Refresh, which then unlocks the equipment and shows the loaned
        // bicycle together.
        flags.ShowBagBtn = bagWasOpen;
        // A bicycle on loan, as the story lends one, says for how long yet.
        DataRuntimeManager.Instance.UserData.Bag.AddEquipment(
            EquipmentIds.Bicycle,
            true,
            TimeSpan.FromDays(3)
        );
        GuiManager.Current.ShopScreen.Refresh();
        game.ScrollTo("Buy Equipment 20 x0").Tap("Buy Equipment 20 x0").TakeRewards();
        // What the player has says so, and what they wear says that too.
        game.Wait(0.5f).Shot("item-shop-owned");

        // Without the diamonds for it, the coins are paid for by an advert.
        var user = DataRuntimeManager.Instance.UserData;
        // Adding the negated balance brings it to exactly zero, whatever was spent before: 45 plus
        // -45 is 0.
        user.AddDiamond(-user.Diamond, "");
        GuiManager.Current.ShopScreen.Refresh();
        game.ScrollTo("Buy Coin 0 x200")
            .Tap("Buy Coin 0 x200")
            .Until("Advert stand-in")
            .Wait(0.5f)
            .Shot("item-shop-advert")
            .TakeRewards();
        game.ScrollTo("Buy Diamond 0 x20").Wait(0.5f).Shot("item-shop-lower").Tap("Back");

        BrowsePacks(game);
        // The cast gives the collection expression a type, which foreach needs.
        foreach (int offer in (int[])[5, 47])
        {
            GuiManager.Current.userOfferPopupGroups.ShowOffer(offer, reOffer: false);
            game.Wait(1.5f).Shot($"offer-{offer}").Tap("Close").UntilGone("Buy offer");
        }
        GuiManager.Current.userOfferPopupGroups.ShowAppleOffer();
        game.Wait(1.5f).Shot("offer-apples").Tap("Close").UntilGone("Buy offer");
    }

    /// <summary>
    /// Runs as the prepare step of EnterWorld, so the purse is filled before the first offer or
    /// shop is shown.
    /// </summary>
    static void FillPurse(DataRuntimeManager player)
    {
        player.UserData.AddCoin(380, "");
        player.UserData.AddDiamond(45, "");
        player.UserData.Bag.AddItem(ItemIds.EpicBox, 3);
    }

    /// <summary>
    /// Starts from the world with the item shop closed, and waits until the player can walk again,
    /// so that the offers after it open over the world.
    /// </summary>
    static void BrowsePacks(Driver game)
    {
        game.Tap("Menu_Shop").Until("Buy starter_pack").Wait(1.5f).Shot("shop-sale");
        game.Tap("Buy no_ads_pack").Wait(1.5f).Shot("offer-no-adverts");
        game.Tap("info").Wait(1).Shot("offer-no-adverts-details").Tap("OK");
        game.Tap("Buy offer").Until("Checkout_confirm").Wait(1).Shot("store-checkout");
        game.Tap("Cancel").Wait(1).Shot("store-cancelled").Tap("OK");
        // The same pack is cancelled first and bought second; its button leaving the shop shows
        // that the second purchase went through.
        game.Tap("Buy offer").Tap("Checkout_confirm").TakeRewards().UntilGone("Buy no_ads_pack");

        game.Tap("Shop_tab_items").Wait(1).Shot("shop-items");
        game.ScrollTo("Buy royal_pack").Wait(0.5f).Shot("shop-items-lower");
        game.Tap("Shop_tab_currency")
            .Tap("Buy daily_deals 2")
            .Tap("Checkout_confirm")
            .TakeRewards();
        game.Wait(1).Shot("shop-currency");
        game.ScrollTo("Exchange 160").Wait(0.5f).Shot("shop-currency-lower");

        // The flag is set before the sale tab is opened again, so that the tab is built with it,
        // and cleared once the shot is taken.
        DataRuntimeManager.Instance.isMonopolyOn = true;
        game.Tap("Shop_tab_sale").Wait(2).Shot("shop-christmas");
        DataRuntimeManager.Instance.isMonopolyOn = false;
        game.Tap("Back").UntilWalking();
    }
}
