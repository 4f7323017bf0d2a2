using Vexlor.Content;
using static BattleNS.TurnBasedManager.BattleState;
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Tests.BattleUI;

/// <summary>Plays battles by their buttons, and counts what the player has afterwards.</summary>
public class BattleScreenTests
{
    const string Advert = "Advert stand-in";
    const int Grass = SpeciesIds.GrassStarter;
    const int Fire = SpeciesIds.FireStarter;
    const int Water = SpeciesIds.WaterStarter;

    /// <summary>Its last form wears a crest that stands over its head.</summary>
    const int CrestedWater = 4;
    const int Puffwren = 1;

    static UserDataRuntime User => DataRuntimeManager.Instance.UserData;
    static (int Food, int Coin, int Diamond, int Balls) Wealth =>
        (User.Food, User.Coin, User.Diamond, User.Bag.GetItemAmt(ItemIds.SproutBall));

    [Fact]
    public void A_miss_and_then_a_catch_count_one_defeat_pay_once_and_survive_a_restart()
    {
        using var playthrough = new Playthrough();
        playthrough.Launch(game =>
        {
            game.EnterWorld(
                level: 20,
                prepare: saved => saved.UserData.Bag.AddItem(ItemIds.SproutBall, 3)
            );
            int defeats = 0;
            Hub.OnDefeatMonster += _ => defeats++;
            var expected = WealthAfter(points: 4, isWild: true, balls: 1 - 2);

            game.StartWildBattle(Water, 3).PlayBattle();
            game.Throw("Normal ball", catches: false).Throw("Normal ball", catches: true);
            game.DoubleTap("Continue").UntilWalking();
            Assert.Equal((1, expected), (defeats, Wealth));

            // The win panel must not wake, and pay, with the next battle's screen.
            game.StartWildBattle(Water, 3).Tap("Run_away").UntilWalking();
            Assert.Equal(expected, Wealth);
        });
        playthrough.Launch(game =>
        {
            game.EnterWorld();
            Assert.Equal(
                [(Grass, 20), (Water, 3)],
                User.unlockedMonsters.Select(monster => (monster.id, monster.level))
            );
        });
    }

    static IEnumerable<SceneObject> Tree(SceneObject node) =>
        node.Children.SelectMany(Tree).Prepend(node);

