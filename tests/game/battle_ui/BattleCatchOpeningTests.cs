using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.Tests.BattleUI.BattleFixtures;

namespace Vexlor.Game.Tests.BattleUI;

/// <summary>From a wild Vexlor's fall to the catch page.</summary>
public class BattleCatchOpeningTests
{
    /// <summary>
    /// A wild Vexlor's fall went unsaid: ATTACK stood greyed while the trainer stepped up, and then the player's
    /// Vexlor went in a puff with the wild one standing, which read as a ball that it had broken out of, thrown with
    /// no tap, and the page came back with the same counts. The end is said over the field until the page comes,
    /// and no ball goes before a tap, though Keep throwing is on with a ball remembered from the battle before.
    /// </summary>
    [Fact]
    public void A_wild_Vexlors_fall_is_said_over_the_field_and_no_ball_goes_untapped() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(
                level: 20,
                prepare: saved => saved.UserData.Bag.AddItem(ItemIds.SproutBall, 3)
            );
            Preferences.SetInt("activeAutoCatch", 1);
            BattleGui.catchPanel.SelectBallAuto(0);

            game.StartWildBattle(Water, 3).PlayBattle();
            Assert.False(InGame.attackPanel.ActiveInHierarchy);
            game.Until("Mermew is worn out. Now you can catch it!", seconds: 2);
            Assert.False(BattleGui.catchPanel.Object.ActiveInHierarchy);

            game.Until("Catch panel");
            Assert.False(game.Sees("Outcome"));
            game.Wait(3);
            Assert.Equal((0, 3), (Hub.battleState.ballCount, Wealth.Balls));
            // Catch sends the remembered ball by itself.
            game.Tap("Catch").Until(() => Hub.battleState.ballCount == 1, seconds: 3);
        });
}
