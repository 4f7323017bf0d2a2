/*
 * Runs the game's server calls against a test server and checks both what is sent and what the
 * caller hears back. AccountRig logs in, records the requests and can make chosen paths fail or
 * give a fixed reply until Recover is called. Its Answer method turns a call that reports through
 * a callback into a plain value. Steps within a test depend on their order, since checks often
 * read the last request or what an earlier call stored. The record test at the end needs no game
 * and parses JSON through Data.
 */
using Vexlor.API;
using static Vexlor.API.APIUtils;

namespace Vexlor.Game.Tests;

public class ServerCallTests
{
    /// <summary>The weakest of the arena's computer rivals, who is always on the ladder.</summary>
    const int FirstRival = -1;

    /// <summary>
    /// Sent both when the reward is asked about and when it is claimed, so only the status of the
    /// claim can change the outcome.
    /// </summary>
    const string SeasonDue = """{"data":{"status":"true","rank":3,"reward":{"coin":500}}}""";

    [Fact]
    public void Calls_that_get_no_reply_are_repeated_under_the_same_id_after_one_tap() =>
        Playthrough.Once(
            game =>
            {
                var rig = new AccountRig(game).AsGuest();
                var dates = new List<string>();
                // The path covers the daily and the weekly call, so both are left hanging at the
                // same time.
                rig.Break("/event/", FickleServer.StaysSilent);
                rig.Account.GetDailyQuestData(null, day => dates.Add(day.currentDate));
                rig.Account.GetWeeklyQuestData(null, week => dates.Add(week.currentDate));

                foreach (var fault in new[] { FickleServer.HangsUp, FickleServer.SendsBrokenGzip })
                {
                    // The button comes back after a failed round. One tap has to repeat both
                    // waiting calls, and the next fault is set before it so that the repeats fail
                    // in another way.
                    game.Until("Server_TryAgain");
                    rig.Break("/event/", fault);
                    game.Tap("Server_TryAgain").Wait(1);
                }
                // No failed round may have reached a callback. After recovery a single tap must
                // bring both dates.
                Assert.Empty(dates);
                rig.Recover();
                game.Tap("Server_TryAgain").Until(() => dates.Count == 2);

                var sent = rig.Server.Requests.Where(request => request.Path == "/api/event/daily");
                // The repeats carry one shared id, by which a server can tell a repeat from a new
                // call. Single also fails if no daily request was recorded.
                Assert.Single(sent.DistinctBy(request => request.Headers["X-Request-ID"]));
                Assert.False(rig.IsWaiting || game.Sees("Server_TryAgain"));
            },
            AccountRig.EmptyStage
        );

    [Fact]
    public void An_error_or_nonsense_in_play_is_never_passed_on_as_data() =>
        Playthrough.Once(
            game =>
            {
                var rig = new AccountRig(game).AsGuest();
                (string Text, int Status)[] replies =
                [
                    ("""{"error":{"error":7,"message":"No."},"data":null}""", 200),
                    ("""{"error":{"error":7},"data":{"currentDate":"2026-01-1"}}""", 200),
                    ("""{"data":{}}""", 200),
                    ("""{"data":"soon"}""", 200),
                    ("""{"data":1,"data":2}""", 200),
                    ("", 200),
                    ("[", 200),
                    ("gone", 404),
                ];
                // Covers an error with and without data beside it, data that is empty, of the
                // wrong type or given twice, a body that is empty or cut short, and a plain 404.
                // Status 200 alone must not make a reply count.
                foreach (var (text, status) in replies)
                {
                    rig.Server.On("/daily", FickleServer.Answers(text, status));
                    // The general callback must still fire, or Answer would have nothing to
                    // return, while the data callback fails the test and names the body that got
                    // through.
                    rig.Answer<GetValueResponse>(done =>
                        rig.Account.GetDailyQuestData(done, _ => Assert.Fail(text))
                    );

                    Assert.False(rig.IsWaiting);
                    game.Tap("Server_Okay");
                }
            },
            AccountRig.EmptyStage
        );