    /// <summary>The diamonds' "1" stood half out of its tile as the amounts swelled in.</summary>
    [Fact]
    public void A_wins_amounts_swell_inside_their_tiles() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 20);
            game.StartTrainerBattle([(Water, 1), (Water, 2)]).PlayBattle();
            var win = BattleGui.trainerWinPanel;
            var lines = new[] { win.foodRwd, win.coinRwd, win.diamondRwd, win.ballRwd };
            float furthest = float.NegativeInfinity;
            for (int frame = 0; frame < 180; frame++, game.Frames())
            {
                foreach (var line in lines.Where(line => line.Object.ActiveInHierarchy))
                {
                    var count = line.countTxt;
                    furthest = Math.Max(
                        furthest,
                        count.ScreenRect.Max.X - ((UiElement)count.Parent!).ScreenRect.Max.X
                    );
                }
            }
            Assert.True(furthest <= 0.5f, $"A count stood {furthest} px out of its tile.");
        });

    [Fact]
    public void A_win_can_be_tripled_while_flight_and_defeat_pay_nothing() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 20);
            var expected = WealthAfter(points: 2 + 3, isWild: false, balls: 1, times: 3);
            game.StartTrainerBattle([(Water, 1), (Water, 2)]).PlayBattle();
            var win = BattleGui.trainerWinPanel;
            Assert.DoesNotContain(
                "0",
                new[] { win.foodRwd, win.coinRwd, win.diamondRwd, win.ballRwd }
                    .Where(line => line.Object.ActiveSelf)
                    .Select(line => line.countTxt.Text)
            );
            // The tripled amounts stand on the page until the player goes on.
            game.Tap("Claim_x3").Until(Advert).UntilGone(Advert).Wait(4);
            Assert.True(win.Object.ActiveInHierarchy);
            Assert.Equal($"{win.foodRwd.count * 3}", win.foodRwd.countTxt.Text);
            // Tripled, it is no longer offered.
            var triples = Tree(win.Object).OfType<Button>().Where(b => b.Name == "Claim_x3");
            Assert.NotEmpty(triples);
            Assert.All(triples, button => Assert.False(button.Interactable));
            game.Tap("Continue").UntilWalking();
            Assert.Equal(expected, Wealth);

            game.StartTrainerBattle([(Water, 20)]).FightUntilPlayersTurn();
            game.Tap("Battle speed").Tap("Battle speed").Tap("Pause");
            Assert.Equal(0, Time.Scale);
            game.Tap("Continue");
            Assert.Equal(1.5f, Time.Scale);
            game.Tap("Pause").Tap("Run_away").UntilWalking();
            Assert.Equal((1, expected), (Time.Scale, Wealth));

            game.StartTrainerBattle([(Fire, 90)])
                .PlayBattle()
                .DoubleTap("Battle_home")
                .UntilWalking();
            Assert.Equal(expected, Wealth);
        });

    /// <summary>
    /// The keys that run the world three times as fast work a battle's speed button while it is up, so that the
    /// button always says how fast the fight runs; a paused fight stays paused, and one begun after the keys sped
    /// the world up runs as its button says.
    /// The world comes back at the pace that the keys set it to, whatever the battle's button said, where it came
    /// back at the everyday pace with nothing to say so.
    /// </summary>
    [Fact]
    public void The_battle_speed_button_and_the_fight_agree_whatever_the_keys() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 20);
            game.Press(Key.PageUp);
            Assert.Equal(3, Time.Scale);
            game.StartTrainerBattle([(Water, 20)]).FightUntilPlayersTurn();
            AssertSpeed("x1", 1);
            game.Press(Key.PageUp);
            AssertSpeed("x2", 1.5f);
            game.Tap("Pause").Press(Key.PageDown).Press(Key.PageUp);
            Assert.Equal(0, Time.Scale);
            game.Tap("Continue");
            AssertSpeed("x2", 1.5f);
            game.Press(Key.PageDown);
            AssertSpeed("x1", 1);
            game.Tap("Pause").Tap("Run_away").UntilWalking();
            Assert.Equal(3, Time.Scale);
            game.Press(Key.PageDown);
            Assert.Equal(1, Time.Scale);

            static void AssertSpeed(string shown, float scale) =>
                Assert.Equal((shown, scale), (InGame.gameSpeedTextUI.Text, Time.Scale));
        });

    [Fact]
    public void Releasing_a_legend_pays_what_the_button_promised() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 60);
            var (before, expected) = (Wealth, WealthAfter(points: 10, isWild: false, balls: 1));

            // A starter stands in on the field; the rewards go by the line-up.
            game.StartWildBattle(Water, 9).PlayBattle();
            Teams.enemyIds[0].id = SpeciesIds.FlameLegend;
            game.Until("Release").Wait(1);
            var promised = (
                BattleGui.catchPanel.appleRwdAmount.Text,
                BattleGui.catchPanel.cointRwdAmount.Text,
                BattleGui.catchPanel.diamondRwdAmount.Text
            );
            game.Tap("Release").Tap("Continue").UntilWalking();

            Assert.Equal(expected, Wealth);
            Assert.Equal(
                (
                    $"{User.Food - before.Food}",
                    $"{User.Coin - before.Coin}",
                    $"{User.Diamond - before.Diamond}"
                ),
                promised
            );
        });

    [Fact]
    public void The_catch_panel_takes_no_tap_meant_for_the_fight_that_it_replaced() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 20);
            game.StartWildBattle(Water, 3).FightUntilPlayersTurn().Wait(1);
            var attack = InGame.attackBtn.Element.ScreenRect.Center;
            game.PlayBattle().Until("Normal ball");
            var ball = UiQuery
                .Controls()
                .Find(item => item.Name == "Normal ball")!
                .ScreenRect.Center;
            for (int tap = 0; tap < 4; tap++)
                game.TapAt(ball).Wait(0.3f);
            Assert.Equal(0, Hub.battleState.ballCount);

            game.Tap("Normal ball").Until(() => Hub.battleState.ballCount == 1);
        });

    /// <summary>
    /// Through the foe's blow the dock stood with the skills alone, its right half bare floor; the bonus of
    /// the player's strike stayed where ATTACK was into the next round; the target stayed lit in a greyed dock.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_strike_buttons_keep_their_place_through_every_blow(bool isDouble) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Grass, 20), (Fire, 20));
            game.StartTrainerBattle([(Water, 20), (Water, 20), (Grass, 18)], isDouble)
                .FightUntilPlayersTurn();
            var (bare, stale, lit) = (0, 0, 0);
            void Watch()
            {
                if (!InGame.attackPanel.ActiveInHierarchy)
                    return;
                bool strikes =
                    InGame.attackBtn.ActiveInHierarchy || InGame.attackTutBtn.ActiveInHierarchy;
                if (!strikes && !InGame.ShowsStruckBonus)
                    bare++;
                // The bonus belongs to the player's own blow, and goes with it.
                bool playersBlow =
                    Rounds.battleState == BattleNS.TurnBasedManager.BattleState.OnBattle
                    && Rounds.curMonster is { IsEnemy: false };
                if (InGame.ShowsStruckBonus && !playersBlow)
                    stale++;
                if (
                    InGame.targetBtn is { ActiveInHierarchy: true, Interactable: true }
                    && strikes
                    && !InGame.attackBtn.Interactable
                )
                    lit++;
            }
            game.FrameEnded += Watch;
            game.FightUntil(() => Battles.IsDecided);
            game.FrameEnded -= Watch;
            Assert.Equal((0, 0, 0), (bare, stale, lit));
        });

    [Fact]
    public void No_empty_sky_shows_between_the_world_and_the_battle() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 20);
            var maps = Hub.worldMapController;
            var cover = (Image)SingletonSceneManager.Instance.Object.Find("Fade")!.Element;
            int bareFrames = 0;
            void Watch()
            {
                if (
                    maps.ShownGround is null
                    && !BattleGui.Object.ActiveInHierarchy
                    && cover.Alpha < 1
                )
                    bareFrames++;
            }
            game.FrameEnded += Watch;
            game.StartWildBattle(Water, 3);
            game.FrameEnded -= Watch;

            Assert.Equal(0, bareFrames);
            Assert.True(maps.battleMapController.Object.ActiveSelf);
            game.Tap("Run_away").UntilWalking();
        });

    [Theory]
    [InlineData(0.25f)]
    [InlineData(1)]
    [InlineData(2.5f)]
    [InlineData(3.5f)]
    [InlineData(5)]
    [InlineData(2.4f, false)]
    public void A_player_tapping_on_at_the_attack_does_not_skip_the_result_unseen(
        float pace,
        bool wins = true
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam(wins ? (Fire, 40) : (Grass, 20));
            game.StartTrainerBattle([wins ? (Grass, 3) : (Fire, 35)])
                .FightUntilPlayersTurn()
                .Wait(1);
            var attack = InGame.attackBtn.Element.ScreenRect.Center;
            var page = wins ? BattleGui.trainerWinPanel.Object : BattleGui.defeatedPanel.Object;
            bool IsShown() => page.ActiveInHierarchy;
            for (int tap = 0; tap < 60 && !IsShown(); tap++)
                game.TapAt(attack).Wait(pace);
            Assert.True(IsShown());
            // It outlasts four taps, or eight seconds of them at a slow pace: not so long that one who taps its
            // dimmed Continue every few seconds, looking between taps, is held for half a minute.
            const float StandsSeconds = 8;
            float shownAt = Time.RealSeconds;
            for (int tap = 0; tap < 4 && Time.RealSeconds - shownAt + pace < StandsSeconds; tap++)
                game.TapAt(attack).Wait(pace);
            Assert.True(IsShown(), "The result page was left by taps meant for the attack.");
            game.Wait(1).Tap(wins ? "Continue" : "Battle_home").UntilWalking();
        });

    /// <summary>
    /// The result's Continue stands over the world's Bag: a second tap on it as the page went, given when the
    /// first seemed not to answer, opened the bag.
    /// </summary>
    [Fact]
    public void A_second_tap_on_Continue_as_the_result_goes_opens_nothing_under_it() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 40));
            game.StartTrainerBattle([(Grass, 3)])
                .PlayBattle()
                .Until(() => BattleGui.trainerWinPanel.Object.ActiveInHierarchy)
                .Wait(1)
                .Tap("Continue");
            var continueAt = Pointer.LastPressPosition;
            game.Wait(0.3f).TapAt(continueAt).Wait(1.5f);
            Assert.False(
                GuiManager.Current.IsMenuOpen,
                "The second tap opened a page of the world."
            );

            // A tap meant for what is there now, after a pause, is taken.
            var bag = GuiManager.Current.bottomPanel.btnBag;
            Assert.True(bag.ScreenRect.Contains(continueAt), "Continue is not over the Bag here.");
            game.TapAt(continueAt).Wait(1);
            Assert.True(
                GuiManager.Current.IsMenuOpen,
                "A tap on the Bag after a pause went unheard."
            );
        });

    // One who taps at the attack once a turn meets the result a moment after it shows.
    [Fact]
    public void A_tap_in_the_moment_after_the_result_shows_does_not_leave_it() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 40));
            game.StartTrainerBattle([(Grass, 3)]).FightUntilPlayersTurn().Wait(1);
            var attack = InGame.attackBtn.Element.ScreenRect.Center;
            game.PlayBattle().Until(() => BattleGui.trainerWinPanel.Object.ActiveInHierarchy);
            game.Wait(1).TapAt(attack).Wait(0.5f);
            Assert.True(BattleGui.trainerWinPanel.Object.ActiveInHierarchy);
            game.Tap("Continue").UntilWalking();
        });

    /// <summary>
    /// Whatever a battle's pages, the menus or an advert do with the clock, the world comes back at the pace that
    /// the keys set.
    /// </summary>
    [Fact]
    public void The_world_keeps_its_pace_through_a_win_a_catch_and_a_trainer() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 20);
            game.Press(Key.PageUp);
            game.StartWildBattle(Water, 3).WinBattle().UntilWalking();
            Assert.Equal(3, Time.Scale);
            game.StartWildBattle(Water, 3).WinBattle(catches: true).UntilWalking();
            Assert.Equal(3, Time.Scale);
            game.StartTrainerBattle([(Water, 3)]).WinBattle().UntilWalking();
            Assert.Equal(3, Time.Scale);
            game.StartTrainerBattle([(Water, 90)]).PlayBattle().LeaveBattle().UntilWalking();
            Assert.True(Time.Scale == 3, $"After a lost battle the world ran at x{Time.Scale}.");
            foreach (
                var page in new[]
                {
                    "Menu_Monsters",
                    "Menu_Bag",
                    "Menu_Journey",
                    "Menu_Store",
                    "Menu_Shop",
                }
            )
            {
                game.Tap(page).Wait(1).Tap("Back").UntilWalking();
                Assert.True(Time.Scale == 3, $"Back from {page} the world ran at x{Time.Scale}.");
            }

            // An advert that began in a battle gives back the clock it found there.
            Time.Scale = 1;
            game.Wait(0.1f);
            Assert.Equal(3, Time.Scale);
        });

    [Fact]
    public void Automatic_and_fast_throws_never_leave_the_player_stuck() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(
                level: 20,
                prepare: saved => saved.UserData.Bag.AddItem(ItemIds.WingBall, 2)
            );
            FirebaseManager.Instance.eventFirstCatchRate = FirebaseManager
                .Instance
                .eventBonusCatchRate = -100;
            game.StartWildBattle(Water, 3)
                .PlayBattle()
                .Tap("Auto_catch")
                .Tap("Fast_throw")
                .Tap("Catch")
                .Wait(2);
            Assert.True(
                game.CanTap("Special ball"),
                "Nothing is remembered yet, so the player chooses."
            );

            game.Tap("Special ball");
            Assert.Equal(3, Time.Scale);
            game.Until(() => game.Sees(DataConfigManager.Instance.GetLocalize("Miss")));
            Assert.Equal(1, Time.Scale);
            game.Until(() => Hub.battleState.ballCount == 2)
                .Until(() => game.CanTap("Normal ball"));
            Assert.Equal(
                (0, 0),
                (User.Bag.GetItemAmt(ItemIds.WingBall), Preferences.GetInt("activeAutoCatch"))
            );

            game.Tap("Normal ball").Until(Advert);
            Assert.NotEqual(3, Time.Scale);
            game.Until(() => Hub.battleState.ballCount == 3);
            Assert.Equal(0, Wealth.Balls);
        });

    [Fact]
    public void The_line_up_is_offered_again_as_its_monsters_now_are() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 5), (Water, 3), (Grass, 12));
            User.RemoveMonster(User.savedLineUpData[0].uniqueId);
            User.GetUnlockedMonter(User.savedLineUpData[1].uniqueId)!.level = 6;
            game.StartTrainerBattle([(Fire, 1)]).Until("Line-up").Wait(1);
            var pick = BattleGui.pickupPanel;
            Assert.Equal(
                [(Water, 6), (Grass, 12)],
                pick.playerCards.Where(slot => slot.IsFilled).Select(slot => (slot.id, slot.level))
            );

            game.Tap("Mermew").Wait(0.5f);
            Assert.Equal([Grass, Water, -1], pick.monsterCards.Take(3).Select(card => card.id));
            game.DoubleTap("Zuku").Wait(0.5f).DoubleTap("Battle_ready").Until("Reserve");
            Assert.Equal([4, 12], Teams.playerIds.Select(monster => monster.level));
            Assert.Equal([4, 12], User.savedLineUpData.Select(entry => entry.level));
        });

    [Fact]
    public void A_line_up_card_gives_the_health_its_monster_fights_with_its_team_bonus_counted() =>
        Playthrough.Once(game =>
        {
            // Three of one kind earn their line-up a bonus.
            game.EnterWorld().BringTeam((Fire, 20), (Fire, 21), (Fire, 22));
            game.StartTrainerBattle([(Water, 1)]).Until("Line-up").Wait(1);
            Assert.True(Teams.GetMonsterTeamColorBonus(isPlayerMonster: true).Y > 0);
            string card = BattleGui.pickupPanel.playerCards[0].healthStatText.Text;
            Assert.Contains("<color=", card);

            game.Tap("Battle_ready").FightUntilPlayersTurn();
            Assert.Equal(
                CardParts.StatText((int)Teams.allSelectedPlayerMonster[0].healthStat, "#98f068"),
                card
            );
        });

    [Fact]
    public void Get_stronger_after_a_loss_ends_on_the_vexlor_screen_once_the_world_is_back() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 20);
            Flags.ShowUpgradeBtn = true;
            game.StartTrainerBattle([(Fire, 90)]).PlayBattle().Tap("Battle_get_stronger");
            game.UntilWalking().Until("Upgrade screen");
        });

    /// <summary>
    /// A first frame that took seconds to draw, as for a Vexlor met for the first time, ate the versus under
    /// the cover: the battle opened on a plain page, and then the line-up.
    /// </summary>
    [Fact]
    public void The_versus_stands_its_time_once_the_cover_lifts_however_long_the_first_frame() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var versus = BattleGui.versusPanel.Object;
            game.StartWildBattle(Water, 3).Until(() => versus.ActiveInHierarchy);
            game.SlowFrames(1, seconds: 3);
            game.Until(() => !SingletonSceneManager.Instance.IsBusy).Wait(2);
            Assert.True(versus.ActiveInHierarchy);
            game.Until("Line-up", seconds: 2);
        });

    [Fact]
    public void A_tap_beside_a_full_line_up_says_that_it_is_full() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 5), (Water, 3), (Grass, 12));
            game.StartTrainerBattle([(Fire, 1)]).Until("Line-up").Wait(1);
            var pick = BattleGui.pickupPanel;
            int[] Slots() => [.. pick.playerCards.Select(card => card.id)];
            var before = Slots();

            game.TapAt(pick.monsterCards[0].btn.ScreenRect.Center)
                .Until(DataConfigManager.Instance.GetLocalize("LineUp_full_locked"));
            Assert.Equal(before, Slots());
            game.Tap("Run_away").UntilWalking();
        });

    [Fact]
    public void Taps_on_the_line_up_land_on_the_cards_that_they_were_aimed_at() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 5), (Water, 3), (Grass, 12));
            User.savedLineUpData.Clear();
            game.StartTrainerBattle([(Fire, 1)]).Until("Line-up").Wait(1);
            var pick = BattleGui.pickupPanel;
            var grid = pick
                .monsterCards.Take(4)
                .Select(card => card.btn.ScreenRect.Center)
                .ToArray();
            var owned = pick.monsterCards.Take(4).Select(card => card.id).ToArray();
            var slot = pick.playerCards[0].btn.ScreenRect.Center;
            int[] Slots() => [.. pick.playerCards.Take(3).Select(card => card.id)];
            int[] Grid() => [.. pick.monsterCards.Take(4).Select(card => card.id)];

            game.TapAt(grid[1]).Wait(0.4f).TapAt(grid[2]).Wait(0.4f);
            Assert.Equal([owned[1], owned[2], -1], Slots());
            Assert.Equal([owned[0], -1, -1, owned[3]], Grid());

            game.TapAt(slot).Wait(0.4f);
            Assert.Equal([-1, owned[2], -1], Slots());
            Assert.Equal([owned[0], owned[1], -1, owned[3]], Grid());

            // Once the player's hands rest a blink, no gap is left between the cards: at two seconds, the
            // first place stood empty long enough to be looked at.
            game.Wait(1);
            Assert.Equal([owned[0], owned[1], owned[3], -1], Grid());
            Assert.Equal(grid[2], pick.monsterCards[2].btn.ScreenRect.Center);
            game.TapAt(grid[2]).Wait(0.4f);
            Assert.Equal([owned[3], owned[2], -1], Slots());

            // Tapped again and again, the first card's place gives the card that comes into it each
            // time: at the place left empty, the taps went nowhere, without a word.
            game.TapAt(slot)
                .Wait(0.4f)
                .TapAt(pick.playerCards[1].btn.ScreenRect.Center)
                .Wait(2.5f);
            Assert.Equal([-1, -1, -1], Slots());
            foreach (var _ in Enumerable.Range(0, 3))
                game.TapAt(grid[0]).Wait(1);
            Assert.Equal(3, Slots().Count(id => id >= 0));

            // A tap aimed as the cards close up takes the card that stood under it, not the one that slid there.
            game.TapAt(pick.playerCards[0].btn.ScreenRect.Center)
                .Wait(0.4f)
                .TapAt(pick.playerCards[1].btn.ScreenRect.Center)
                .Wait(2.5f);
            var second = pick.monsterCards[1].id;
            game.TapAt(grid[0]).Wait(0.6f).TapAt(grid[1]).Wait(1);
            Assert.Contains(second, Slots());
        });

    [Fact]
    public void A_trainers_cards_give_the_stats_that_its_monsters_bring_to_the_fight() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Grass, 28), (Water, 29));
            var trainer = new EnemyDataConfig
            {
                name = "Tourist",
                asset_id = 4,
                battleType = 2,
                monsters = [.. new[] { (0, 14), (13, 14) }.Select(Vexlor.Content.Team.Entry)],
            };
            // A ranked monster is stronger than its species' first rank, on its card as in the fight.
            trainer.monsters[0].monster_rarity = 4;
            game.StartTrainerBattle(trainer).Until("Line-up").Wait(1);
            var shown = BattleGui
                .pickupPanel.opponentCards.Where(card => card.IsFilled)
                .Select(card => (card.id, card.attackStatText.Text, card.healthStatText.Text))
                .ToList();
            game.FightUntilPlayersTurn();
            Assert.Equal(
                shown.OrderBy(card => card.id),
                Teams
                    .allSelectedEnemyMonster.Select(foe =>
                        (
                            foe.Id,
                            CardParts.StatText((int)foe.attackStat),
                            CardParts.StatText((int)foe.healthStat)
                        )
                    )
                    .OrderBy(foe => foe.Id)
            );
        });

    /// <summary>Seen from behind the trainer as it was thrown on, a monster's plate lay across its body.</summary>
    [Fact]
    public void A_monster_sent_out_alone_has_its_plate_clear_of_its_body() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Grass, 8));
            game.StartWildBattle(Water, 4)
                .FightUntil(() => Teams.allSelectedPlayerMonster.Count > 0)
                .Wait(0.25f);
            var monster = Teams.allSelectedPlayerMonster[0];
            var plate = monster.monsterCanvas.plate.ScreenRect;
            Assert.False(
                plate.Overlaps(OnScreen(monster)),
                $"{plate} lies over {OnScreen(monster)}"
            );
        });

    /// <summary>
    /// Alone on its side, a long monster of the player's, as the whale Nimbalena with her tail out behind, has its
    /// plate beside it, low, as any other has: measured by the ring that the tail reaches to, her side seemed to
    /// leave it no room, and it stood over her cloud and horn and across the foe's trainer.
    /// </summary>
    [Fact]
    public void Alone_on_its_side_a_long_monster_has_its_plate_beside_it() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Water, 36));
            game.StartTrainerBattle([(Puffwren, 14)], arena: Arenas.Beach)
                .FightUntil(() => Battles.IsPlayersTurn && Director.Current == BattleView.Single)
                .Wait(0.6f);
            var own = Teams.allSelectedPlayerMonster.Single();
            var skin = own.Object.GetInChildren<ModelRenderer>()!;
            skin.FinishMesh();
            var plate = own.monsterCanvas.plate.ScreenRect;
            var body = skin.SeenBy(Camera.Main!)!.Value;
            Assert.True(
                plate.X > body.Max.X * Screen.Width && plate.Y < DrawnTop(skin),
                $"The plate {plate} is not beside her body, drawn at {body}"
            );
        });

    /// <summary>
    /// Two a side, the plates over the player's own, seen from behind with their heads ahead of their middles, lay
    /// on their heads, and on the ears and crest that their stance lifts over the head at rest.
    /// </summary>
    [Fact]
    public void Two_a_side_each_plate_stands_clear_of_its_own_monster_as_drawn() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Water, 25), (Grass, 26));
            game.StartTrainerBattle([(Grass, 17), (Water, 18)], isDouble: true)
                .FightUntilPlayersTurn();
            // Nothing is drawn here, so nothing else meshes the bodies.
            foreach (var monster in Teams.allSelectedPlayerMonster)
                monster.Object.GetInChildren<ModelRenderer>()!.FinishMesh();
            for (int look = 0; look < 3; look++)
            {
                game.Wait(0.7f);
                Assert.All(
                    Teams.allSelectedPlayerMonster,
                    monster =>
                    {
                        float top = DrawnTop(monster.Object.GetInChildren<ModelRenderer>()!);
                        var plate = monster.monsterCanvas.plate.ScreenRect;
                        float room = 8 * Screen.Size.Y / Canvas.ReferenceSize.Y;
                        Assert.True(
                            plate.Y >= top + room,
                            $"{monster.MonsterName}'s plate {plate} is on its body, drawn up to {top}"
                        );
                    }
                );
            }
        });

    /// <summary>
    /// Two a side, the player's plates over their own monsters' heads lay over the foes behind them: Tongs'
    /// Turretclaw hidden under "Nimbalena", and both foes under the plates as the player chose whom to send next.
    /// Each plate keeps clear of every monster as it is drawn, from the views that the player chooses in, at both
    /// of the window's sizes.
    /// </summary>
    [Theory]
    [InlineData(540, 960, Grass, 5, Water, 38, Fire, 19, Water, 18)]
    [InlineData(1080, 1920, Grass, 5, Water, 38, Fire, 19, Water, 18)]
    [InlineData(540, 960, Fire, 60, Water, 60, Grass, 58, Fire, 58)]
    [InlineData(1080, 1920, Water, 25, Grass, 26, Grass, 17, Water, 18)]
    public void Two_a_side_the_players_plates_keep_clear_of_every_monster(
        int width,
        int height,
        int first,
        int firstLevel,
        int second,
        int secondLevel,
        int foe,
        int foeLevel,
        int otherFoe,
        int otherFoeLevel
    ) =>
        Playthrough.Once(game =>
        {
            // Seen between frames, or at the edges of boxes round bodies, a sliver may meet.
            const float Sliver = 0.04f;
            Screen.Resize(width, height);
            game.EnterWorld().BringTeam((first, firstLevel), (second, secondLevel));
            game.StartTrainerBattle([(foe, foeLevel), (otherFoe, otherFoeLevel)], isDouble: true);
            var covered = new List<string>();
            void Look(string when)
            {
                foreach (var monster in Teams.allSelectedPlayerMonster)
                {
                    monster.Object.GetInChildren<ModelRenderer>()!.FinishMesh();
                    var plate = monster.monsterCanvas.plate;
                    if (!plate.ActiveInHierarchy)
                        continue;
                    foreach (
                        var other in Teams.GetSelectedMonster().Where(other => other != monster)
                    )
                    {
                        var skin = other.Object.GetInChildren<ModelRenderer>()!;
                        skin.FinishMesh();
                        if (skin.SeenBy(Camera.Main!) is not { } seen)
                            continue;
                        var body = new Rect(seen.Min * Screen.Size, seen.Size * Screen.Size);
                        var over = plate.ScreenRect.Intersect(body);
                        if (
                            !over.IsEmpty
                            && over.Width * over.Height
                                > Sliver * plate.ScreenRect.Width * plate.ScreenRect.Height
                        )
                            covered.Add(
                                $"{over.Width:0} by {over.Height:0}, {when}: {monster.MonsterName}'s plate over {other.MonsterName}"
                            );
                    }
                }
            }
            game.FightUntil(
                    () =>
                        Director.Current == BattleView.PlayerThrow
                        && Teams.allSelectedPlayerMonster.Count == 1,
                    usesSkills: false
                )
                .Wait(1.2f);
            Look("choosing whom to send next");
            game.FightUntilPlayersTurn();
            for (int look = 0; look < 3; look++)
            {
                game.Wait(0.7f);
                Look($"the turn, look {look}");
            }
            Assert.Empty(covered.Distinct());
        });

    /// <summary>
    /// One a side, where the foe strikes from, the player's own monster turned to the camera leaves its plate no room
    /// beside it, and the plate stood over it at its height at rest, on its head and horn.
    /// </summary>
    [Fact]
    public void Alone_on_its_side_a_plate_put_over_the_head_stands_clear_of_the_body_as_drawn() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Water, 60));
            game.StartTrainerBattle([(Water, 60)]).FightUntilPlayersTurn();
            var own = Teams.allSelectedPlayerMonster.Single();
            var skin = own.Object.GetInChildren<ModelRenderer>()!;
            skin.FinishMesh();
            foreach (
                var monster in Teams.allSelectedPlayerMonster.Concat(Teams.allSelectedEnemyMonster)
            )
                monster.chealth = monster.healthStat = 1_000_000;
            game.FightUntil(
                    () =>
                        Rounds.curMonster
                            is { IsEnemy: true, IsActing: true, mtarget: not null } foe
                        && Vector3.Distance(foe.Object.Position, foe.originPos) > 0.5f,
                    usesSkills: false
                )
                .Wait(0.3f);
            var plate = own.monsterCanvas.plate.ScreenRect;
            float top = DrawnTop(skin);
            Assert.True(
                plate.X > skin.SeenBy(Camera.Main!)!.Value.Max.X * Screen.Width || plate.Y >= top,
                $"The plate {plate} is on its body, drawn up to {top}"
            );
        });

    /// <summary>The highest pixel of a posed body, from every vertex, skinned as the renderer does.</summary>
    static float DrawnTop(ModelRenderer skin)
    {
        var mesh = skin.Mesh!;
        var bones = skin.Bones;
        float top = float.NegativeInfinity;
        foreach (var vertex in mesh.Vertices)
        {
            var pose =
                bones[vertex.Bone] * (1 - vertex.SecondWeight)
                + bones[vertex.SecondBone] * vertex.SecondWeight;
            var seen = Camera.Main!.WorldToScreen(
                Vector3.Transform(
                    Vector3.Transform(vertex.Position, pose),
                    skin.Object.LocalToWorld
                )
            );
            top = MathF.Max(top, seen.Y);
        }
        return top;
    }

    /// <summary>Where the inner part of a monster's body is seen, in pixels.</summary>
    static Rect OnScreen(MonsterController monster, float inner = 0.7f)
    {
        float half = monster.FieldHalfBreadth * inner;
        var corners =
            from x in new[] { -half, half }
            from y in new[] { 0, monster.Height * inner }
            from z in new[] { -half, half }
            let seen = Camera.Main!.WorldToViewport(monster.Object.Position + new Vector3(x, y, z))
            select new Vector2(seen.X, seen.Y) * Screen.Size;
        var points = corners.ToList();
        var low = points.Aggregate(Vector2.Min);
        return new(low, points.Aggregate(Vector2.Max) - low);
    }

    /// <summary>
    /// At the blow, the struck monster stood with its tail off the screen's edge, or the striker as it
    /// lunged: seen in perspective, a body's depth takes more of the width than its breadth alone.
    /// </summary>
    [Fact]
    public void The_close_up_of_a_blow_shows_striker_and_struck_whole_as_it_plays() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Grass, 8));
            game.StartWildBattle(Water, 4).FightUntilPlayersTurn();
            var (_, cuts) = CutsInView(
                game,
                BattleView.SingleCloseUp,
                body => body.X < 0 || body.Max.X > Screen.Size.X
            );
            Assert.Empty(cuts.Distinct().Take(3));
        });

    /// <summary>
    /// Drawn back for the pair, the close-up of a blow two a side took in half of the striker's partner,
    /// its face split by the screen's edge.
    /// </summary>
    [Fact]
    public void In_the_close_up_of_a_double_every_other_monster_is_whole_or_out_of_the_picture() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 60), (Water, 60));
            game.StartTrainerBattle([(Grass, 58), (Fire, 58)], isDouble: true);
            var (closeUps, cuts) = CutsInView(
                game,
                BattleView.DoubleCloseUp,
                body =>
                    body.X < 0 != body.Max.X < 0
                    || body.X > Screen.Size.X != body.Max.X > Screen.Size.X
            );
            Assert.True(closeUps > 0);
            Assert.Empty(cuts.Distinct().Take(3));
        });

    /// <summary>
    /// Two a side, the foes stand high in the picture, and the narration's second line lay over the plate of the foe
    /// at the left: a plate keeps under the lines that stand over it.
    /// </summary>
    [Fact]
    public void Two_a_side_the_narration_never_lies_over_a_plate() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Grass, 26), (Water, 25), (Fire, 12));
            game.StartTrainerBattle([(15, 24), (21, 24), (18, 24)], isDouble: true)
                .FightUntilPlayersTurn();
            game.SayTwoLongLines().Wait(0.5f);
            var overlaps =
                from line in InGame.barkUI.notifyQueue
                let read = line.Element.ScreenRect
                from monster in Teams.GetSelectedMonster()
                let plate = monster.monsterCanvas.plate
                where plate.ActiveInHierarchy && plate.ScreenRect.Overlaps(read)
                select $"{monster.MonsterName}'s plate {plate.ScreenRect} under {read}";
            Assert.Empty(overlaps);
        });

    /// <summary>
    /// In the view of the field, the player's Vesperlume, seen from the side, had its near wing and its lantern cut
    /// by the window's left edge. So did the skill's view, and the player's throw a foe's wing.
    /// </summary>
    [Fact]
    public void A_winged_monster_stands_whole_in_every_view_of_the_field() =>
        Playthrough.Once(game =>
        {
            const int Vesperlume = 40;
            game.EnterWorld().BringTeam((Fire, Vesperlume), (Fire, Vesperlume));
            game.StartTrainerBattle([(Fire, Vesperlume), (Fire, Vesperlume)]);
            var cuts = new List<string>();
            var (view, since) = (BattleView.None, 0f);
            void Watch()
            {
                if (Director.Current != view)
                    (view, since) = (Director.Current, Time.Seconds);
                // Once the view has blended in, and while nobody moves from their place.
                if (
                    Time.Seconds - since < 0.6f
                    || view is not (BattleView.Single or BattleView.PlayerThrow)
                    || Rounds.curMonster is { IsActing: true }
                )
                    return;
                foreach (var monster in Teams.GetSelectedMonster())
                {
                    if (view == BattleView.PlayerThrow && !monster.IsEnemy)
                        continue;
                    var skin = monster.Object.GetInChildren<ModelRenderer>()!;
                    skin.FinishMesh();
                    if (skin.SeenBy(Camera.Main!) is { } seen && (seen.Min.X < 0 || seen.Max.X > 1))
                        cuts.Add($"{monster.MonsterName} {seen} in {view}");
                }
            }
            game.FrameEnded += Watch;
            game.FightUntil(() => Battles.IsDecided, usesSkills: false);
            game.FrameEnded -= Watch;
            Assert.Empty(cuts.Distinct().Take(3));
        });

    /// <summary>
    /// As the foe sends its next monster in, a long one of the player's stood at the window's edge, only its face
    /// and a fin in the picture: the foe's throw shows each of the player's whole or not at all.
    /// </summary>
    [Fact]
    public void The_foe_s_throw_shows_the_player_s_long_monster_whole_or_not_at_all() =>
        Playthrough.Once(game =>
        {
            const int Pluggle = 15;
            const int Filabee = 6;
            game.EnterWorld().BringTeam((Water, 36));
            game.StartTrainerBattle([(Pluggle, 18), (Filabee, 18)], arena: Arenas.Beach);
            var (throws, cuts) = CutsInView(
                game,
                BattleView.EnemyThrow,
                body =>
                    body.X < 0 != body.Max.X < 0
                    || body.X > Screen.Size.X != body.Max.X > Screen.Size.X
            );
            Assert.True(throws > 0);
            Assert.Empty(cuts.Distinct().Take(3));
        });

    /// <summary>
    /// Fights the battle out, and lists the monsters in play that <paramref name="isCut"/> finds cut by the
    /// picture's edge in <paramref name="view"/>, once it has blended in.
    /// </summary>
    static (int Frames, List<string> Cuts) CutsInView(
        Driver game,
        BattleView view,
        Func<Rect, bool> isCut
    )
    {
        var (closeUps, cuts) = (0, new List<string>());
        float since = float.MaxValue;
        void Watch()
        {
            if (Director.Current != view)
            {
                since = float.MaxValue;
                return;
            }
            since = Math.Min(since, Time.Seconds);
            if (Time.Seconds - since < 0.3f)
                return;
            closeUps++;
            foreach (var monster in Teams.GetSelectedMonster())
            {
                var body = OnScreen(monster, inner: 0.9f);
                if (isCut(body))
                    cuts.Add($"{monster.MonsterName} {body}");
            }
        }
        game.FrameEnded += Watch;
        game.FightUntil(() => Battles.IsDecided, usesSkills: false);
        game.FrameEnded -= Watch;
        return (closeUps, cuts);
    }

    /// <summary>
    /// In the close-up of a blow two a side, the plate of the player's other monster, out of the picture,
    /// slid in beside the striker, whose own plate is put away while it acts, and named it wrongly.
    /// </summary>
    [Fact]
    public void No_plate_shows_for_a_monster_mostly_out_of_the_picture() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 60), (Water, 60));
            game.StartTrainerBattle([(Grass, 58), (Fire, 58)], isDouble: true);
            // Skills first, which send the monsters about the field.
            Teams.useSkillFree = true;
            game.FightUntil(() => Director.Current == BattleView.Skill);
            Rect screen = new(Vector2.Zero, Screen.Size);
            var (closeUps, strays) = (0, new List<string>());
            void Watch()
            {
                if (Director.Current == BattleView.DoubleCloseUp)
                    closeUps++;
                foreach (var monster in Teams.GetSelectedMonster())
                {
                    if (
                        monster.monsterCanvas.plate.ActiveInHierarchy
                        && !OnScreen(monster, inner: 0.4f).Overlaps(screen)
                    )
                        strays.Add($"{monster.MonsterName} in {Director.Current}");
                }
            }
            game.FrameEnded += Watch;
            game.FightUntil(() => Battles.IsDecided, usesSkills: false);
            game.FrameEnded -= Watch;
            Assert.True(closeUps > 0);
            Assert.Empty(strays.Distinct());
        });

    [Fact]
    public void The_narration_the_foes_cards_and_every_plate_stay_apart_and_on_screen() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Grass, 30), (Water, 30));
            game.StartTrainerBattle([.. Enumerable.Repeat((Fire, 30), 6)], isDouble: true)
                .FightUntilPlayersTurn();
            InGame.barkUI.Show("higherSpeed2Description", null, "<color=red>Carouspectre</color>");
            InGame.barkUI.Show("Status_StealHealth", null, "Grandrumroar", "9", "Carouspectre");

            // The foes step to the very sides, where the camera's framing no longer holds their plates.
            foreach (var (index, monster) in Teams.allSelectedEnemyMonster.Index())
                monster.Object.Position += new Vector3(index == 0 ? -2.3f : 2.3f, 0, 0);
            game.Wait(0.5f);

            Rect screen = new(Vector2.Zero, Screen.Size);
            Rect[] strip =
            [
                InGame.Object.Find("Enemy list")!.Element.ScreenRect,
                .. InGame
                    .enemyCards.Where(card => card.Object.ActiveSelf)
                    .Select(card => card.Element.ScreenRect),
            ];
            // Six cards take two rows, so that each stays large enough to read.
            float fullSide = EnemyCardElement.Side * Screen.Size.X / Canvas.ReferenceSize.X;
            Assert.All(strip.Skip(1), card => Assert.True(card.Width > fullSide * 0.7f, $"{card}"));

            var barks = InGame.barkUI.notifyQueue.Select(bark => bark.Element.ScreenRect).ToList();
            Assert.Equal(2, barks.Count);
            Assert.All(
                barks,
                bark => Assert.True(screen.Encloses(bark) && !strip.Any(bark.Overlaps))
            );
            Assert.False(barks[0].Overlaps(barks[1]));
            Assert.All(
                Teams.GetSelectedMonster(),
                monster =>
                    Assert.True(
                        screen.Encloses(monster.monsterCanvas.plate.ScreenRect),
                        monster.MonsterName
                    )
            );
        });

    // The first battle ends on a critical hit; the camera then goes back from the blow's close-up
    // to the whole field, which carries every number standing over the field up the screen.
    [Fact]
    public void No_number_rises_into_the_narration_as_the_camera_draws_back() =>
        Playthrough.Once(game =>
        {
            const float OneFramesDrift = 30;
            game.EnterWorld(prepare: data => data.OtherData.FirstBattle = true)
                .StartTrainerBattle([(Grass, 4)])
                .FightUntilPlayersTurn();
            var strays = new List<string>();
            game.FightUntil(() =>
            {
                // Once the fight's panels are gone, so is the narration.
                var top = Fx.risingNumbers.Room?.Invoke().Top ?? float.MaxValue;
                foreach (var toast in Fx.Object.GetAllInChildren<WorldToastPanel>())
                {
                    // Seen between frames, a number may be out by the camera's last step.
                    if (toast.Span is { } span && span.Top > top + OneFramesDrift)
                        strays.Add($"{span} over {top}");
                }
                return Battles.IsDecided;
            });
            Assert.Empty(strays);
        });

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void Each_number_of_a_quick_flurry_at_both_foes_reads_alone_and_whole(
        int width,
        int height
    ) =>
        Playthrough.Once(
            game =>
            {
                game.EnterWorld()
                    .BringTeam((Grass, 30), (Water, 30))
                    .StartTrainerBattle([(Water, 30), (Water, 30)], isDouble: true)
                    .FightUntilPlayersTurn()
                    .Wait(1);
                var foes = Teams.allSelectedEnemyMonster;
                foreach (var foe in foes)
                    foe.chealth = foe.healthStat = 1_000_000;
                Teams.bonusDamage = AttackBonus.Excellent;

                // As fast as the quickest skill strikes, past the time a number takes to pop up, and
                // at both foes at once, as a sweeping skill strikes. A critical hit's number is the
                // widest, wider than half the room that the two foes stand in.
                foreach (int hit in new[] { 7, 1234, 56789 })
                {
                    foreach (var foe in foes)
                    {
                        foe.canDodge = false;
                        foe.GetDamage(hit, couterValue: 1, isCrit: hit > 7, sourceMonster: null);
                    }
                    game.Wait(0.14f);
                }
                game.Wait(0.2f);

                var numbers = UiQuery
                    .Visible<Label>(label => label.PlainText.Contains('-'))
                    .Select(item => item.Element.ScreenRect)
                    .ToList();
                Assert.Equal(6, numbers.Count);
                // The timing is praised once, for the blow, and not once over each foe.
                string praise = Config.GetLocalize("Excellent");
                Assert.Single(UiQuery.Visible<Label>(label => label.PlainText == praise));
                Rect screen = new(Vector2.Zero, Screen.Size);
                Assert.All(numbers, number => Assert.True(screen.Encloses(number), $"{number}"));
                Assert.All(
                    numbers
                        .Index()
                        .SelectMany(
                            one => numbers.Skip(one.Index + 1),
                            (one, other) => (one.Item, other)
                        ),
                    pair =>
                        Assert.False(
                            pair.Item.Overlaps(pair.other),
                            $"{pair.Item} and {pair.other}"
                        )
                );
            },
            new RunOptions { Width = width, Height = height }
        );

    [Fact]
    public void A_turn_shows_its_barks_in_two_slots_and_its_skills_as_they_stand() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 12)
                .StartTrainerBattle([(Water, 12)])
                .FightUntilPlayersTurn()
                .Wait(1);
            var barks = InGame.barkUI;
            void Say(string name) => barks.Show("monsterTurn", null, name);

            // The second line comes as the first fades, so that the first goes while it is moving.
            Say("A");
            game.Wait(1.85f);
            Say("B");
            game.Wait(0.3f);
            Assert.True(barks.isFirstPosValid);
            // Each line read on the screen stays clear of the others as they move, even the one
            // that a second line in the same moment pushes out.
            Say("C");
            Say("D");
            for (int frame = 0; frame < 20; frame++)
            {
                var seen = barks
                    .notifyQueue.Where(bark =>
                        bark.Object.ActiveInHierarchy && bark.canvasGroup.Alpha > 0.1f
                    )
                    .Select(bark => bark.Element.ScreenRect)
                    .ToList();
                Assert.False(
                    seen.Index().Any(one => seen.Skip(one.Index + 1).Any(one.Item.Overlaps)),
                    $"{string.Join(" and ", seen)} at frame {frame}"
                );
                game.Frames();
            }
            Assert.Equal(2, barks.notifyQueue.Count);
            game.Wait(1.75f);
            Assert.Empty(barks.notifyQueue);

            var monster = Rounds.curMonster!;
            Assert.Equal(
                $"Unlock at {Config.GetMonsterDataConfig(Grass).activeLevelIndices2[0] + 1}",
                InGame.skill2Panel.unlockTxt.Text
            );
            // Only a skill that a tap would use wears its monster's colour.
            var skill1 = InGame.skill1Panel.btn.Image!;
            InGame.SetLockingStatus(false, false, monster.skillID_1, monster.skillID_2);
            Assert.Equal(Skins.Button(Tone.Dusk), skill1.Sprite);
            InGame.SetLockingStatus(true, false, monster.skillID_1, monster.skillID_2);
            Assert.Equal(Skins.Button(Tone.OfElement(monster.type)), skill1.Sprite);
            monster.hasBanned_skill1 = true;
            InGame.SetLockingStatus(true, false, monster.skillID_1, monster.skillID_2);
            Assert.False(game.CanTap("Skill 1"));
            Assert.Equal(Skins.Button(Tone.Dusk), skill1.Sprite);

            game.Until(() => Teams.bonusDamage == 1)
                .Until(() => Teams.bonusDamage == 1.25f)
                .TryTap(InGame.attackBtn)
                .Wait(1);
            Assert.Equal(2 + 1.25f, monster.cSkillPow);
        });

    [Fact]
    public void A_skill_counts_as_perfectly_timed_wherever_the_bar_stands() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Puffwren, 20)).StartTrainerBattle([(Fire, 1)]);
            Teams.useSkillFree = true;
            game.FightUntilPlayersTurn().Wait(1);
            var (mine, theirs) = (Rounds.curMonster!, Rounds.targetMonter!);
            (mine.attackStat, theirs.chealth, theirs.healthStat) = (100, 1000, 1000);

            // Its first skill is a missile, the one kind that goes by the bonus.
            game.Until(() => Teams.bonusDamage == 1).TryTap(InGame.skill1Panel.btn);
            game.Until(() => theirs.chealth < 1000);

            Assert.Equal(1000 - 150, theirs.chealth);
        });

    /// <summary>
    /// A skill that was ready kept that look once the other was paid for, and the skills kept their colour while
    /// the foe acted: a tap on one that looked ready did nothing, and the next opened the offer of more mana.
    /// </summary>
    [Fact]
    public void A_skill_looks_ready_only_while_a_tap_would_use_it() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld()
                .BringTeam((Water, 40))
                .StartTrainerBattle([(Water, 40)])
                .FightUntilPlayersTurn();
            var monster = Rounds.curMonster!;
            Assert.True(monster.isUnlocked_skill2);
            monster.SetMana(Math.Max(monster.skill1Pow, monster.skill2Pow));
            InGame.SetLockingStatus(true, true, monster.skillID_1, monster.skillID_2);
            MonsterSkillPanel[] skills = [InGame.skill1Panel, InGame.skill2Panel];
            Assert.All(skills, skill => Assert.True(skill.unlockObj.ActiveSelf));

            game.Tap("Skill 1");
            Assert.False(monster.CanUseSkill2);
            Assert.All(
                skills,
                skill =>
                {
                    Assert.True(
                        skill.usedObj.ActiveSelf,
                        "A skill the mana no longer covers looks ready"
                    );
                    Assert.False(skill.btn.Interactable, "A skill looks live while the blow plays");
                }
            );
            game.Until(() => Rounds.curMonster is { IsEnemy: true });
            Assert.DoesNotContain(InGame.StrikeButtons, button => button.Interactable);

            // A blow that fills the mana lights the skill greyed, as the dock stands, until the next turn.
            game.FightUntilPlayersTurn();
            monster.SetMana(monster.skill1Pow - 0.5f);
            InGame.SetLockingStatus(false, false, monster.skillID_1, monster.skillID_2);
            game.Tap("Attack").Until(() => InGame.skill1Panel.unlockObj.ActiveSelf, 5, "the mana");
            var skill = InGame.skill1Panel.btn;
            Assert.True(
                skill is { Enabled: true, Interactable: false },
                "The filled skill stands lit"
            );
        });

    /// <summary>
    /// With the last foe fallen the field stood for seconds, ATTACK and a ready skill still in colour, while the
    /// round's lines were read out before the battle's end.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_comes_as_the_last_faint_has_played(bool isDouble) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 40), (Fire, 40));
            game.StartTrainerBattle([(Grass, 20), (Grass, 20)], isDouble)
                .FightUntil(() => Rounds.battleState == OnBattle && Rounds.isEndGame());
            float decidedAt = Time.Seconds;
            Assert.DoesNotContain(InGame.StrikeButtons, button => button.AcceptsInput);
            // A passive or a status of the striker has its say as the blow ends.
            game.Wait(1);
            InGame.barkUI.Show("monsterTurn", null, "Zuku");
            game.Until("Outcome");
            float after = Time.Seconds - decidedAt;
            Assert.True(after < 2.5f, $"The end came {after} s after the last foe fell");
        });

    /// <summary>
    /// A tap on the attack while it is greyed, as the foe acts and the blows play, shakes it: it is not time yet,
    /// where such taps went unanswered with no sign. The tap strikes nothing, and the next turn's strikes as ever.
    /// </summary>
    [Fact]
    public void A_tap_on_the_greyed_attack_says_it_is_not_time_yet() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld()
                .BringTeam((Water, 25))
                .StartTrainerBattle([(Water, 15), (Water, 15)])
                .FightUntilPlayersTurn()
                .Tap("Attack")
                .Until(() => InGame.attackBtn is { ActiveInHierarchy: true, Interactable: false });
            var place = InGame.attackBtn.ScreenRect.Center;
            float angle = 0;
            game.TapAt(place);
            for (int frame = 0; frame < 10; frame++)
            {
                game.Frames();
                angle = Math.Max(angle, Math.Abs(InGame.attackBtn.Angle));
            }
            Assert.True(angle > 1, "The greyed attack took the tap with no sign");
            Assert.False(InGame.attackBtn.Interactable);

            game.FightUntilPlayersTurn();
            Assert.Equal(0, InGame.attackBtn.Angle);
            game.Tap("Attack").Until(() => !InGame.attackBtn.Interactable);
        });

    /// <summary>
    /// The bonus of a strike stood across both strike buttons, read as an attack grown wide, and the attack
    /// widened again once the last triple strike was spent: a tap where it had been fell in the gap.
    /// </summary>
    [Fact]
    public void The_attack_keeps_its_place_and_size_through_the_battle() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld()
                .BringTeam((Water, 25))
                .StartTrainerBattle([(Water, 15), (Water, 15), (Water, 15), (Water, 15)]);
            game.FightUntilPlayersTurn();
            var (attack, triple) = (InGame.attackBtn.ScreenRect, InGame.attackAdsBtn.ScreenRect);

            game.Tap("Attack").Until(() => InGame.ShowsStruckBonus);
            var plate = StruckBonus();
            Assert.True(
                attack.Contains(plate.Center) && !plate.Overlaps(triple),
                $"The bonus at {plate} is not on the attack at {attack}."
            );
            Assert.Equal(triple, InGame.attackAdsBtn.ScreenRect);

            game.FightUntilPlayersTurn();
            Zel.BattleScreen.countX3Damage = FirebaseManager.Instance.X3DamageLimit(0) - 1;
            game.Tap("Triple damage").Until(() => Teams.bonusDamage == 3);
            plate = StruckBonus();
            Assert.True(triple.Contains(plate.Center), $"The bonus at {plate} is not on x3.");
            game.FightUntilPlayersTurn();
            Assert.False(InGame.attackAdsBtn.ActiveInHierarchy);
            Assert.Equal(attack, InGame.attackBtn.ScreenRect);
        });

    static Rect StruckBonus() =>
        InGame
            .Element.Descendants<UiElement>()
            .Single(part => part.Name == "Struck bonus")
            .ScreenRect;

    /// <summary>
    /// A tap on the skill that lacked power brought its offer, and the tap on the attack just after only put the
    /// offer away: twelve times over, nothing struck.
    /// </summary>
    [Fact]
    public void A_tap_on_the_attack_beside_a_skills_offer_puts_it_away_and_strikes() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld()
                .BringTeam((Water, 25))
                .StartTrainerBattle([(Water, 15), (Water, 15)])
                .FightUntilPlayersTurn()
                .Tap("Skill 1")
                .Until("Skill_use_now");
            game.TapAt(InGame.attackBtn.ScreenRect.Center)
                .Until(() => InGame.ShowsStruckBonus, 3, "the strike");
            Assert.False(game.Sees("Skill_use_now"));
        });

    [Fact]
    public void Adverts_buy_a_skill_a_triple_strike_and_a_second_swap() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld()
                .BringTeam((Water, 25), (Grass, 25))
                .StartTrainerBattle([(Water, 15), (Water, 15), (Water, 15), (Water, 15)]);
            // The offer only tells and offers: a tap beside it, over the field, puts it away.
            game.FightUntilPlayersTurn()
                .Tap("Skill 1")
                .Until("Skill_use_now")
                .TapAt(new(Screen.Width / 2, Screen.Height * 0.9f))
                .UntilGone("Skill_use_now")
                .Tap("Skill 1")
                .Tap("Skill_use_now")
                .Until(() => Rounds.curMonster!.isUseSKill);
            Assert.Equal(1.5f, Teams.bonusDamage);

            game.FightUntilPlayersTurn().Tap("Triple damage").Until(() => Teams.bonusDamage == 3);
            game.FightUntilPlayersTurn();
            Assert.Equal(
                ("3/4", false),
                (InGame.txtAmountCrit.Text, InGame.attackAdsBtn.Interactable)
            );

            game.Tap("Swap").Tap("Rindle").Tap("Attack");
            game.FightUntil(() => Battles.IsPlayersTurn && Rounds.curMonster!.Id == Grass);
            game.Tap("Swap").Until(Advert).Tap("Back");
            Assert.Equal("Left: 1", InGame.swapRemain.Text);
        });

    /// <summary>
    /// The player's side showed an outfit's icon beside the opponent's face, and on a slow machine both
    /// names were cut by the screen's edges while they slid in. Each side shows a face, and each name is
    /// whole on every frame that shows it.
    /// </summary>
    [Fact]
    public void The_versus_shows_two_faces_and_two_whole_names() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 40));
            game.StartTrainerBattle([(Grass, 3)]);
            var versus = BattleGui.versusPanel;
            game.Until(() => versus.Object.ActiveInHierarchy);
            Assert.Same(PlayerSkinColor.PlayerFace, versus.playerIcon.Sprite);

            Rect screen = new(Vector2.Zero, Screen.Size);
            for (int frame = 0; versus.Object.ActiveInHierarchy; frame++, game.Frames())
                foreach (var name in new[] { versus.playerNameTxt, versus.enemyNameText })
                    Assert.True(
                        name.Element.Group.Alpha == 0
                            || name.ScreenRect.IsEmpty
                            || screen.Encloses(name.ScreenRect),
                        $"frame {frame}: {name.Text} at {name.ScreenRect}"
                    );
        });

    /// <summary>The hand is a picture, which the driver's sight of words and buttons does not see.</summary>
    internal static bool PickHintShows() =>
        InGame
            .cardPanel.Element.Descendants<UiElement>()
            .Any(part => part.Name == "Pick hint" && part.ActiveInHierarchy);

    /// <summary>
    /// "Choose a Vexlor" alone left a new player waiting, not knowing to tap a card; and the hand came
    /// back in every battle, long after the player had learnt to pick.
    /// </summary>
    [Fact]
    public void A_player_who_picks_no_monster_is_shown_a_card_to_tap() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 40), (Water, 40));
            game.StartTrainerBattle([(Grass, 3)])
                .Until("Line-up")
                .Wait(1)
                .Tap("Battle_ready")
                .Until("Reserve")
                .Wait(1);
            Assert.False(PickHintShows());

            game.Wait(4);
            var hint = InGame
                .cardPanel.Element.Descendants<UiElement>()
                .Single(part => part.Name == "Pick hint");
            Assert.True(hint.ActiveInHierarchy);
            var card = InGame.selections[0].btn.ScreenRect;
            Assert.True(card.Contains(hint.ScreenRect.Center));
            // From the card's middle, the hand lay over its figures, at its foot.
            var pose = new HandPose(
                hint.ScreenRect.Center,
                hint.Angle > 180 ? hint.Angle - 360 : hint.Angle,
                Mirrored: hint.LocalScale.X < 0,
                Flipped: hint.LocalScale.Y < 0
            );
            float side = hint.Descendants<Image>().First().ScreenRect.Width;
            var picture = HandPlacement.Footprint(pose, side, Kit.HandTipShare);
            var figures = InGame
                .selections[0]
                .Element.Descendants<Label>()
                .Where(label =>
                    label.ActiveInHierarchy && label.ScreenRect.Center.Y < card.Center.Y
                )
                .Select(label => label.ScreenRect);
            Assert.All(
                figures,
                words => Assert.False(picture.Overlaps(words), $"{picture} {words}")
            );
            Assert.All(
                InGame.selections.Skip(1),
                other => Assert.False(picture.Overlaps(other.btn.ScreenRect), $"{picture}")
            );
            game.TapAt(hint.ScreenRect.Center).Until(() => !InGame.cardPanel.ActiveInHierarchy);
            Assert.False(hint.ActiveInHierarchy);

            // Learnt: in every battle after, the hand came back over the card's figures.
            game.RunAway();
            game.StartTrainerBattle([(Grass, 3)])
                .Until("Line-up")
                .Wait(1)
                .Tap("Battle_ready")
                .Until("Reserve")
                .Wait(5);
            Assert.False(PickHintShows());
        });

    /// <summary>"Choose a Vexlor" over the line-up's only card waited for a tap at every battle's start.</summary>
    [Fact]
    public void A_lone_monster_goes_out_with_no_card_to_tap() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 40));
            bool reserveShown = false;
            game.StartTrainerBattle([(Grass, 3), (Grass, 3)])
                .Until("Line-up")
                .Wait(1)
                .Tap("Battle_ready")
                .Until(
                    () =>
                    {
                        reserveShown |= InGame.cardPanel.ActiveInHierarchy;
                        return Battles.IsPlayersTurn;
                    },
                    20,
                    "the player's turn"
                );
            Assert.False(reserveShown);
            Assert.Single(Teams.allSelectedPlayerMonster);
            Assert.Empty(Teams.playerIds);
        });

    /// <summary>
    /// Two a side, the commands came back two seconds after a swap was taken by marking whoever's turn it was and
    /// their target; once the round had ended there was no one to mark, and the battle fell over.
    /// </summary>
    [Fact]
    public void Two_a_side_a_swap_taken_as_the_round_ends_brings_the_commands_back() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld()
                .BringTeam((Water, 25), (Fire, 25), (Grass, 25))
                .StartTrainerBattle([(Water, 15), (Water, 15), (Water, 15)], isDouble: true);
            game.FightUntilPlayersTurn().Tap("Swap").Tap("Rindle").Tap("Attack");
            game.Until(() => Rounds.targetMonter is null, 10, "the blow to end");
            InGame.OnClick_BackToAtk();
            Assert.True(InGame.attackPanel.ActiveInHierarchy);
            Assert.False(InGame.cardPanel.ActiveInHierarchy);
        });

    /// <summary>A swap waits for the round's end. A player who saw only the cards close thought the tap lost.</summary>
    [Fact]
    public void A_swap_says_at_once_who_comes_in_and_shows_it_until_it_is_made() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld()
                .BringTeam((Water, 25), (Grass, 25))
                .StartTrainerBattle([(Water, 15), (Water, 15), (Water, 15)]);
            game.FightUntilPlayersTurn().Tap("Swap").Tap("Rindle").Frames(2);
            Assert.True(InGame.swapNotice.ActiveInHierarchy);
            Assert.Contains("Rindle", InGame.swapNotice.Descendants<Label>().Single().Text);

            // The commands come back at once, under the notice, which goes in a moment.
            Assert.True(InGame.attackPanel.ActiveInHierarchy);
            Assert.False(InGame.cardPanel.ActiveInHierarchy);
            Assert.True(
                InGame.swapNotice.ScreenRect.Y >= InGame.attackPanel.ScreenRect.Max.Y,
                "The notice lies over the commands."
            );
            game.Until(() => !InGame.swapNotice.ActiveInHierarchy, 5);
            Assert.True(InGame.swapComing.ActiveInHierarchy);
            Assert.Equal("Coming", InGame.swapRemain.Text);
            // Wider than its button, it began at the screen's very edge.
            var (words, button) = (InGame.swapRemain.ScreenRect, InGame.swapBtn.ScreenRect);
            Assert.InRange(words.X, button.X, button.Max.X);
            Assert.InRange(words.Max.X, button.X, button.Max.X);

            game.Tap("Attack")
                .FightUntil(() => Battles.IsPlayersTurn && Rounds.curMonster!.Id == Grass);
            Assert.False(InGame.swapComing.ActiveInHierarchy);
            Assert.False(InGame.swapRemain.ActiveInHierarchy);
        });

    [Fact]
    public void A_species_is_picked_only_once_while_the_remote_switch_asks_for_that() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Grass, 3));
            FirebaseManager.Instance.checkDuplicateMonsterBattle = 1;
            game.StartTrainerBattle([(Fire, 1)]).Until("Line-up").Wait(1);
            var pick = BattleGui.pickupPanel;

            game.TryTap(pick.monsterCards[0].btn).Wait(0.5f);
            Assert.Equal(
                (1, true),
                (pick.GetPlayerCardCount(), pick.monsterCards[0].disbaleGameobject.ActiveSelf)
            );

            game.TryTap(pick.playerCards[0].btn).Wait(0.5f);
            Assert.DoesNotContain(pick.monsterCards, card => card.IsFilled && card.isDisable);
            game.Tap("Battle_ready")
                .Until(DataConfigManager.Instance.GetLocalize("LineUp_pick_one"));
            Assert.True(BattleGui.pickupPanel.Object.ActiveInHierarchy);
        });

    [Fact]
    public void A_tripled_win_opens_three_of_a_trainers_rare_boxes_and_then_returns() =>
        Playthrough.Once(game =>
        {
            var trainer = FightTrainerWithGift(game, GiftType.Box_Rare);

            game.PlayBattle().Tap("Claim_x3").Until(Advert).UntilGone(Advert).Tap("Continue");
            // The giver speaks first, and the boxes wait in the bag meanwhile.
            game.ReadDialogue().Until("Box_open");
            Assert.False(Battles.IsOn);
            Assert.Equal(3, Hub.guiManager.giftBoxPanel.count);
            game.OpenGiftBox();
            Assert.True(trainer.GiftClaimed);
            Assert.Equal(0, User.Bag.GetItemAmt(ItemIds.EpicBox));
        });

    [Fact]
    public void A_tap_on_a_trainers_box_shows_the_box_at_once_and_continuing_opens_it() =>
        Playthrough.Once(game =>
        {
            var trainer = FightTrainerWithGift(game, GiftType.Box);

            var win = BattleGui.trainerWinPanel;
            game.PlayBattle().Until("Win panel").Wait(2).Tap("box_0").Wait(0.5f);
            Assert.True(win.giftBoxPanel.ActiveInHierarchy);
            Assert.False(win.rewardScreen.ActiveInHierarchy);
            Assert.False(trainer.GiftClaimed);

            // The box goes into the bag, claimed, in the battle's last save: a game closed while the trainer
            // speaks finds it there.
            game.Tap("Continue").Until(() => Meetings.Bark.IsTalking);
            Assert.False(Battles.IsOn);
            Assert.False(Hub.guiManager.giftBoxPanel.Object.ActiveSelf);
            Assert.Equal((true, 1), (trainer.GiftClaimed, User.Bag.GetItemAmt(ItemIds.NormalBox)));
            game.ReadDialogue().Until("Box_open").OpenGiftBox();
            Assert.Equal(0, User.Bag.GetItemAmt(ItemIds.NormalBox));
        });

    static NpcController FightTrainerWithGift(Driver game, GiftType gift)
    {
        const int RamblerHob = 3;
        game.EnterWorld(level: 20);
        var trainer = game.Npc(RamblerHob);
        trainer.giftType = gift;
        game.Approach(trainer).ReadDialogue().Until(() => Battles.IsOn, 5);
        return trainer;
    }

    static (int, int, int, int) WealthAfter(int points, bool isWild, int balls, int times = 1) =>
        (
            User.Food + times * Config.GetBattleFoodReward(points, isWild),
            User.Coin + times * Config.GetBattleCoinReward(points, isWild),
            User.Diamond + times * Config.GetBattleDiamondReward(points, isWild),
            Wealth.Balls + times * balls
        );

    /// <summary>
    /// A result, or an advert break that was due, came straight after the last blow: the fight ended
    /// without a word of who had won. It is said first, over the field, and the advert waits for it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_battle_says_who_won_and_why_before_an_advert_or_its_result(bool wins) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: player =>
                {
                    player.UserData.userQuest.SetCurrentQuestNumber(6);
                    (
                        player.OtherData.CountWinBattleTrainer,
                        player.OtherData.CountLoseBattleTrainer
                    ) = (9, 9);
                })
                .BringTeam(wins ? (Fire, 40) : (Grass, 1));
            game.StartTrainerBattle([wins ? (Grass, 3) : (Fire, 40)]).PlayBattle().Until("Outcome");
            string why = BattleGui.outcome.Element.Descendants<Label>().Last().Text;
            Assert.Equal(
                wins
                    ? "Tamsin has no Vexlor left that can battle."
                    : "None of your Vexlors can battle on.",
                why
            );
            Assert.False(game.Sees(Advert));

            // Nobody's plate is left over the words that end the fight, nor over the winners.
            game.Wait(0.5f);
            Assert.DoesNotContain(
                Teams.GetSelectedMonster(),
                monster => monster.monsterCanvas.Object.ActiveInHierarchy
            );

            game.Until(Advert).UntilGone(Advert);
            Assert.False(game.Sees("Outcome"));
            game.Until(wins ? "Win panel" : "Defeat panel")
                .Wait(1.5f)
                .Tap(wins ? "Continue" : "Battle_home")
                .UntilWalking();
        });

    /// <summary>Counted up from one, the amounts read "1" under "Claimed" when a player first looked.</summary>
    [Fact]
    public void A_win_shows_what_it_paid_from_its_first_frame() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 40));
            var before = Wealth;
            game.StartTrainerBattle([(Grass, 3)])
                .PlayBattle()
                .Until(() => BattleGui.trainerWinPanel.Object.ActiveInHierarchy);
            var (panel, after) = (BattleGui.trainerWinPanel, Wealth);
            Assert.Equal(
                ($"{after.Food - before.Food}", $"{after.Coin - before.Coin}"),
                (panel.foodRwd.countTxt.Text, panel.coinRwd.countTxt.Text)
            );
            game.Wait(1).Tap("Continue").UntilWalking();
        });

    /// <summary>
    /// A Rindle that one crushing blow took from nearly whole health left without a word, and the
    /// player thought it lost to a fault. Whoever faints is said to, as the blow itself is.
    /// </summary>
    [Fact]
    public void A_monster_that_faints_is_said_to_have_fainted() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Grass, 18), (Water, 14));
            game.StartTrainerBattle([(4, 11), (5, 12)]).Until("Line-up");
            bool said = false;
            game.FightUntil(() =>
            {
                said |= InGame
                    .barkUI.Element.Descendants<Label>()
                    .Any(line =>
                        line.ActiveInHierarchy && line.Text.EndsWith("can't battle any more!")
                    );
                return said || Battles.IsDecided;
            });
            Assert.True(said);
        });

    /// <summary>Felled while the camera looked at the foes' side, a monster was gone when the view came back.</summary>
    [Fact]
    public void A_monster_that_faints_out_of_the_picture_is_brought_into_it() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Grass, 30), (Water, 30));
            game.StartTrainerBattle([(Fire, 30), (Fire, 30)], isDouble: true)
                .FightUntilPlayersTurn();
            Director.EnemyThrowBallCamera(0);
            game.Frames(3);
            var unseen = Teams.allSelectedPlayerMonster.Find(monster =>
                !SteadySize.IsInSight(monster.Object.Position + Vector3.UnitY * monster.Height / 2)
            );
            Assert.NotNull(unseen);

            unseen.ChangeCurHP(-unseen.healthStat * 2);
            game.Wait(0.6f);
            Assert.True(
                SteadySize.IsInSight(unseen.Object.Position + Vector3.UnitY * unseen.Height / 2),
                $"{unseen.MonsterName} fell out of the picture, in {Director.Current}"
            );
        });

    /// <summary>
    /// The foe's special attack, doubled and always critical, felled a Rindle at half health from a
    /// foe all but beaten, and came unnamed: the player thought the battle had ended wrongly.
    /// </summary>
    [Fact]
    public void The_foes_special_attack_is_named_before_it_lands() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Grass, 18));
            game.StartTrainerBattle([(Puffwren, 13)]).Until("Line-up");
            bool said = false;
            game.FightUntil(() =>
            {
                foreach (var monster in Teams.GetSelectedMonster())
                    monster.chealth = monster.healthStat = 1e6f;
                said |= InGame
                    .barkUI.Element.Descendants<Label>()
                    .Any(line =>
                        line.ActiveInHierarchy
                        && line.Text.EndsWith("puts all its strength into one blow!")
                    );
                bool struck =
                    Rounds.curMonster is { IsEnemy: true, IsActing: true }
                    && Teams.bonusDamage == AttackBonus.EnemySpecial;
                Assert.True(said || !struck, "The foe's special attack landed unnamed.");
                return struck;
            });
        });
}
