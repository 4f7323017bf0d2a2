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

    /// <summary>
    /// A foe that fell kept its lit card, ringed as the one in play, until the next round; and its
    /// banner named it in the player's colour, as if one of the player's own had fallen.
    /// </summary>
    [Fact]
    public void A_foe_that_falls_is_shown_fallen_at_once_and_named_as_a_foe() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 60));
            game.StartTrainerBattle([(Grass, 2), (Grass, 3)]);
            Vexlor.Game.BattleUI.Notify? banner = null;
            game.FightUntil(() =>
                (
                    banner = InGame.barkUI.notifyQueue.Find(notice =>
                        notice.text.Text.Contains("can't battle")
                    )
                )
                    is not null
            );

            Assert.Contains("<color=red>", banner!.text.Text);
            var fallen = Teams.enemyIds.Single(entry =>
                !Teams.enemyIds2.Contains(entry)
                && !Teams.allSelectedEnemyMonster.Exists(foe => foe.uniqueID == entry.uniqueID)
            );
            var card = InGame.GetEnemyCardElement(fallen.uniqueID)!;
            Assert.Equal(EnemyCardElement.Fainted, card.id);
            Assert.False(card.selectedPanel.ActiveSelf);
        });
}