    [Fact]
    public void The_caller_learns_whether_a_line_up_was_stored_and_a_season_reward_was_confirmed() =>
        Playthrough.Once(
            game =>
            {
                var rig = new AccountRig(game).AsGuest();
                // Stores a line-up of one card and returns what the caller was told.
                bool Upload(int id) =>
                    rig.Answer<bool>(done =>
                        rig.Account.PostPvPDefenseLineup([new() { id = id }], done)
                    );

                // Card 7 is stored while the server is well. The failed uploads below send card 8,
                // so reading 7 back shows that the stored line-up was left alone.
                Assert.True(Upload(7));
                foreach (
                    var fault in new[]
                    {
                        FickleServer.StaysSilent,
                        FickleServer.Answers("<html>"),
                        FickleServer.Answers("{}", 500),
                    }
                )
                {
                    // The middle fault has a success status but no JSON, so true must rest on the
                    // content of the reply as well.
                    rig.Break("monsterLineup", fault);
                    Assert.False(Upload(8));
                }
                rig.Recover();
                Assert.Equal(
                    7,
                    rig.Answer<List<Zel.MonsterCardData>>(done =>
                            rig.Account.GetPlayerLineupDatas(null, done)
                        )
                        .Single()
                        .id
                );

                var coins = 0;
                // The claim goes in two steps: receive=False asks what is due and receive=True
                // confirms it. Paying after the first step alone would give coins for a claim that
                // the server refused.
                rig.Server.On("?receive=False&", FickleServer.Answers(SeasonDue));
                // The claim answered with 500 must pay nothing and the one answered with 200 pays
                // once, so the total is 0 + 500 = 500.
                foreach (var status in new[] { 500, 200 })
                {
                    rig.Server.On("?receive=True&", FickleServer.Answers(SeasonDue, status));
                    rig.Account.ClaimEndSeasonReward(due => coins += due.reward.coin);
                    game.Wait(1);
                }
                Assert.Equal(500, coins);
            },
            AccountRig.EmptyStage
        );

    [Fact]
    public void Requests_go_out_as_the_server_expects_them() =>
        Playthrough.Once(
            game =>
            {
                var rig = new AccountRig(game).AsGuest();
                var account = rig.Account;
                // Bodies read here are gzipped. It takes the latest request, so call it before
                // anything else is sent.
                string LastBody() => DecompressGzip(rig.Server.Requests.Last().Body);

                rig.Answer<PostValueResponse>(done =>
                    account.PostPvPBattleResult(done, null, FirstRival, isWin: true)
                );
                // The number and the bool travel as strings, and the bool is written with a
                // capital letter.
                Assert.Equal("""{"enemyID":"-1","winner":"True"}""", LastBody());

                var monster = new UserMonsterDataRuntime
                {
                    id = 7,
                    level = 12,
                    levelPS = 1,
                    levelAS1 = 1,
                    levelAS2 = 0,
                };
                // The monster has to be on the server before it can be upgraded. It goes in at
                // level 12, so after one upgrade the list must show 13.
                Assert.True(
                    rig.Answer<PostValueResponse>(done =>
                        account.AddMonster(done, monster)
                    ).Succeeded
                );
                Assert.True(
                    rig.Answer<GetValueResponse>(done => account.UpgradeMonster(done, 20)).Succeeded
                );
                Assert.Contains(
                    "\"level\":13",
                    rig.Answer<GetValueResponse>(account.GetMonsterUser).text
                );
                // The listing asks for page 1 with up to 100 entries, and the path is compared
                // exactly, down to the closing ampersand.
                Assert.Equal(
                    "/api/monster/user?page=1&limit=100&",
                    rig.Server.Requests.Last().Path
                );

                Assert.True(
                    game.Await(
                        TransformAPI.PostTransformInfo(
                            account.m_signatures,
                            account.m_userID,
                            new()
                        )
                    ).Succeeded
                );
                // Unlike the battle result above, the transform goes out uncompressed.
                Assert.DoesNotContain("Content-Encoding", rig.Server.Requests.Last().Headers.Keys);

                game.Await(UserAPI.GetUserName(account.m_signatures, account.m_userID, "a&b #c"));
                // Without escaping, the ampersand would start another parameter and the hash would
                // cut the query short, so the server would see only "a".
                Assert.EndsWith("?username=a%26b%20%23c", rig.Server.Requests.Last().Path);

                rig.Answer<PostValueResponse>(done =>
                    account.PostGachaTutorial(done, new() { tutFocusGoBtn = true })
                );
                // The flags are read back after a config update. Only the gacha flag was posted,
                // so the monopoly one must remain false. ContinueWith gives the task a result for
                // Await to return.
                game.Await(rig.Data.UpdateDataConfig().ContinueWith(_ => true));
                Assert.Equal(
                    (true, false),
                    (rig.Data.tutGacha.tutFocusGoBtn, rig.Data.tutMonopoly.tutFocusGoBtn)
                );
                Assert.False(rig.Answer<bool>(done => account.GetEventMonopolyStatus(null, done)));

                rig.Data.isGachaOn = true;
                account.ReportEventQuest(MonopolyQuestType.quest_apple, 5);
                // Nothing answers back to the game, so wait on the server having heard it.
                game.UntilOutside(() =>
                    rig.Server.Requests.Any(request => request.Path.Contains("process"))
                );
                // The path ends with the quest's number and then the progress: quest_apple with 5
                // becomes 2/5. Single also fails if the progress was reported twice.
                Assert.Equal(
                    "/api/halloween/quest/process/2/5",
                    rig.Server.Requests.Single(request => request.Path.Contains("process")).Path
                );
            },
            AccountRig.EmptyStage
        );

