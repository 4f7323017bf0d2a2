using static BattleNS.TurnBasedManager.BattleState;
using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.Tests.BattleUI.BattleFixtures;

namespace Vexlor.Game.Tests.BattleUI;

/// <summary>The battle's result, the taps about it, and the way back to the world.</summary>
public class BattleEndTests
{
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
    public void Get_stronger_after_a_loss_ends_on_the_vexlor_screen_once_the_world_is_back() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 20);
            Flags.ShowUpgradeBtn = true;
            game.StartTrainerBattle([(Fire, 90)]).PlayBattle().Tap("Battle_get_stronger");
            game.UntilWalking().Until("Upgrade screen");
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
}
