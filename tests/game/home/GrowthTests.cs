namespace Vexlor.Game.Tests;

public class GrowthTests
{
    static UserDataRuntime Player => DataRuntimeManager.Instance.UserData;
    static UserMonsterDataRuntime Starter => Player.GetUnlockedMonter(20)!;
    static MonsterDataConfig Species => DataConfigManager.Instance.GetMonsterDataConfig(Starter.id);

    [Fact]
    public void Feeding_and_evolving_charge_the_listed_prices_once_and_survive_a_restart()
    {
        using var playthrough = new Playthrough();
        playthrough.Launch(game =>
        {
            game.EnterWorld();
            SetFood(Species.foods[4..7].Sum());
            game.Tap("Menu_Monsters").Tap("Max toggle").Tap("Feed button");
            Assert.Equal((7, 0), (Starter.level, Player.Food));

            // The second meal only fills the bar: the evolution is the level.
            SetFood(Species.foods[7..9].Sum() + 5);
            Player.AddCoin(Species.evol1[2] * 3 - Player.Coin, "");
            game.Tap("Feed button")
                .Tap("Feed button")
                .DoubleTap("Upgrade_evolve")
                .Tap("Next")
                .Wait(1);
            Assert.Equal(0.3f, AudioManager.Instance.audioSourceBG.Volume, 0.01f);
            Assert.True(game.Sees(Species.names[1]));
        });
        playthrough.Launch(game =>
        {
            game.EnterWorld();
            Assert.Equal(
                (9, 0, 5, Species.evol1[2] * 2),
                (Starter.level, Starter.progress, Player.Food, Player.Coin)
            );
        });
    }

    [Fact]
    public void The_price_beside_feed_is_what_a_tap_spends_and_the_evolve_button_waits_for_a_pause() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            int threeLevels = Species.foods[4..7].Sum();
            SetFood(threeLevels + Species.foods[7] - 1);
            game.Tap("Menu_Monsters").Until(() => ShowsPrice(game, Species.foods[4]));
            Assert.False(game.Sees("Feeds to"));
            game.Tap("Max toggle").Until(() => ShowsPrice(game, threeLevels));
            Assert.Contains("up to Lv.8", game.Texts);
            game.Tap("Feed button");
            Assert.Equal((7, Species.foods[7] - 1), (Starter.level, Player.Food));
            Assert.True(ShowsPrice(game, Species.foods[7]));
            Assert.False(game.Sees("Feeds to"));

            // Fed up to the evolution, where its button takes the feed button's place.
            SetFood(Species.foods[7..9].Sum());
            Player.AddCoin(Species.evol1[2] - Player.Coin, "");
            var feed = UiQuery
                .Controls()
                .Find(item => item.Name == "Feed button")!
                .ScreenRect.Center;
            game.TapAt(feed).Wait(0.2f).TapAt(feed);
            Assert.True(game.Sees("Upgrade_evolve"));
            for (int tap = 0; tap < 4; tap++)
                game.Wait(0.3f).TapAt(feed);
            Assert.Equal((8, Species.evol1[2]), (Starter.level, Player.Coin));

            // Nor does one more after a breath, still meant for Feed: a costly step waits for a real pause.
            game.Wait(0.9f).TapAt(feed);
            Assert.Equal((8, Species.evol1[2]), (Starter.level, Player.Coin));

