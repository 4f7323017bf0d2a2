using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.Tests.BattleUI.BattleFixtures;

namespace Vexlor.Game.Tests.BattleUI;

/// <summary>What the narration says of the blows, the faints and the end.</summary>
public class BattleNarrationTests
{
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
