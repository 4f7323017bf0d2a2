/*
 * Plays two double battles against the same Champions: one is left through the pause menu, the
 * other lost with a weak team. Between the battles the tour waits until the player is walking
 * again, since the second one starts from the world.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Play;

/// <summary>A double battle that is fled, and one that is lost.</summary>
sealed class DoubleBattleTour : ITour
{
    static readonly (int, int)[] Champions = [(15, 24), (21, 24), (18, 24)];

    public void Run(Driver game)
    {
        game.EnterWorld()
            .BringTeam(
                (SpeciesIds.GrassStarter, 26),
                (SpeciesIds.WaterStarter, 25),
                (SpeciesIds.FireStarter, 12)
            );
        game.StartTrainerBattle(Champions, isDouble: true).FightUntilPlayersTurn();
        game.Tap("Change target").Tap("Battle speed").Wait(0.6f).Shot("battle-double");

        // Two of the longer lines that a double battle says, beside the foe's team.
        game.SayTwoLongLines().Wait(0.5f).Shot("battle-double-narration");

        // A sweeping skill's critical hits, at both foes at once.
        foreach (int hit in new[] { 1234, 56789 })
        {
            // Health is put back to a million before each hit, so the first hit's damage does not
            // carry into the second, and dodging is off so that neither number is lost to a miss.
            foreach (var foe in Teams.allSelectedEnemyMonster)
            {
                foe.chealth = foe.healthStat = 1_000_000;
                foe.canDodge = false;
                foe.GetDamage(hit, couterValue: 1, isCrit: true, sourceMonster: null);
            }
            // The pause stands outside the inner loop: all the selected foes take one hit
            // together, and the next hit follows 0.14 seconds later.
            game.Wait(0.14f);
        }
        game.Wait(0.2f).Shot("battle-double-sweep").Wait(1);
        game.Tap("Pause").Wait(0.6f).Shot("battle-pause").Tap("Run_away").UntilWalking();

        // Two monsters at 3 replace the stronger team, because the waits for the defeat panel
        // below are met only by a loss.
        game.BringTeam((SpeciesIds.WaterStarter, 3), (SpeciesIds.FireStarter, 3));
        ZelGuiManager.Instance.hideMonsterCard = true;
        game.StartTrainerBattle(Champions, isDouble: true)
            .Until("Line-up")
            .Wait(1)
            .Shot("battle-line-up-hidden")
            .PlayBattle();
        game.Until("Outcome").Wait(0.8f).Shot("battle-lost");
        game.Until("Defeat panel")
            .Wait(1.2f)
            .Shot("battle-defeat")
            .Tap("Battle_home")
            .UntilWalking();
    }
}
