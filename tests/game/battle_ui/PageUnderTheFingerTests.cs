using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Tests.BattleUI;

/// <summary>A page that comes on where the fight's buttons were, under a finger meant for them.</summary>
public class PageUnderTheFingerTests
{
    /// <summary>One who paused, then tapped the attack once as the catch page came on, threw a ball unseen.</summary>
    [Fact]
    public void A_single_late_tap_at_the_attack_throws_no_ball_as_the_catch_page_comes_on() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 20);
            game.StartWildBattle(SpeciesIds.WaterStarter, 3).FightUntilPlayersTurn().Wait(1);
            var attack = InGame.attackBtn.Element.ScreenRect.Center;
            game.PlayBattle().Until("Normal ball").Wait(1);

            // The page wakes whole: "Release" awake before the balls let a monster go that a player
            // who taps the first thing that answers had come to catch.
            Assert.False(game.CanTap("Release"));
            game.TapAt(attack).Wait(0.5f);
            Assert.Equal(0, Hub.battleState.ballCount);

            game.Tap("Normal ball").Until(() => Hub.battleState.ballCount == 1);
        });

    /// <summary>
    /// One who tapped the attack every two seconds as the foe fell woke the catch page in the end, and the
    /// tap that woke it threw the ball that stood where the attack had been.
    /// </summary>
    [Fact]
    public void A_steady_beat_at_the_attack_never_throws_a_ball() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 20);
            game.StartWildBattle(SpeciesIds.WaterStarter, 3).FightUntilPlayersTurn().Wait(1);
            var attack = InGame.attackBtn.Element.ScreenRect;
            game.PlayBattle().Until("Normal ball");

            var panel = BattleGui.catchPanel;
            foreach (var ball in new[] { panel.epicBall, panel.speciaBall, panel.normalBall })
                Assert.False(ball.button.ScreenRect.Overlaps(attack), ball.button.Name);
            for (int tap = 0; tap < 12; tap++)
                game.TapAt(attack.Center).Wait(2);
            Assert.Equal(0, Hub.battleState.ballCount);
            Assert.True(panel.panel2.ActiveInHierarchy);
        });
}
