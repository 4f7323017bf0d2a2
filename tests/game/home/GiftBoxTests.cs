/*
 * Tests gift boxes from the draw to the payout. Two tests call the drawing rules directly with the
 * small Rows table, and two play through the game: one checks that the world stands still during
 * an opening, the other that boxes and rewards balance. That last one keeps a running expected
 * total, compares it with Wealth after each box, and carries it into the next launch through
 * Preferences.
 */
using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

public class GiftBoxTests
{
    /// <summary>
    /// The rates add up to 100, so the shares are rolls 0 to 59, 60 to 89 and 90 to 99, and a roll
    /// of 100 belongs to no row.
    /// </summary>
    static readonly GiftBoxController.Item[] Rows =
    [
        new(id: -2, Amount: 1, StartRate: 60, Max: 2),
        new(id: -3, Amount: 1, StartRate: 30, Max: 2),
        new(id: 70, Amount: 1, StartRate: 10, Max: 5),
    ];

    static UserDataRuntime User => DataRuntimeManager.Instance.UserData;

    /// <summary>Everything that a box can hold, added up.</summary>
    static int Wealth =>
        User.Coin
        + User.Food
        + User.Diamond
        + User.Bag.itemDatas.Where(stack => !AssetsSO.Instance.IsBoxItem(stack.Id))
            .Sum(stack => stack.Count);

    /// <summary>
    /// The controller must already exist, so read this only once an opening is on screen.
    /// </summary>
    static List<GiftBoxController.Item> Drawn =>
        GuiManager.Current.giftBoxPanel.giftBoxController!.Contents(
            GuiManager.Current.giftBoxPanel.count
        );

    [Theory]
    [InlineData(0, 0)]
    [InlineData(59, 0)]
    [InlineData(60, 1)]
    [InlineData(99, 2)]
    [InlineData(100, -1)]
    public void A_roll_falls_in_its_rows_share(int roll, int row) =>
        Assert.Equal(row, GiftBoxController.RowOf(Rows, roll));

    [Fact]
    public void Rows_that_fall_due_together_come_one_after_the_other()
    {
        var pity = new GiftBoxController.Data();
        List<int?> owed = [];
        for (int draw = 0; draw < 5; draw++)
        {
            owed.Add(pity.RowOwed(Rows));
            // When nothing is owed, 3 is counted, which is past the last row index, 2, so the draw
            // stands for none of the rows.
            pity.Count(owed[^1] ?? 3);
        }

        // Rows 0 and 1 both reach their Max of 2 after two draws. Row 0 goes first and row 1 keeps
        // its claim for the next draw, while row 2, with a Max of 5, is not yet due.
        Assert.Equal([null, null, 0, 1, null], owed);
    }

    [Fact]
    public void A_box_found_on_the_map_holds_the_world_until_its_opening_is_closed() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().StandAt(Box).Until("You found a box!");
            game.Tap("Claim_x3").Until("Advert stand-in").Tap("Close").UntilGone("Advert stand-in");
            game.Tap("Close").Until("Box_open");

            // The found-box popup has long finished closing under the opening.
            game.Wait(2);
            Assert.Equal(0f, GameplaySceneManager.worldSpeed);
            Assert.False(StoryWorld.IsCalm);

            game.Tap("Box_open").Until("Box_back").Wait(1);
            Assert.Equal(0f, GameplaySceneManager.worldSpeed);
            game.Tap("Box_back").UntilGone("Box_back").Wait(1);
            Assert.Equal(1f, GameplaySceneManager.worldSpeed);
            // Speed alone does not prove that control is back, so the player also has to walk.
            game.Walk(Box.X + 2, Box.Z);
        });

    [Fact]
    public void Each_box_is_spent_and_paid_out_once_even_if_the_player_quits_before_opening_it()
    {
        const string ExpectedKey = "expected-wealth";
        using var playthrough = new Playthrough();
        playthrough
            .Launch(game =>
            {
                int[] boxes = [ItemIds.NormalBox, ItemIds.EpicBox, ItemIds.LegendBox];
                // Eleven of each box allows one opening of ten and leaves one, too few for another
                // ten.
                game.EnterWorld(prepare: _ => Array.ForEach(boxes, id => User.Bag.AddItem(id, 11)));
                game.Tap("Menu_Bag").Tap("Tab_items");
                int expected = Wealth;
                foreach (int box in boxes)
                {
                    game.UseItem(box).DoubleTap("Bag_open_ten").DoubleTap("Box_open");

                    // Looking away partway through the rewards must not pay any of them twice.
                    game.Wait(2);
                    // Focus is lost only for the epic box; the other two run the same path without
                    // interruption.
                    Application.SetFocus(box != ItemIds.EpicBox);
                    Application.SetFocus(true);
                    game.Until("Box_back");
                    expected += Drawn.Sum(row => row.Amount);
                    Assert.Equal(
                        (10, expected, 1),
                        (Drawn.Count, Wealth, User.Bag.GetItemAmt(box))
                    );

                    game.Tap("Box_back");
                    Assert.False(game.CanTap("Bag_open_ten"));
                    game.Tap("Close");
                }
                // The last legend box is spent but its opening is left untapped when the launch
                // ends.
                game.UseItem(ItemIds.LegendBox).Tap("Bag_open_one").Until("Box_open");
                // The reward is already drawn at this point, so the next launch can be held to its
                // exact amount.
                Preferences.SetInt(ExpectedKey, expected + Drawn[0].Amount);
            })
            .Launch(game =>
            {
                game.EnterWorld();
                Assert.Equal(Preferences.GetInt(ExpectedKey), Wealth);
                Assert.Equal(0, User.Bag.GetItemAmt(ItemIds.LegendBox));
                // Pins the saved counters' names and order, and \d+ admits no negative count.
                Assert.Matches(
                    """^{"GoldCounter":\d+,"DiamondCounter":\d+,"BallCounter":\d+}$""",
                    Preferences.GetString("data_pack_2")
                );
            });
    }
}
