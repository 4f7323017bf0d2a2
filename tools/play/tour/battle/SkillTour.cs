/*
 * Plays one double battle and shoots skills as they are offered and cast, then the state of the
 * field at the end. The monsters on the field first get far more health, so that the battle
 * outlasts the four casts. Each pass then fills the mana of the monster whose turn it is, taps the
 * skill and fights on to the player's next turn, which the following pass needs in order to find
 * its user.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Play;

/// <summary>Skills as they are chosen, cast and felt, against a foe that can take them all.</summary>
public sealed class SkillTour : ITour
{
    const int Level = 44;
    const float HealthBoost = 8;

    public void Run(Driver game)
    {
        game.EnterWorld()
            .BringTeam((SpeciesIds.FireStarter, Level), (SpeciesIds.GrassStarter, Level))
            .StartTrainerBattle(
                [(SpeciesIds.GrassStarter, Level), (SpeciesIds.WaterStarter, Level)],
                isDouble: true
            )
            .FightUntilPlayersTurn();
        foreach (var monster in Teams.GetSelectedMonster())
        {
            // The full health is raised first and half of it becomes the current health: 100 turns
            // into 800 with 400 left, so both harm and healing can show on the bar.
            monster.chealth = (monster.healthStat *= HealthBoost) / 2;
            monster.RefreshHealthBar();
        }

        // The flag picks the skill and not the monster: the user is read from the battle in each
        // pass.
        foreach (bool isFirst in new[] { true, true, false, false })
        {
            var user = Rounds.curMonster!;
            var skill = isFirst ? user.skill1 : user.skill2;
            string name = $"skill_{skill.skillID}";
            user.SetMana(MonsterController.maxMana);
            InGame.SetLockingStatus(true, true, user.skillID_1, user.skillID_2);
            game.Wait(0.6f).Shot($"{name}_offered");

            game.TryTap((isFirst ? InGame.skill1Panel : InGame.skill2Panel).btn);
            game.Until(() => user.isSpecialAtk).Wait(0.6f).Shot($"{name}_cast");
            game.FightUntilPlayersTurn();
        }
        game.Wait(0.6f).Shot("statuses");
    }
}
