/*
 * Marks an item turn; its DoAction is the inherited empty one.
 */
namespace Vexlor.Game.Battle;

public sealed class MonsterUseItemAction : MonsterActiveAction;
