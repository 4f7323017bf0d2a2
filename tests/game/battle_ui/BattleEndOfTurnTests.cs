using Vexlor.Content;
using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.Tests.BattleUI.BattleFixtures;

namespace Vexlor.Game.Tests.BattleUI;

/// <summary>A battle decided by a status as a turn begins or ends, and not by a blow.</summary>
public class BattleEndOfTurnTests
{
    /// <summary>
    /// Posy's last Vexlor fell to its burn as its turn began, and the field stood on for seconds, ATTACK and a
    /// skill still up, while the round's lines were read out before the battle's end. The dock goes as it falls,
    /// and the end comes once the fall has played, a burn's as a turn begins or poison's as it ends.
    /// </summary>
    [Theory]
    [InlineData(StatusKind.Burn)]
    [InlineData(StatusKind.Poison)]
    public void The_end_comes_as_a_last_foe_felled_by_its_burn_or_poison_has_fallen(
        StatusKind felling
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 40));
            game.StartTrainerBattle([(Grass, 20)]).FightUntilPlayersTurn();
            var (mine, foe) = (Teams.allSelectedPlayerMonster[0], Teams.allSelectedEnemyMonster[0]);
            // No blow can fell it, and a burn or poison of its whole health a turn does.
            foe.chealth = foe.healthStat = foe.OriginStats[Stat.health] = 1_000_000;
            BattleSkillSystem.AddFunction(mine, [foe], Mat.Skill(felling, 100, turns: 3));

            game.FightUntil(() => !foe.stillAlive, usesSkills: false);
            float fellAt = Time.Seconds;
            Assert.Equal(foe, Rounds.curMonster);
            Assert.False(InGame.attackPanel.ActiveInHierarchy);
            // A status or a passive has its say as the turn goes on.
            game.Wait(1);
            InGame.barkUI.Show("monsterTurn", null, "Zuku");
            game.Until("Outcome");
            float after = Time.Seconds - fellAt;
            Assert.True(after < 2.5f, $"The end came {after} s after the last foe fell");
        });
}