            game.Tap("Upgrade_evolve").Tap("Next");
            Assert.Equal((9, 0), (Starter.level, Player.Coin));
        });

    /// <summary>
    /// Led through the feeding tap by tap at a steady pace, a player read "It's ready! Tap Evolve." and tapped
    /// Evolve, and nothing happened for ten seconds: the lesson took its own steps for a player tapping on.
    /// </summary>
    [Fact]
    public void A_player_who_follows_the_lessons_steps_at_their_own_pace_is_answered_at_each() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            SetFood(1000);
            Player.AddCoin(1000, "");
            var gui = GuiManager.Current;
            gui.bottomPanel.ShowTutEvo();
            var lesson = gui.tutBase;
            for (int tap = 0; tap < 30 && lesson.targetButton?.Name != "Upgrade_evolve"; tap++)
            {
                if (lesson.targetButton is { } step)
                    game.TapAt(step.ScreenRect.Center);
                game.Wait(2.5f);
            }
            Assert.Equal("Upgrade_evolve", lesson.targetButton?.Name);

            // A look at the note, and a tap.
            game.Wait(1.2f).TapAt(lesson.targetButton!.ScreenRect.Center).Wait(0.5f);
            Assert.True(
                gui.upgradeDisplayPanel.Object.ActiveSelf,
                "The tap on Evolve went unheard."
            );
        });

    /// <summary>"It's ready! Tap Evolve." stood over a faint Evolve, still settling, which read as not yet to be pressed.</summary>
    [Fact]
    public void Tap_Evolve_is_said_once_the_evolve_button_takes_taps() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            SetFood(Species.foods[4..9].Sum());
            Player.AddCoin(Species.evol1[2] - Player.Coin, "");
            game.Tap("Menu_Monsters").Tap("Max toggle").Tap("Feed button");
            string ready = DataConfigManager.Instance.GetLocalize("Tut_evolve");
            game.Until(
                () =>
                {
                    if (!game.Sees(ready))
                        return false;
                    var evolve = (Button)
                        UiQuery
                            .Visible<Button>(button => button.Name == "Upgrade_evolve")
                            .Single()
                            .Element;
                    Assert.True(evolve.AcceptsInput && evolve.Group.Alpha == 1);
                    return true;
                },
                what: "\"Tap Evolve\""
            );
        });

    [Fact]
    public void A_grey_evolve_button_says_that_coins_are_short_and_takes_nothing() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            SetFood(Species.foods[4..9].Sum());
            Player.AddCoin(Species.evol1[2] - 1 - Player.Coin, "");
            // The last of the meals buys no level of its own, and the price says where it goes.
            game.Tap("Menu_Monsters").Tap("Max toggle");
            Assert.Contains("up to Lv.9, ready to evolve", game.Texts);
            game.Tap("Feed button").Wait(0.3f);
            Assert.Contains("It's ready to evolve. Coins still needed: 1", game.Texts);
            Assert.DoesNotContain("It's ready! Tap Evolve.", game.Texts);
            game.Wait(0.9f).Tap("Upgrade_evolve").Until("Not enough coins!");
            Assert.Equal((8, Species.evol1[2] - 1), (Starter.level, Player.Coin));
        });

    [Fact]
    public void A_meal_counts_the_stats_up_at_once_and_one_that_only_fills_up_to_the_evolution_cheers_no_level() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            SetFood(Species.foods[4..7].Sum());
            game.Tap("Menu_Monsters").Tap("Max toggle").Tap("Feed button");
            string[] wholeGains =
            [
                .. ShownStat.All.Select(stat => $"+{stat.Of(Starter, 7) - stat.Of(Starter, 4)}"),
            ];
            Assert.DoesNotContain("+1", wholeGains);

            // Counted up within a second, beside the level and power that change at once, and the whole
            // gains beside them a moment longer.
            float waited = 0;
            foreach (float seconds in new[] { 0.5f, 1.2f, 1.9f })
            {
                game.Wait(seconds - waited);
                waited = seconds;
                Assert.Equal(wholeGains.Order(), Gains(game).Order());
            }
            Assert.Subset(game.Texts.ToHashSet(), ShownStats(7));
            game.Wait(1);
            Assert.Empty(Gains(game));

            // The meal before the evolution fills the monster up to it and buys no level yet: the badge,
            // which shook for the level before, stays still, and the stats stay at the level it stands at.
            SetFood(Species.foods[7..9].Sum());
            game.Tap("Feed button").Wait(1.2f);
            Assert.Subset(game.Texts.ToHashSet(), ShownStats(8));
            // Its price says beforehand what it buys.
            Assert.Contains("readies it to evolve", game.Texts);
            game.Tap("Feed button").Wait(0.2f);
            Assert.Equal((8, Species.foods[8]), (Starter.level, Starter.progress));
            var badge = UiQuery.Visible<UiElement>(item => item.Name == "Level badge").Single();
            Assert.Equal(
                1,
                Math.Abs(Quaternion.Dot(badge.Element.LocalRotation, Quaternion.Identity)),
                4
            );
            Assert.Subset(game.Texts.ToHashSet(), ShownStats(8));
            Assert.Contains($"{Starter.level + 1}", game.Texts);
        });

    static HashSet<string> ShownStats(int level) =>
        [
            .. ShownStat.All.Select(stat =>
                GameplaySceneManager.FormatNumber(stat.Of(Starter, level))
            ),
        ];

    static IEnumerable<string> Gains(Driver game) => game.Texts.Where(text => text.StartsWith('+'));

    [Fact]
    public void A_long_press_feeds_until_the_next_tap_and_an_advert_stands_in_for_missing_food() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 10);
            SetFood(10_000);
            game.Tap("Menu_Monsters").Hold("Feed button", 2.2f);
            Assert.Equal(11, Starter.level);
            game.Wait(1.4f).Tap("Feed button").Wait(2);
            Assert.Equal(13, Starter.level);

            // The next tap of a player feeding on lands where the feed button stood, and starts no advert;
            // the cost keeps its place, and the advert stands in the feed button's.
            var feed = UiQuery.Labels().First(label => label.Text == "Feed").ScreenRect.Center;
            float CostAt() =>
                UiQuery
                    .Labels()
                    .Single(label =>
                        label.Text.Contains('/')
                        && Math.Abs(label.ScreenRect.Center.Y - feed.Y) < 40
                    )
                    .ScreenRect.Center.X;
            float cost = CostAt();
            SetFood(1);
            game.Wait(2).TapAt(feed).Wait(2);
            Assert.Equal(13, Starter.level);
            Assert.False(game.Sees("Advert stand-in"));
            Assert.Equal(cost, CostAt(), 1f);
            var advert = UiQuery.Labels().Single(label => label.Name == "Upgrade_by_advert");
            Assert.True(
                Math.Abs(advert.ScreenRect.Center.X - feed.X) < advert.ScreenRect.Width,
                $"The advert at {advert.ScreenRect} is not where Feed was, at {feed}."
            );

            game.DoubleTap("Upgrade_by_advert").Until(() => Starter.level > 13).Wait(5);
            Assert.Equal((14, 1), (Starter.level, Player.Food));
            Assert.Contains(game.Texts, text => text.StartsWith("Time remaining: 2"));
        });

    [Fact]
    public void The_tutorials_lead_to_a_level_and_an_evolution_and_let_go_when_the_food_runs_out() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var gui = GuiManager.Current;
            bool wasFed = false;
            SetFood(Species.foods[4..6].Sum());
            gui.bottomPanel.ShowTutUpgrade(() =>
                gui.UpgradeScreen.ShowTutUpgrade(() => wasFed = true)
            );
            // The note that says to tap the partner lies clear of the partner on its stage.
            game.TapHand().Until("Tut_choose_monster").Wait(1);
            var note = UiQuery
                .Labels()
                .Single(label => label.Name == "Tut_choose_monster")
                .ScreenRect;
            Assert.DoesNotContain(StageImage.OnScreen(), stage => stage.Overlaps(note));
            game.TapHand().TapHand().Tap("Back").Until("Menu_Monsters");
            Assert.Equal((true, 5), (wasFed, Starter.level));

            gui.bottomPanel.ShowTutEvo();
            // The evolution's lesson says its own words on the card, not the feeding lesson's again.
            game.TapHand().Until("Tut_choose_evolving");
            Assert.DoesNotContain("Here are your Vexlors. Tap your partner.", game.Texts);
            game.TapHand().TapHand().Tap("Back").Until("Menu_Monsters");
            Assert.Equal(6, Starter.level);

            SetFood(1000);
            Player.AddCoin(1000, "");
            gui.bottomPanel.ShowTutEvo();
            while (Starter.level < 9)
                game.TapHand();
            game.Tap("Next").Tap("Back");
        });

    [Fact]
    public void The_red_dots_ask_for_the_levels_own_currency_and_go_out_at_the_cap() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            (Species.foods[4], Species.coins[4]) = (0, 50);
            bool IsLit(int food, int coins)
            {
                Player.AddCoin(coins - Player.Coin, "");
                SetFood(food);
                return DataRuntimeManager.Instance.OtherData.NotifyUpgrade;
            }

            Assert.Equal([false, true], [IsLit(food: 9999, coins: 49), IsLit(food: 0, coins: 50)]);
            game.Tap("Menu_Monsters").Tap("Feed button");
            Assert.Equal((5, 0), (Starter.level, Player.Coin));

            Starter.level = GrowthRules.LevelCap(Starter) - 1;
            Assert.False(IsLit(food: 9999, coins: 9999));
        });

    static bool ShowsPrice(Driver game, int amount) =>
        game.Texts.Any(text => text.EndsWith($"{Player.Food}/{amount}"));

    static void SetFood(int amount) => Player.AddFood(amount - Player.Food, "");
}
