/*
 * Walks through the store with arena coins already in the bag, from the boxes and the free chest
 * to the items and an exchange in the arena tab, each tap relying on the page that the one before
 * it opened.
 */
namespace Vexlor.Play;

sealed class StoreTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterWorld(prepare: player => player.UserData.Bag.AddItem(ItemIds.ArenaCoin, 640));
        game.Tap("Menu_Store").Until("Store").Wait(1).Shot("store-boxes");

        var store = GuiManager.Current.StoreScreen;
        game.Tap("Odds box_epic").Wait(0.5f).Shot("store-box-contents").Tap("Close");
        game.Tap("Open free chest").Until("Box_open").Wait(1).Shot("store-chest");
        game.Tap("Box_open").Wait(2.5f).Shot("store-chest-open");
        game.Tap("Box_back").UntilGone("Gift box").Wait(1).Shot("store-chest-recharging");
        game.Tap("Store_items").Wait(0.5f).Shot("store-items");
        game.Tap("Store_arena").Until(() => store.cards.Count > 0);
        // The button's name is read from the card itself, so the tour does not depend on which
        // item the card offers.
        game.Tap(store.cards[1].Get<ArenaStoreCard>()!.uiBtn.Name).Wait(1).Shot("store-exchange");
        game.TakeRewards().Wait(0.5f).Shot("store-arena");
    }
}
