using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Tests.BattleUI;

public class PickHintTests
{
    /// <summary>
    /// A player who has learnt the cards and taps where the attack stands, as at every battle's start, is
    /// shown the card to tap at once, the cards shaken; with two in the line-up, "Choose a Vexlor" took their
    /// taps there for half a minute with nothing seen.
    /// </summary>
    [Fact]
    public void A_tap_that_nothing_takes_on_Choose_a_Vexlor_points_at_a_card() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: data =>
                    data.OtherData.CountWinBattleTrainer = data.OtherData.CountWinBattleMonster = 3
                )
                .BringTeam((SpeciesIds.FireStarter, 40), (SpeciesIds.WaterStarter, 40));
            game.StartTrainerBattle([(SpeciesIds.GrassStarter, 3)])
                .Until("Line-up")
                .Wait(1)
                .Tap("Battle_ready")
                .Until("Reserve")
                .Wait(5);
            Assert.False(BattleLineUpTests.PickHintShows());

            var dock = InGame.cardPanel.ScreenRect;
            var attackPlace = new Vector2(
                dock.Max.X - dock.Width * 0.1f,
                dock.Min.Y + dock.Height * 0.3f
            );
            Assert.Null(UiQuery.TapTargetAt(attackPlace));
            game.TapAt(attackPlace).Frames(3);
            Assert.True(BattleLineUpTests.PickHintShows());
            Assert.NotEqual(0, InGame.cardRoot.Angle);

            game.TapAt(InGame.selections[0].btn.ScreenRect.Center)
                .Until(() => !InGame.cardPanel.ActiveInHierarchy);
            Assert.Equal(0, InGame.cardRoot.Angle);
        });
}
