/*
 * Exercises the game's reads and saves over HTTP: defaults for a new player, world merging, name
 * checks, repeated requests and monster changes. Each of those tests logs in guests on the fresh
 * server that TestServer starts for it, then changes state with posts and reads it back. The last
 * test needs no requests: it feeds ResetClock a fixed clock and compares the seconds left in the
 * day and the week.
 */
namespace Vexlor.Server.Tests;

public class SaveTests : TestServer
{
    const string World = "/api/v2/world";

    [Fact]
    public async Task A_brand_new_player_gets_a_usable_answer_to_every_read()
    {
        var guest = await Guest();

        var world = (await guest.Get($"{World}?mapIds=0-1-2-3-4")).Data;
        var config = await guest.Get("/api/v2/config");

        // Even with nothing saved, the world must hold a map, the first with id 0, and an indoor
        // ID of -1.
        Assert.Equal(
            (0, -1),
            ((int)world["world"]![0]!["id"]!, (int)world["transformUser"]!["currentIndoorID"]!)
        );
        Assert.Equal(("false", "false"), (config["debug"], config["noAds"]));
        Assert.Empty((await guest.Get("/api/data/monsterLineup")).Data.AsArray());
        Assert.Empty((await guest.Get("/api/monster/user?page=1&limit=100&")).Data.AsArray());
        Assert.False((bool)(await guest.Get("/api/monopoly/enable")).Data);
        Assert.False((bool)(await guest.Get("/api/halloween/enable")).Data);
        // Data fails unless the status is 200, so this covers both the status and the presence of
        // a body.
        foreach (var read in OtherReads)
            Assert.NotNull((await guest.Get(read)).Data);
    }

    /// <summary>The game's other reads, each of which it takes as a real answer.</summary>
    static readonly string[] OtherReads =
    [
        "/api/v2/user-info",
        "/api/event/daily",
        "/api/event/weekly",
        "/api/data/check-username?username=Mira",
        "/api/iap/create/vexlor.remove_ads",
        "/api/user/position",
        "/api/pvp/match",
        "/api/pvp/leader-board",
        "/api/pvp/result/attack",
        "/api/pvp/result/defend",
        "/api/pvp/reward-season",
        "/api/pvp/reward-season-end?receive=False&",
        "/api/pvp/shop",
    ];

    [Fact]
    public async Task World_saves_merge_by_map_and_a_bad_one_changes_nothing()
    {
        var guest = await Guest();
        var maps = new[] { new { id = 0, seen = 1 }, new { id = 1, seen = 1 } };
        await guest.Post(World, new { world = maps, transformUser = new { currentWorldID = 1 } });
        // This save leaves out map 0 and transformUser, and the final read expects both to be
        // kept; only map 1 moves from seen 1 to 2.
        await guest.Post(World, new { world = new[] { new { id = 1, seen = 2 } } });
        (
            await guest.Post(
                World,
                new { world = new[] { new { id = 0, seen = 9 }, new { id = -1, seen = 9 } } }
            )
        ).AssertRefused(400);

        // Map 0 still has seen 1, not 9: the valid entry sent along with id -1 was not applied
        // either. The comparison is on text, so the order of maps and keys counts too.
        Assert.Equal(
            """{"world":[{"id":0,"seen":1},{"id":1,"seen":2}],"transformUser":{"currentWorldID":1}}""",
            (await guest.Get($"{World}?mapIds=0-1-2-3-4")).Data.ToJsonString()
        );
    }

    [Fact]
    public async Task A_name_is_taken_for_everyone_but_its_owner_and_the_reply_names_the_asker()
    {
        // The order of logins matters, since b, the second account on a new server, is expected to
        // have player ID 2.
        var (owner, other) = (await Guest("a"), await Guest("b"));
        await owner.SaveProfile(new { userName = "Mira" });

        // Asked in lower case while the name was saved as Mira, so the match must ignore case.
        var taken = await other.Get("/api/data/check-username?username=mira");

        Assert.Equal(("true", "2"), (taken["status"], taken.Error["playerID"]!.ToString()));
        Assert.Equal(
            "false",
            (await owner.Get("/api/data/check-username?username=Mira"))["status"]
        );
    }

