using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Play;

/// <summary>A wild battle with a throw that fails and one that catches, then another whose monster is let go.</summary>
sealed class WildBattleTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterWorld(
            level: 26,
            prepare: player =>
            {
                player.UserData.Bag.AddItem(ItemIds.SproutBall, 5);
                player.UserData.Bag.AddItem(ItemIds.WingBall, 2);
            }
        );

        game.StartWildBattle(SpeciesIds.FireStarter, 6).Wait(1.4f).Shot("battle-wild-versus");
        game.Until("Line-up").Wait(1).Shot("battle-wild-line-up");
        game.FightUntilPlayersTurn().Wait(0.6f).Shot("battle-wild-turn");
        game.PlayBattle().Until("Outcome").Wait(0.8f).Shot("battle-wild-won");
        game.Until("Catch panel").Wait(1.5f).Shot("battle-catch");
        game.Tap("Skill button skill1").Wait(0.6f).Shot("battle-skill-popup").Tap("Close");
        game.Tap("Catch").Wait(0.6f).Shot("battle-catch-balls");

        game.Throw("Normal ball", catches: false).Wait(1).Shot("battle-catch-missed");
        game.Throw("Special ball", catches: true).Wait(1.6f).Shot("battle-caught");
        game.Tap("Claim_x3")
            .Until("Advert stand-in")
            .UntilGone("Advert stand-in")
            .Wait(0.4f)
            .Shot("battle-caught-tripled")
            .Tap("Continue")
            .UntilWalking();

        game.StartWildBattle(SpeciesIds.WaterStarter, 2)
            .PlayBattle()
            .Tap("Release")
            .Wait(1.6f)
            .Shot("battle-released");

        // The other ending of a wild battle, which waits for taps.
        BattleGui.trainerWinPanel.SetActive(false);
        BattleGui.monsterWinPanel.SetActive(true);
        game.Wait(1).Shot("battle-wild-rewards");
        BattleGui.monsterWinPanel.Show(Teams.enemyDataConfig);
        game.Wait(1).Shot("battle-wild-added").Tap("Add_to_dex").Tap("Continue").UntilWalking();

        // One that chased the player down cannot be run from, and its line-up says so over Run away.
        game.StartWildBattle(SpeciesIds.GrassStarter, 2, canRun: false)
            .Until("Line-up")
            .Wait(1)
            .Shot("battle-wild-chased")
            .PlayBattle()
            .LeaveBattle()
            .UntilWalking();
    }
}
