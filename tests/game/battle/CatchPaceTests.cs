using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Vexlor.Game.Tests.Battle;

public class CatchPaceTests
{
    /// <summary>
    /// After a miss the ball just thrown takes the next tap as the balls come back, and PageUp ticks Fast throw,
    /// which hurries the throw. Each throw held the player eight to ten seconds, the keys' speed or not: the
    /// balls came back deaf for a second and a half, and refused the tap on the ball thrown last.
    /// </summary>
    [Fact]
    public void After_a_miss_the_ball_takes_the_next_tap_and_PageUp_hurries_the_throw() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(
                level: 20,
                prepare: data => data.UserData.Bag.AddItem(ItemIds.SproutBall, 3)
            );
            game.StartWildBattle(SpeciesIds.WaterStarter, 0);
            var ball = MonsterCatchRateConfig.Instance.monsterNormalRate.normalBall;
            (ball.rateFirstCactch[0], ball.bonusRate[0]) = (-100, 0);
            game.PlayBattle().Tap("Normal ball");

            float ThrowAgain()
            {
                game.Until(() => BattleGui.catchPanel.panel2.ActiveInHierarchy, seconds: 15);
                float began = Time.RealSeconds;
                int thrown = Hub.battleState.ballCount;
                game.Tap("Normal ball", seconds: 0.5f);
                Assert.Equal(thrown + 1, Hub.battleState.ballCount);
                game.Until(() => BattleGui.catchPanel.panel2.ActiveInHierarchy, seconds: 15);
                return Time.RealSeconds - began;
            }

            Assert.InRange(ThrowAgain(), 6, 8);
            game.Press(Key.PageUp);
            Assert.True(BattleGui.catchPanel.checkSpeedUp.ActiveSelf);
            Assert.InRange(ThrowAgain(), 2, 3.5f);

            game.Press(Key.PageDown);
            Assert.False(BattleGui.catchPanel.checkSpeedUp.ActiveSelf);
            (ball.rateFirstCactch[0], ball.bonusRate[0]) = (100, 0);
            game.LeaveBattle(catches: true);
        });
}
