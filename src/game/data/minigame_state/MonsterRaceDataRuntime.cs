/*
 * Starts at level 0, where MinigameHandler.StartNewDay also returns it.
 */
namespace Vexlor.Game.Data;

public sealed class MonsterRaceDataRuntime
{
    public int level;
    public bool hasPlayed;
    public MinigameParticipate participate = new();
}
