using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Tests.BattleUI;

/// <summary>The figures that a battle's cards give, set beside those that its monsters fight with.</summary>
public class BattleFiguresTests
{
    const int Grass = SpeciesIds.GrassStarter;
    const int Fire = SpeciesIds.FireStarter;

    static (string Attack, string Health) Figures(Zel.MonsterCardBase card) =>
        (
            RichText.Strip(card.attackStatText.Text).Trim(),
            RichText.Strip(card.healthStatText.Text).Trim()
        );

    /// <summary>
    /// The reserve's cards gave the table's figures, while the line-up's cards and the plates on the
    /// field counted the team's bonus in: three numbers for one monster.
    /// </summary>
    [Fact]
    public void A_monster_has_one_attack_and_health_on_the_line_up_the_reserve_and_the_field() =>
        Playthrough.Once(game =>
        {
            // Three of one element earn the line-up a bonus to attack and health.
            game.EnterWorld().BringTeam((Grass, 20), (Grass, 22), (Grass, 24));
            game.StartTrainerBattle([(Fire, 3)]).Until("Line-up").Wait(1);
            var lineUp = BattleGui
                .pickupPanel.playerCards.Where(card => card.IsFilled)
                .ToDictionary(card => card.uniqueId, Figures);
            Assert.Equal(3, lineUp.Count);
            var bonus = Teams.GetMonsterTeamColorBonus(isPlayerMonster: true);
            Assert.True(bonus.X > 0 && bonus.Y > 0, $"{bonus}");

            game.Tap("Battle_ready").Until("Reserve").Wait(1);
            Assert.Equal(
                lineUp.OrderBy(entry => entry.Key),
                InGame
                    .selections.ToDictionary(card => card.uniqueId, Figures)
                    .OrderBy(entry => entry.Key)
            );

            game.TapAt(InGame.selections[0].btn.ScreenRect.Center)
                .Until(() => Teams.allSelectedPlayerMonster.Count > 0)
                .Wait(0.5f);
            var fielded = Teams.allSelectedPlayerMonster[0];
            Assert.Equal(
                lineUp[fielded.uniqueID],
                ($"{(int)fielded.attackStat}", $"{(int)fielded.chealth}")
            );
        });
}