    [Fact]
    public async Task A_repeated_request_id_gets_the_stored_reply_and_changes_nothing_twice()
    {
        var guest = await Guest("a");
        await guest.SaveProfile(
            new
            {
                unlockedMonsters = new[]
                {
                    new
                    {
                        id = 2,
                        level = 5,
                        uniqueID = 20,
                    },
                },
            }
        );
        // A copy with a fixed ID; guest itself keeps sending a new one with each request.
        var repeating = guest with { RequestId = "once" };

        // Sent together, so the server must also cope with a repeat that arrives while the first
        // is still being handled.
        var replies = await Task.WhenAll(
            Enumerable.Range(0, 5).Select(_ => repeating.Get("/api/monster/update/20"))
        );

        // Replies are records and compare by status and text, so five equal ones collapse to one.
        // The level went from 5 to 6 once; the next call, with a fresh ID, makes it 7. Guest b
        // then sends the same ID and gets 404, not the reply stored for a.
        Assert.Equal("6", Assert.Single(replies.Distinct())["level"]);
        Assert.Equal("7", (await guest.Get("/api/monster/update/20"))["level"]);
        (
            await (await Guest("b") with { RequestId = "once" }).Get("/api/monster/update/20")
        ).AssertRefused(404);
    }

    [Fact]
    public async Task Monsters_are_added_fused_and_lined_up()
    {
        var guest = await Guest();
        // The next unique ID to hand out, so the two monsters added below become 30 and 31.
        await guest.SaveProfile(new { uniqueMonsterCode = 30 });
        var monster = new
        {
            id = 7,
            level = 12,
            rarityTier = 2,
            levelPS = 1,
            levelAS1 = 1,
            levelAS2 = 0,
        };
        // The same body twice makes two monsters, because each post carries its own request ID.
        await guest.Post("/api/monster/add", monster);
        await guest.Post("/api/monster/add", monster);

        (
            await guest.Post("/api/monster/merge", new { mainUniqueID = "30", uniqueIDs = "31,99" })
        ).AssertRefused(404);
        // Works only if the refused merge above left 31 in place: one unknown ID, 99, must stop
        // the whole merge.
        await guest.Post("/api/monster/merge", new { mainUniqueID = "30", uniqueIDs = "31" });
        await guest.Post("/api/pvp/def-formation", new { uniquesID = "30" });

        Assert.Single((await guest.Get("/api/monster/user?page=1&limit=100&")).Data.AsArray());
        Assert.Equal(
            """[{"id":7,"level":12,"rank":1,"uniqueId":30}]""",
            (await guest.Get("/api/data/monsterLineup")).Data.ToJsonString()
        );
    }

    /// <summary>
    /// The numbers are seconds to the next midnight and to the next Monday. Wednesday noon leaves
    /// 12 hours, and 12 + 4 * 24 = 108 to Monday. Half a second before midnight counts as 1, not 0,
    /// and at Monday midnight itself a full day and week remain. In the last row 22:00 UTC on
    /// Sunday is 01:00 on Monday in a zone three hours ahead, which leaves 23 and 167 hours. The
    /// date pads the month but not the day.
    /// </summary>
    [Theory]
    [InlineData("2027-03-03T12:00:00Z", 0, "2027-03-3", 12 * 3600, 108 * 3600)]
    [InlineData("2027-03-07T23:59:59.5Z", 0, "2027-03-7", 1, 1)]
    [InlineData("2027-03-08T00:00:00Z", 0, "2027-03-8", 24 * 3600, 168 * 3600)]
    [InlineData("2027-03-14T22:00:00Z", 3, "2027-03-15", 23 * 3600, 167 * 3600)]
    public void Days_turn_at_midnight_and_weeks_on_Monday(
        string now,
        int zoneHours,
        string date,
        long day,
        long week
    )
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone(
            "test",
            TimeSpan.FromHours(zoneHours),
            null,
            null
        );
        var clock = new TestClock(DateTimeOffset.Parse(now), zone);

        Assert.Equal(new ResetClock(day, date), ResetClock.Daily(clock));
        Assert.Equal(new ResetClock(week, date), ResetClock.Weekly(clock));
    }
}
