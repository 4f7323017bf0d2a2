/*
 * Fights and wins one trainer battle in each arena, with a shot on the player's turn.
 */
using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>A battle in every arena.</summary>
sealed class ArenaTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterWorld(level: 59);
        foreach (string arena in Maps.Names(Maps.Arenas))
        {
            int id = Maps.IdOf(arena);
            game.StartTrainerBattle([(id + 3, 1)], arena: id).FightUntilPlayersTurn();
            // Only the part after the slash names the shot, which keeps a folder separator out of
            // it.
            game.Wait(0.5f).Shot($"arena-{arena.Split('/')[1]}").WinBattle();
        }
    }
}
