/*
 * Plays the game at random from several starts, then tries on their own the walk check, the
 * payment audit, the frame limit and recovery from kills. The audit tests share one order: a first
 * audit whose result is dropped, then a change to the user's money or goods, then an audit that
 * must return null.
 */
using Vexlor.Content;

namespace Vexlor.Game.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(MonkeyStart.New)]
    [InlineData(MonkeyStart.Story)]
    [InlineData(MonkeyStart.Rich)]
    public void Random_play_breaks_nothing(MonkeyStart start)
    {
        var diary = MonkeyRun.Play(start, minutes: 4, new() { Seed = 3 });

        Assert.True(diary.Failure is null, diary.ToString());
        // A monkey stuck early on would report no failure either, so a run needs at least 16 taps
        // to pass.
        Assert.True(diary.Taps.Count > 15, $"The monkey got nowhere: {diary}");
    }

    /// <summary>Places that the monkey's body has squeezed into, and one behind a wall.</summary>
    [Theory]
    [InlineData("buildings/05_meadow_gym/0", 4.1f, 3.1f, true)]
    [InlineData("worlds/1", 8.3f, 50.1f, true)]
    [InlineData("buildings/02_shop/0", -4.4f, 5, false)]
    public void The_walk_check_allows_for_every_squeeze_and_nothing_past_a_wall(
        string map,
        float x,
        float z,
        bool isWalkable
    ) =>
        Assert.Equal(
            isWalkable,
            WalkGrid.Walkable(Maps.Compile(map).Map).Comes(0.9f, new(x, 0, z))
        );

    [Fact]
    public void A_restock_of_a_full_arena_store_is_a_fair_payment() =>
        Playthrough.Once(game =>
        {
            var (ledger, diary) = (new Ledger(), new MonkeyDiary());
            game.EnterWorld().Tap("Menu_Store").Tap("Store_arena").Wait(0.5f);
            ledger.Audit(diary);

            // Gives exactly the price of one restock and audits it alone, so the next audit has
            // only the restock to judge.
            DataRuntimeManager.Instance.UserData.AddDiamond(StoreUI.ResetPrice, "");
            Assert.Null(ledger.Audit(diary));
            game.Tap("Store_restock").Wait(0.5f);
            Assert.Null(ledger.Audit(diary));
            Assert.Equal(1, diary.Purchases);
        });

    [Fact]
    public void Buying_for_good_what_was_lent_is_a_fair_payment() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var (ledger, diary) = (new Ledger(), new MonkeyDiary());
            var user = DataRuntimeManager.Instance.UserData;
            user.Bag.AddEquipment(EquipmentIds.FishingRod, true, TimeSpan.FromMinutes(30));
            user.AddCoin(800, "");
            // Audited after the loan and the 800 coins, so what follows is only the payment and
            // the rod becoming owned.
            ledger.Audit(diary);

            user.AddCoin(-800, "");
            user.Bag.AddEquipment(EquipmentIds.FishingRod);
            Assert.Null(ledger.Audit(diary));
            Assert.True(user.Bag.IsOwnEquipment(EquipmentIds.FishingRod));
        });

    [Fact]
    public void A_frame_that_never_ends_fails_the_run_and_says_where_the_game_was()
    {
        var failure = Assert.Throws<PlayException>(() =>
            Playthrough.Once(
                game =>
                {
                    // Posted to the main thread so that the loop holds up a frame, which the 2
                    // second limit must then end.
                    MainThread.Post(Freeze);
                    game.Frames();
                },
                new() { Seed = 7, FrameLimitSeconds = 2 }
            )
        );

        Assert.StartsWith("A frame has run for 2 s", failure.Message);
        Assert.Contains("on seed 7", failure.Message);
        Assert.Contains($"{nameof(MonkeyTests)}.{nameof(Freeze)}", failure.Message);
    }

    /// <summary>A loop that will not end, as a battle that lost its way would be.</summary>
    static void Freeze()
    {
        // At long.MaxValue the sum wraps to long.MinValue and the mask turns that into 0, so turn
        // is never negative and the condition always holds.
        for (long turn = 0; turn >= 0; turn = (turn + 1) & long.MaxValue) { }
    }

    [Fact]
    public void A_killed_game_resumes_at_its_last_save() => KillRun.Play(kills: 3, new());
}
