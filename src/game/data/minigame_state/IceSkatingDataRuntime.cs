/*
 * Keeps ice skating progress, which MinigameHandler.StartNewDay leaves as it is.
 */
namespace Vexlor.Game.Data;

public sealed class IceSkatingDataRuntime
{
    public int level = 1;
    public bool hasPlayed;
    public MinigameParticipate participate = new();
}
