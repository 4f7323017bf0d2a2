/*
 * Adds a turn countdown and a kind, which reads as ActivePassiveSkill when unset.
 */
namespace Vexlor.Game.Battle;

public class MonsterPassiveAction : BaseMonsterAction
{
    public int turnLeftToActive;
    public PassiveActionType passiveActionType;
}
