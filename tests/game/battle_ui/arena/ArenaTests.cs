/*
 * Checks the arena from the lobby to the result page: battles, tickets, points, the defence
 * line-up, the season's rewards and the first-visit lesson. A test gets a driver from a
 * playthrough, moves through the screens by taps and waits, and then reads the live screen objects
 * and the player's data. Tests with a single session use Playthrough.Once; those that must find a
 * player's progress again later keep a Playthrough and launch it more than once. Two tests point
 * ServerSettings.Current at another address partway, after the arena has been opened. AssertLists
 * relies on the session it is called in, because it reads the current player's name through User.
 */
using Vexlor.Server;
using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Play.ArenaCheckpoints;

namespace Vexlor.Game.Tests.BattleUI;

/// <summary>Plays the arena by its buttons, against the real server.</summary>
public class ArenaTests
{
    /// <summary>
    /// Looked up at each use and not held, because one test may launch several sessions, and a
    /// check must read the player of the session that is running.
    /// </summary>
    static UserDataRuntime User => DataRuntimeManager.Instance.UserData;

    /// <summary>
    /// Counted from the item in the bag. This is a different purse from User.Coin, and the season
    /// test checks the two side by side.
    /// </summary>
    static int ArenaCoins => User.Bag.GetItemAmt(ItemIds.ArenaCoin);

    /// <summary>
    /// The order of the three launches matters: Mira saves a defence, Juniper challenges her by
    /// name and wins, and only then does Mira return to see what it did to her. The points agree
    /// with a start of 1000 each: 1000 + 20 = 1020 for the winner, 1000 - 10 = 990 for the loser.
    /// </summary>
    [Fact]
    public async Task Two_players_on_one_server_see_their_battle_in_the_history_and_on_the_leaderboard()
    {
        // The server keeps its data here. The inner block ends by disposing both playthroughs and
        // then the server, so that the folder is deleted only after they have stopped.
        var folder = Directory.CreateTempSubdirectory("vexlor-server-");
        await using (
            var server = await GameServer.StartAsync(new() { DataFolder = folder.FullName })
        )
        {
            using var mira = new Playthrough(new() { Server = server.Address });
            using var juniper = new Playthrough(new() { Server = server.Address, Seed = 2 });

            mira.Launch(game =>
            {
                game.EnterWorld(prepare: player => player.UserData.UserName = "Mira").OpenArena();
                game.Tap("Arena_defence").Tap("Zuku").Wait(0.5f).Tap("Arena_save").Wait(0.5f);
            });
            juniper.Launch(game =>
            {
                game.EnterWorld(level: 40)
                    .OpenArena()
                    .Challenge("Mira")
                    .WinBattle()
                    .UntilOpponents();
                // One of ten tickets went on the battle, and one win pays 20 arena coins.
                Assert.Equal((9, 20), (Lobby.TicketCount, ArenaCoins));
                AssertLists(
                    game,
                    "Arena_attacks",
                    "Mira",
                    "+20",
                    ownPoints: 1020,
                    otherPoints: 990
                );
            });
            // The same playthrough launched a second time, with no prepare step: her name and her
            // standing have to come from what was kept since the first launch. She still has all
            // ten tickets, since being attacked costs the defender none.
            mira.Launch(game =>
            {
                game.EnterWorld().OpenArena();
                Assert.Equal(10, Lobby.TicketCount);
                AssertLists(
                    game,
                    "Arena_defences",
                    "Juniper",
                    "-10",
                    ownPoints: 990,
                    otherPoints: 1020
                );
            });
        }
        folder.Delete(recursive: true);
    }

    /// <summary>The way back stands in one place on every page of the arena, as on every other screen.</summary>
    [Fact]
    public void The_arenas_pages_keep_the_way_back_where_its_menu_has_it() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().Tap("Menu_Arena").Until(ArenaCheckpoints.Single).Wait(1);
            // Measured on the mode menu first, as the place that the opponents page and the
            // defence page must then match exactly.
            var menu = WayBack();
            game.Tap(ArenaCheckpoints.Single).UntilOpponents().Wait(1);
            Assert.Equal(menu, WayBack());
            game.Tap("Arena_defence").Wait(1);
            Assert.Equal(menu, WayBack());

