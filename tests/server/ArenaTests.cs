/*
 * Checks the arena's points, tickets, seasons and choice of opponents. The points are worked out
 * directly by ArenaRules; the rest goes through requests, where a fight is a ticket taken with
 * Ticket and then a report to Result. Days and seasons pass only by moving the test clock, and Own
 * reads the player's standing afterwards from the Match answer.
 */
using System.Text.Json.Nodes;

namespace Vexlor.Server.Tests;

public class ArenaTests : TestServer
{
    const string Match = "/api/pvp/match";
    const string Ticket = "/api/pvp/minus-ticket";
    const string Result = "/api/pvp/result";
    const string Ask = "/api/pvp/reward-season-end?receive=False&";
    const string Receive = "/api/pvp/reward-season-end?receive=True&";
    const int WeakestRival = -1;

    /// <summary>
    /// The defender moves half as far the other way: 36 against -18, or -4 against 2. In the last
    /// row the attacker holds only 7 points and so loses 7 instead of 20, while the defender still
    /// gains the full 10.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, true, 20, -10)]
    [InlineData(1000, 1000, false, -20, 10)]
    [InlineData(1000, 1400, true, 36, -18)]
    [InlineData(1000, 1400, false, -4, 2)]
    [InlineData(3000, 1000, true, 2, -1)]
    [InlineData(7, 7, false, -7, 10)]
    public void An_upset_moves_more_points_and_nobody_falls_below_zero(
        int attacker,
        int defender,
        bool won,
        int attackerPoints,
        int defenderPoints
    ) => Assert.Equal((attackerPoints, defenderPoints), ArenaRules.Points(attacker, defender, won));

    [Fact]
    public async Task A_result_needs_a_ticket_and_tickets_come_back_only_on_a_later_day()
    {
        // A result without a ticket is refused with 409. The three bad reports after the ticket
        // leave it usable, since the proper win that follows still pays, and that win uses it up.
        var player = await Guest();
        var win = new { enemyID = $"{WeakestRival}", winner = "True" };
        (await player.Post(Result, win)).AssertRefused(409);

        await player.Get(Ticket);
        (await player.Post(Result, win with { enemyID = "1" })).AssertRefused(400);
        (await player.Post(Result, win with { enemyID = "-999" })).AssertRefused(404);
        (await player.Post(Result, win with { winner = "maybe" })).AssertRefused(400);
        Assert.Equal("13", (await player.Post(Result, win))["rankPointBonus"]);
        (await player.Post(Result, win)).AssertRefused(409);

        // The first ticket left nine, so nine more calls count down from 8 to 0 and two further
        // ones stay at 0. After such an empty call there is no fight to report, hence the 409.
        for (var left = 8; left >= -2; left--)
            Assert.Equal(Math.Max(0, left), (int)(await player.Get(Ticket)).Data);
        (await player.Post(Result, win)).AssertRefused(409);

        // The steps add up to the day before, the same day again, the next day and the one after.
        // Turning the clock back and forth brings no tickets, and a new day fills them up to 10
        // without adding to those left.
        foreach (var (days, tickets) in new[] { (-1, 0), (1, 0), (1, 10), (1, 10) })
        {
            Clock.Advance(TimeSpan.FromDays(days));
            Assert.Equal(tickets, (int)(await Own(player))["ticket"]!);
        }
    }

    [Fact]
    public async Task A_season_pays_those_who_fought_once_for_their_final_place()
    {
        var (fighter, idler) = (await Guest("a"), await Guest("b"));
        var daysLeft = int.Parse((await idler.Get(Match))["timeOver"]);
        await fighter.Get(Ticket);
        await fighter.Post(Result, new { enemyID = "-36", winner = "True" });
        // The place is read before the season ends, to compare with the one that the prize names
        // later.
        var place = (int)(await Own(fighter))["rank"]!;

        // One day before the end there is no prize yet; the day after this step closes the season.
        Clock.Advance(TimeSpan.FromDays(daysLeft - 1));
        Assert.Equal("False", (await fighter.Get(Ask))["status"]);
        Clock.Advance(TimeSpan.FromDays(1));

        Assert.Equal("False", (await idler.Get(Receive))["status"]);
        Assert.Equal("14", (await idler.Get(Match))["timeOver"]);
        Assert.Equal(1020, (int)(await Own(fighter))["rankPoint"]!);
        // Asking twice shows the same prize without using it up. Receiving pays it once, and a
        // second try gets False.
        foreach (var path in new[] { Ask, Ask, Receive })
        {
            var prize = await fighter.Get(path);
            Assert.Equal(("True", $"{place}"), (prize["status"], prize["rank"]));
            Assert.Equal(120, (int)prize.Data["reward"]!["arenaCoin"]!);
        }
        Assert.Equal("False", (await fighter.Get(Receive))["status"]);
    }

    [Fact]
    public async Task A_player_is_offered_as_an_opponent_only_with_a_line_up()
    {
        var (seeker, other) = (await Guest("a"), await Guest("b"));
        await other.SaveProfile(new { userName = "Mira", currentSkinID = "odd" });
        // The other player has a profile and has opened the arena, so the missing line-up is what
        // keeps them off the seeker's list until it is posted.
        await other.Get(Match);
        Assert.DoesNotContain("Mira", (await seeker.Get(Match)).Text);

        await other.Post(
            "/api/data/monsterLineup",
            new[]
            {
                new
                {
                    id = 2,
                    level = 9,
                    rank = 0,
                    uniqueId = 20,
                },
            }
        );
        Assert.Contains("Mira", (await seeker.Get(Match)).Text);
    }

    static async Task<JsonNode> Own(TestClient player) =>
        (await player.Get(Match)).Data["playerInfo"]!["info"]!;
}