    [Fact]
    public void A_picture_is_downloaded_once() =>
        Playthrough.Once(
            game =>
            {
                // No guest login here, because its requests would be counted by the check at the
                // end.
                var rig = new AccountRig(game);
                var png = Path.Combine(Application.DataFolder, "served.png");
                // The sides differ, so a texture with width and height swapped would not pass.
                new Texture(5, 3).SavePng(png);
                rig.Server.On(
                    "/avatar",
                    context => context.Response.Body.WriteAsync(File.ReadAllBytes(png)).AsTask()
                );

                // Both rounds must yield the picture, yet the server may see one request, so the
                // second has to be met from what the first one fetched.
                for (var time = 0; time < 2; time++)
                {
                    var request = ApiUtilsPell.RequestImage($"{rig.Server.Address}/avatar");
                    Assert.Equal(
                        new Vector2(5, 3),
                        rig.Answer<Texture>(done =>
                            rig.Account.StartRoutine(request.Response(done).Build())
                        ).Size
                    );
                }
                Assert.Single(rig.Server.Requests);
            },
            AccountRig.EmptyStage
        );

    [Fact]
    public void Arena_and_event_records_read_any_case_and_leave_no_list_null()
    {
        // The keys start in lower case while the properties don't, and the second enemy's monsters
        // are null, which must be read as an empty list.
        var arena = Data<PvPData>(
            """{"playerInfo":{"info":{"ticket":5}},"enemies":[{"monsters":[{"id":4}]},{"monsters":null}]}"""
        );
        // This reply has no info at all, and still info.rewardWaiting must exist and be empty.
        var roll = Data<RollData>(
            """{"rewards":[{"packName":"monster_fire_2","monsterFire":3,"monsterFireList":[{}]}]}"""
        );

        Assert.Equal((5, 4), (arena.PlayerInfo.Info.ticket, arena.Enemies[0].Monsters[0].Id));
        Assert.Empty(arena.Enemies[1].Monsters);
        Assert.Empty(roll.info.rewardWaiting);
        // A name is turned into a place on the board: monster_fire_2 gives 22 and package_19 gives
        // 25, while package_15 gives 0.
        Assert.Equal(22, EventRewardNames.BoardPosition(roll.rewards[0].packName));
        Assert.Equal(
            (25, 0),
            (
                EventRewardNames.BoardPosition("package_19"),
                EventRewardNames.BoardPosition("package_15")
            )
        );
        // For a milestone the number after the underscore is carried over, here 47.
        Assert.Equal(
            new MilestoneReward(MilestoneKind.Monster, 47),
            EventRewardNames.Milestone("monster_47")
        );
    }

    /// <summary>
    /// Wraps the JSON in the envelope that replies use, so [1] becomes {"data":[1]}, and reads it
    /// with the general JSON option.
    /// </summary>
    static T Data<T>(string json) =>
        new GetValueResponse { text = $"{{\"data\":{json}}}" }
            .GetBody<T>(useGeneralJson: true)!
            .data!;
}
