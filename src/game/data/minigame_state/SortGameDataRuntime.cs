/*
 * Starts at level 1, where MinigameHandler.StartNewDay also returns it.
 */
namespace Vexlor.Game.Data;

public sealed class SortGameDataRuntime
{
    public int level = 1;
    public bool hasPlayed;
    public MinigameParticipate participate = new();
}