            // More than one page may have a visible "Back", so the last one found is taken. With
            // none visible the index throws, and the test fails there.
            static Vector2 WayBack() =>
                UiQuery.Visible<UiElement>(element => element.Name == "Back")[^1].ScreenRect.Center;
        });

    /// <summary>
    /// Two wins in one session, then two launches after the season has ended. The first of those
    /// must offer the rewards and the second must not, yet both must end with the same totals,
    /// which is how a second payment would show.
    /// </summary>
    [Fact]
    public void A_double_battle_returns_to_its_mode_and_the_season_then_pays_once()
    {
        // Set at the end of the first launch and read after it, so that the later launches can be
        // compared with what the player had before the season paid.
        int coins = 0;
        using var player = new Playthrough();
        player.Launch(game =>
        {
            game.EnterWorld(prepare: data => data.UserData.GiveSquad(level: 40));
            game.OpenArena(ArenaCheckpoints.Double).Challenge().FightUntilPlayersTurn();
            Assert.Equal(Zel.BattleController.BattleType.Double, Teams.battleType);

            // The win's points and rewards can be read before the ranking comes over them, with its first row.
            game.PlayBattle().Until("Arena victory");
            // Taken the moment the victory page shows. The ranking counts as up only once it is
            // active and its group is no longer fully transparent, and more than 4 real seconds
            // must lie between the two.
            float won = Time.RealSeconds;
            var ranking = BattleGui.pvpVictoryPanel.rankingupUI;
            game.Until(
                () => ranking.Object.ActiveInHierarchy && ranking.Element.Group.Alpha > 0,
                what: "the ranking"
            );
            Assert.True(
                Time.RealSeconds - won > 4,
                $"The win was up for {Time.RealSeconds - won:F1} s."
            );
            Assert.NotEmpty(ranking.opponentList);

            // Continue leaves the ranking open, and the next win must not add to its rows.
            game.Until("Arena_tap_to_close").LeaveBattle().UntilOpponents();
            game.Challenge().PlayBattle().Until("Arena_tap_to_close");
            // The count is exact because rows left from the first win would add to it, where a
            // check for "not empty" would still pass.
            Assert.Equal(5, BattleGui.pvpVictoryPanel.rankingupUI.opponentList.Count);
            // Here the ranking is closed by its own tap before the battle is left. The first
            // battle was left with the ranking still open, so both ways out are played.
            game.Tap("Arena_tap_to_close").UntilGone("Ranking").LeaveBattle().UntilOpponents();

            // The player is back among the opponents of the double mode, and the rival from the
            // battle is gone from the world.
            Assert.True(game.Sees(ArenaCheckpoints.Double));
            Assert.False(Hub.battleState.npc.Exists());
            coins = User.Coin;
        });
        player.After(TimeSpan.FromDays(14));
        // The order is part of the check: the first launch takes the rewards, the second finds
        // nothing due. Both expect the 1500 coins just once.
        foreach (bool isDue in new[] { true, false })
            LaunchAndEnter(player, isDue, coins + 1500);

        static void LaunchAndEnter(Playthrough player, bool isDue, int coins) =>
            player.Launch(game =>
            {
                game.EnterWorld().OpenArena();
                Assert.Equal(isDue, game.CanTap("Continue"));
                if (isDue)
                    game.TakeRewards();
                // The rewards were met on the way into the arena; going back and into the other
                // mode shows that its lobby still opens after them.
                game.Tap("Back").Tap(ArenaCheckpoints.Single).UntilOpponents();
                // Two wins at 20 arena coins make 40, and the season adds 250, so 290 in both
                // launches.
                Assert.Equal((coins, 2 * 20 + 250), (User.Coin, ArenaCoins));
            });
    }

    [Fact]
    public void A_tap_in_the_moment_after_the_arenas_result_shows_does_not_leave_it() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: data => data.UserData.GiveSquad(level: 40));
            game.OpenArena(ArenaCheckpoints.Single).Challenge().PlayBattle().Until("Arena victory");
            var page = BattleGui.pvpVictoryPanel;
            // Half a second after the result shows, the tap lands on the spot where Continue
            // stands. The page must still be up another half second later, and LeaveBattle then
            // shows that the way out does work in time.
            game.Wait(0.5f)
                .TapAt(page.Object.Find("Continue")!.Element.ScreenRect.Center)
                .Wait(0.5f);
            Assert.True(page.Object.ActiveInHierarchy);
            game.LeaveBattle().UntilOpponents();
        });

    /// <summary>
    /// Three challenges in a row: one fled, one fought without a ticket, and one stopped at the
    /// lobby. They share one session because each starts from the tickets that the one before left.
    /// </summary>
    [Fact]
    public void A_refused_result_still_has_a_way_out_and_without_a_ticket_there_is_no_battle() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 59).OpenArena().Challenge().Tap("Run_away");
            game.Until(() => !Battles.IsOn).UntilOpponents();
            // Running away before the fight costs no ticket: all ten are still there.
            Assert.Equal(10, Lobby.TicketCount);

            // With the day's tickets gone before Ready, the server will not hear of this battle.
            for (int ticket = 0; ticket < 10; ticket++)
                AccountManager.Instance.GetTicketRemain(null, null);
            // No callback was passed in the loop above, so there is no reply to wait on; the
            // second's wait gives the ten requests time to arrive. The battle can still be played
            // to its end, and only then does the player learn that it was not recorded.
            game.Wait(1).Challenge().PlayBattle().Tap("Server_Okay").Until("Arena_unrecorded");
            game.LeaveBattle().UntilOpponents();
            // Neither the flight nor the unrecorded win paid any arena coins.
            Assert.Equal((0, 0), (Lobby.TicketCount, ArenaCoins));

            // The wait after the message gives a battle time to start wrongly. The arena flag is
            // checked as well, so that the refused challenge leaves nothing set for the next
            // battle.
            game.Challenge().Until(Config.GetLocalize("not_enough_ticket")).Wait(2);
            Assert.False(Battles.IsOn || Hub.battleState.isPvPBattle);
        });

    [Fact]
    public void The_defence_takes_a_species_once_follows_its_monsters_and_says_when_it_is_not_saved() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: data => data.UserData.GiveSquad(level: 34)).OpenArena();
            var slots = PvPScreen.Instance.defenseLineupUI.playerCards;
            // With no defence set, the player's row says so, not that its power is 0.
            Assert.Equal(
                Config.GetLocalize("Arena_no_defence_short"),
                Lobby.matchedOpponent.playerInfo.powerTxt.Text
            );
            // Saving an empty defence asks for a pick and leaves the page open.
            game.Tap("Arena_defence")
                .Wait(0.5f)
                .Tap("Arena_save")
                .Until(Config.GetLocalize("Arena_defence_pick_one"));
            Assert.True(PvPScreen.Instance.defenseLineupUI.Object.ActiveInHierarchy);
            // Vesperlume, Lize and Zuku fill slots 0, 1 and 2. Nimbalena gets no slot, and the
            // second tap on Vesperlume takes it out again, which leaves -1, 2, 16 and three empty
            // slots, -1 being an empty one.
            foreach (
                string name in new[] { "Vesperlume", "Lize", "Zuku", "Nimbalena", "Vesperlume" }
            )
                game.Tap(name).Wait(0.4f);
            // The slot that was emptied keeps its place, and the monster is back where it was.
            Assert.Equal([-1, 2, 16, -1, -1, -1], slots.Select(slot => slot.id));
            Assert.Equal(
                "Vesperlume",
                PvPScreen.Instance.defenseLineupUI.monsterCards[0].Object.Name
            );

            game.Tap("Arena_save");
            // The player's monsters change behind a defence that is already saved: 16 is gone and
            // 2 has another level. Opening and saving the page again must drop the first and store
            // the new level of the second.
            User.unlockedMonsters.RemoveAll(monster => monster.id == 16);
            User.unlockedMonsters.Single(monster => monster.id == 2).level = 7;
            game.Tap("Arena_defence").Wait(0.5f).Tap("Arena_save").Wait(0.5f);
            var stored = Assert.Single(Lobby.matchedOpponent.playerInfo.opponentMonsters);
            Assert.Equal((2, 7), (stored.id, stored.level));
            Assert.Equal(
                ArenaParts.Figure(ArenaParts.PowerOf([stored])),
                Lobby.matchedOpponent.playerInfo.powerTxt.Text
            );
            // Unlike a slot emptied by a tap, the gap left by a monster the player no longer owns
            // is closed: 2 has moved from slot 1 to slot 0.
            Assert.Equal([2, -1, -1, -1, -1, -1], slots.Select(slot => slot.id));

            game.Tap("Arena_defence").Wait(0.5f);
            // Kept so that the working address can be put back once the message has shown. The tap
            // on Lize alone brings up the message, with no tap on Arena_save.
            var reachable = ServerSettings.Current;
            ServerSettings.Current = new("http://127.0.0.1:1");
            game.Tap("Lize").Until(Config.GetLocalize("Arena_defence_unsaved"));
            ServerSettings.Current = reachable;
        });

    /// <summary>
    /// The grid closed up a second after each tap, so the next tap took the card that slid under it. Quick taps
    /// keep the places still, and the grid closes up once they stop.
    /// </summary>
    [Fact]
    public void Quick_taps_on_the_defences_grid_take_the_monsters_they_were_aimed_at() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: data => data.UserData.GiveSquad(level: 34)).OpenArena();
            var defence = PvPScreen.Instance.defenseLineupUI;
            game.Tap("Arena_defence").Wait(0.5f);
            var aimed = defence.monsterCards.Take(3).ToArray();
            // Places and ids are both read before the first tap, because the cards in the grid may
            // hold other monsters once it closes up.
            var (places, wanted) = (
                aimed.Select(card => card.btn.ScreenRect.Center).ToArray(),
                aimed.Select(card => card.uniqueId).ToArray()
            );

            // The taps come 0.4 s apart, quicker than the grid may close up, so each recorded
            // place must still hold the card it was read from.
            foreach (var place in places)
                game.TapAt(place).Wait(0.4f);
            Assert.Equal(wanted, defence.playerCards.Take(3).Select(slot => slot.uniqueId));
            game.Wait(1);
            // The three taps emptied the front of the grid, so a filled first card after a
            // second's rest means that the others have moved up.
            Assert.True(defence.monsterCards[0].IsFilled);
        });

    /// <summary>
    /// The lesson ran ahead of the player: "Defence" tapped, its page never opened and the note went on to
    /// History; the leaderboard and the rewards showed under a hand that still pointed at their tabs. Then,
    /// on the Defence page, the tap on a Vexlor that its note asked for went on to History and put none in.
    /// </summary>
    [Fact]
    public void The_storys_hand_leads_through_the_lobby_once_opening_each_page_at_the_players_tap() =>
        Playthrough.Once(game =>
        {
            // With ShowTutPvP false the lesson is still to come; the game sets it to true when the
            // lesson is over, and that is what ends the loop below.
            game.EnterStory((9, 2, 0), prepare: data => data.OtherData.ShowTutPvP = false);
            game.TapHand().Until(ArenaCheckpoints.Single).TapHand().UntilOpponents();
            var screen = PvPScreen.Instance;
            // The defence and history pages are asked first, because choseTab names only the
            // lobby's own tab and stays at MatchedOpponent while either of them is open.
            string Shown() =>
                screen.defenseLineupUI.Object.ActiveSelf ? "defence"
                : screen.matchHistoryUI.Object.ActiveSelf ? "history"
                : $"{Lobby.choseTab}";
            var seen = new List<string> { Shown() };
            // The lesson takes nine passes. The limit of 20 makes a lesson that hangs fail at the
            // comparison below instead of running for ever.
            for (int tap = 0; tap < 20 && !Flags.ShowTutPvP; tap++)
            {
                // Read before the tap, since the tap moves the lesson on. A step without a hand is
                // a note to be read, and its entry gets "after a look".
                bool pointed = Lobby.tut.hand.ActiveSelf;
                if (ArenaCheckpoints.IsLessonOnDefence)
                {
                    // The note spares the Vexlors that it asks the player to choose.
                    game.Wait(0.8f);
                    var note = Lobby
                        .tut.Object.GetAllInChildren<TutStepBase>()
                        .Single()
                        .note!.ScreenRect;
                    Assert.DoesNotContain(
                        screen.defenseLineupUI.ChoicesOnShow(),
                        choice => choice.Overlaps(note)
                    );
                    // The tap that the note asks for puts the Vexlor in, and the lesson waits for the way back.
                    var chosen = screen.defenseLineupUI.monsterCards[0];
                    // Read before the tap, because the first card may stand for another monster
                    // afterwards.
                    int id = chosen.uniqueId;
                    game.TapAt(chosen.btn.ScreenRect.Center).Wait(0.5f);
                    Assert.Contains(
                        id,
                        screen.defenseLineupUI.playerCards.Select(slot => slot.uniqueId)
                    );
                    Assert.True(ArenaCheckpoints.IsLessonOnDefence);
                    game.Tap("Arena_save").Wait(0.2f);
                    seen.Add($"{Shown()} after a choice");
                    continue;
                }
                game.TapHand().Wait(0.2f);
                seen.Add($"{Shown()}{(pointed ? "" : " after a look")}");
            }
            // The first entry is the page before any tap, and each later one is the page that a
            // pass left open. A page that opened ahead of the player's tap, or a step that ran
            // twice, would change this list.
            Assert.Equal(
                [
                    "MatchedOpponent",
                    "MatchedOpponent",
                    "defence",
                    "MatchedOpponent after a choice",
                    "history",
                    "MatchedOpponent after a look",
                    "Leaderboard",
                    "Leaderboard after a look",
                    "SeasonReward",
                    "MatchedOpponent after a look",
                ],
                seen
            );

            Assert.True(Flags.ShowTutPvP && Lobby.matchedOpponent.IsRunning);
            // The other mode has the same lobby, and the lesson must not start there again.
            game.Tap("Back").Tap(ArenaCheckpoints.Double).UntilOpponents();
            Assert.False(game.CanTap(TutBase.FocusName));
            game.Tap("Back").Tap("Back").UntilWalking();
            // The world must run at its normal pace once the player is walking again.
            Assert.Equal(1, GameplaySceneManager.worldSpeed);
        });

    [Fact]
    public void The_team_that_unlocks_the_arena_can_beat_its_first_opponents() =>
        Playthrough.Once(game =>
        {
            // As the story leaves a player who has bought nothing, fed only to the first gym's level.
            game.EnterWorld(level: 17).BringTeam((4, 14), (3, 13));
            User.Bag.AddBadges(0);
            game.OpenArena();
            // The same two monsters must win both battles, one after the other, with no purchase
            // or training between them.
            foreach (string rival in (string[])["Wade", "Hollis"])
                game.Challenge(rival).WinBattle().UntilOpponents();
        });

    [Fact]
    public void The_season_table_shows_a_bands_monster_and_keeps_nothing_of_an_earlier_reply() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().OpenArena();
            // Given the address in use, so this has to come before the next line replaces that
            // address.
            var server = FickleServer.Start(API.APIUtils.URL);
            ServerSettings.Current = new(server.Address);
            var bands = Lobby.seasonReward.seasonRewards;

            // The first band has a monster and the second has none at all. Levels are stored one
            // below what is shown, so 59 must read "60", and rank 7 must light the third badge
            // alone.
            Answer(
                """{"topMin":1,"topMax":1,"monsters":[{"id":10,"level":59,"rank":7}]},{"topMin":2,"topMax":9}"""
            );
            var prize = bands[0].rewardMonsterItem;
            Assert.True(game.Sees("60") && prize.card.ActiveSelf);
            Assert.Equal(
                [false, false, true, false],
                prize.levelIcon.Select(badge => badge.ActiveSelf)
            );

            // A shorter reply on the same page: monster id 0 means no monster, so the card must
            // hide, and the second band, absent this time, must go with it.
            Answer("""{"topMin":1,"topMax":3,"monsters":[{"id":0,"level":5,"rank":0}]}""");
            Assert.False(prize.card.ActiveSelf || bands[1].Object.ActiveSelf);

            // Going to the opponents and back makes the rewards page ask again, so it gets the new
            // reply. In the doubled-dollar string only the double braces insert the list; the
            // single ones are part of the JSON.
            void Answer(string list)
            {
                server.On("/reward-season", FickleServer.Answers($$"""{"data":[{{list}}]}"""));
                game.Tap("Arena_opponents").Tap("Arena_season_rewards").Wait(1);
            }
        });

    [Fact]
    public void Every_rival_and_every_offer_is_made_of_what_the_game_has() =>
        Playthrough.Once(game =>
        {
            var assets = AssetsSO.Instance;
            List<API.Enemies> ladder = [];
            List<Zel.MonsterCardData> monsters = [];
            game.EnterWorld();
            // The reply comes through the callback, so the ladder stays empty until the wait below
            // has let it arrive.
            AccountManager.Instance.GetPvPLeaderboardDatas(null, data => ladder = data.Enemies);
            game.Until(() => ladder.Count > 0);
            foreach (var entry in ladder)
            {
                Assert.NotNull(assets.avatarAssetSO.GetAvatarPvp(entry.Info.avatarId));
                Assert.Contains(entry.Info.skinID, assets.pvpNPCsAssetSO.NPCsDict.Keys);
                monsters.AddRange(
                    entry.Monsters.Select(each => new Zel.MonsterCardData(
                        each.Id,
                        each.level,
                        each.rank,
                        0
                    ))
                );
            }
            // Eight days of the shop, numbered 0 to 7, with the clock moved on a day after each,
            // so that offers which change by the day are seen too.
            for (int day = 0; day < 8; day++, game.SkipTime(TimeSpan.FromDays(1)))
            {
                // A new empty list for each day; otherwise the wait below would be satisfied by
                // the day before.
                List<API.StoreItem> offers = [];
                AccountManager.Instance.GetStoreData(null, stock => offers = stock.items);
                game.Until(() => offers.Count > 0);
                monsters.AddRange(
                    offers.Select(each => new Zel.MonsterCardData(
                        each.id,
                        each.level,
                        each.rank,
                        0
                    ))
                );
            }

            Assert.All(
                monsters,
                monster =>
                {
                    Assert.True(assets.IsMonsterAsset(monster.id));
                    // Both ends are allowed. The lowest rank is the one that goes with the level
                    // as shown, hence the + 1, and the highest is the species' own limit.
                    Assert.InRange(
                        monster.rank,
                        Config.GetRarityFromLevel(monster.level + 1),
                        Config.GetMonsterDataConfig(monster.id).RarityMax
                    );
                }
            );
        });

    /// <summary>
    /// Expects the lobby to be open and leaves it on the leaderboard. The history tab must hold
    /// exactly one battle, so it suits only players who have fought once.
    /// </summary>
    static void AssertLists(
        Driver game,
        string tab,
        string other,
        string points,
        int ownPoints,
        int otherPoints
    )
    {
        game.Tap("Arena_history").Tap(tab).Wait(0.5f);
        var battle = Assert.Single(PvPScreen.Instance.matchHistoryUI.Rows());
        Assert.Equal((other, points), (battle.data.name, battle.bonusPointTxt!.PlainText));

        game.Tap("Back").Tap("Arena_leaderboard").Wait(0.5f);
        var rows = Lobby.leaderBoard.Rows();
        // The player's own row is known by its lit background, not by its name, so the name can be
        // checked as well. Exactly one row may be lit.
        var own = Assert.Single(rows, row => row.playerBG.ActiveSelf).data;
        Assert.Equal((User.UserName, ownPoints), (own.name, own.rankingPoint));
        Assert.Equal(otherPoints, rows.Single(row => row.data.name == other).data.rankingPoint);
    }

    /// <summary>
    /// The lobby's lesson walks its tabs, each note sparing the player's own row at the top of the open page:
    /// "Wins earn points, and points carry you up the leaderboard." lay right across it; and sparing the page's
    /// heading, where it then lay over the "Arena" ribbon and the back arrow.
    /// </summary>
    [Fact]
    public void The_lobbys_lesson_notes_leave_the_players_own_row_and_the_heading_whole() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: player =>
            {
                player.UserData.GiveSquad(level: 34);
                player.OtherData.ShowTutPvP = false;
            });
            game.Tap("Menu_Arena").Until(ArenaCheckpoints.Single).Wait(1);
            // Started by hand, since this player enters the world outside the story. The flag was
            // set to false above so that the lesson counts as not yet seen.
            PvPScreen.Instance.ShowTutPvP();
            game.Wait(0.5f).TapHand().UntilOpponents().TapHand();
            var lobby = Scenes.FindAll<ChooseOpponentUI>().Single();
            foreach (
                var (page, own, taps) in new[]
                {
                    ("the opponents", lobby.matchedOpponent.playerInfo, 0),
                    ("the leaderboard", lobby.leaderBoard.playerInfo, 5),
                }
            )
            {
                // The lesson has already had one tap in the lobby. Five more lead through the
                // defence, back, the history, back, and on to the leaderboard. The one on the
                // defence page needs a Vexlor chosen instead of a tap at the hand.
                for (int tap = 0; tap < taps; tap++)
                {
                    if (ArenaCheckpoints.IsLessonOnDefence)
                        game.ChooseDefence();
                    else
                        game.TapHand();
                }
                game.Wait(0.8f);
                // Several steps may exist at once, so the one whose note is showing is taken; none
                // or two would fail here.
                var note = Scenes
                    .FindAll<TutStepBase>()
                    .Single(step => step.note is { ActiveInHierarchy: true })
                    .note!.ScreenRect;
                Assert.False(
                    note.Overlaps(own.Element.ScreenRect),
                    $"On {page} the note at {note} lies over the player's row at {own.Element.ScreenRect}"
                );
                var heading = lobby.Object.Find(Kit.HeadingName)!.Element.ScreenRect;
                Assert.False(
                    note.Overlaps(heading),
                    $"On {page} the note at {note} lies over the heading at {heading}"
                );
            }
        });
}
