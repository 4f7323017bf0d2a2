/*
 * Adds a kind to an action but leaves DoAction empty for subclasses.
 */
namespace Vexlor.Game.Battle;

public class MonsterActiveAction : BaseMonsterAction
{
    public ActiveActionType activeActionType;
}
