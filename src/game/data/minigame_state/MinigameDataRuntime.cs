/*
 * Gathers the state of five minigames, each created with its defaults, so
 * MinigameHandler.StartNewDay can write straight into them.
 */
namespace Vexlor.Game.Data;

public sealed class MinigameDataRuntime
{
    public DiggingDataRuntime diggingDataRuntime = new();
    public MonsterRaceDataRuntime monsterRaceDataRuntime = new();
    public RPSAreaDataRuntime rpsDataRuntime = new();
    public SortGameDataRuntime sortGameDataRuntime = new();
    public IceSkatingDataRuntime iceSkatingDataRuntime = new();
}
