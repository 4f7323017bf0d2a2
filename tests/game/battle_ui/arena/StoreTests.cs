/*
 * Plays the store through its buttons: one test buys from the arena tab, the other follows the
 * story to the free box. The first launches the game twice with one Playthrough, so coins,
 * monsters and the sold-out offer carry over to the second launch. The helpers read the live
 * screen and profile, so the store must be open before an offer is looked at.
 */
namespace Vexlor.Game.Tests.BattleUI;

public class StoreTests
{
    /// <summary>The offer that is a rank above the lowest, for 420 coins.</summary>
    const int Ranked = 3;

    static UserDataRuntime User => DataRuntimeManager.Instance.UserData;

    static List<ArenaStoreCard> Offers =>
        GuiManager.Current.StoreScreen.cards.ConvertAll(card => card.Get<ArenaStoreCard>()!);

    /// <summary>Greyed, and saying so in place of its price.</summary>
    static bool IsSoldOut =>
        !Offers[Ranked].uiBtn.Interactable
        && Offers[Ranked].uiBtn.Price.Text == Text("Store_bought");

    [Fact]
    public void An_offer_is_bought_once_at_its_rank_until_a_restock_or_a_new_day()
    {
        using var player = new Playthrough();
        player.Launch(game =>
        {
            game.EnterWorld(prepare: data => data.UserData.Bag.AddItem(ItemIds.ArenaCoin, 419));
            OpenArenaStore(game);
            Assert.Equal(
                (Skins.Button(Tone.Confirm), Skins.Button(Tone.Muted)),
                (Offers[Ranked - 1].uiBtn.Image!.Sprite, Offers[Ranked].uiBtn.Image!.Sprite)
            );
            game.Tap(Offers[Ranked].uiBtn.Name).Until(Text("noArenacoin"));
            Assert.Single(User.unlockedMonsters);

            // Brings the purse to 840, enough for two at 420, so a double tap that bought twice
            // would leave 0 coins and a second monster.
            User.Bag.AddItem(ItemIds.ArenaCoin, 421);
            game.DoubleTap(Offers[Ranked].uiBtn.Name).TakeRewards();
            var bought = Assert.Single(
                User.unlockedMonsters,
                monster => monster.id == Offers[Ranked].data.id
            );
            Assert.Equal(
                (14, 1, 420),
                (bought.level, bought.rank, User.Bag.GetItemAmt(ItemIds.ArenaCoin))
            );
        });
        player.Launch(game =>
        {
            OpenArenaStore(game.EnterWorld());
            // Sets the diamonds to exactly 19 whatever the player had; one more makes 20, which
            // the restock spends down to 0.
            User.AddDiamond(19 - User.Diamond, "");
            game.Tap("Store_restock").Until(Text("not_enough_diamond"));
            Assert.True(IsSoldOut);

            User.AddDiamond(1, "");
            game.Tap("Store_restock").Wait(0.5f);
            Assert.Equal((0, false), (User.Diamond, IsSoldOut));

            // The 420 coins left by the first launch pay for this purchase, so the offer is sold
            // out again before the day passes.
            game.Tap(Offers[Ranked].uiBtn.Name).TakeRewards().SkipTime(TimeSpan.FromDays(1));
            game.Tap("Store_items").Tap("Store_arena").Wait(0.5f);
            Assert.False(IsSoldOut);
        });
    }

    [Fact]
    public void The_storys_hand_opens_the_free_box_and_the_story_goes_on() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((6, 0, 2)).TapHand().Until("Store").TapHand().OpenGiftBox();
            game.Tap("Back").FollowStoryTo(quest: 7);
        });

    static string Text(string key) => DataConfigManager.Instance.GetLocalize(key);

    static Driver OpenArenaStore(Driver game) =>
        game.Tap("Menu_Store").Tap("Store_arena").Wait(0.5f);
}
