/*
 * Reuses the whole shared walk to a gym, fusion tutorial included.
 */
namespace Vexlor.Game.Quests;

public sealed class Quest14GoToGymStep : Quest7GoToGym;
