using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Play;

/// <summary>Measures how hard the story's opponents are, for the team that the player has.</summary>
public static class Trials
{
    /// <summary>
    /// Fights the opponent as the story's player would: the strongest of each species, the best match-up,
    /// skills as soon as they are ready, and no sense of timing. What a win pays is not spent.
    /// </summary>
    public static Trial Fight(this Driver game, EnemyDataConfig opponent, int times)
    {
        var (wins, rounds) = (0, 0);
        for (int battle = 0; battle < times; battle++)
        {
            game.StartTrainerBattle(opponent)
                .FightUntil(() => Battles.IsDecided, choice: StoryPlayer.Choice);
            wins += Hub.battleState.isWin ? 1 : 0;
            rounds += Rounds.turnNumber;
            game.LeaveBattle().UntilWalking();
        }
        return new(opponent.name, times, wins, rounds);
    }
}
