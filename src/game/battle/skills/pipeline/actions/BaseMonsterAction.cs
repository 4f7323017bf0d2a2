/*
 * Root of the battle actions; DoAction does nothing unless a subclass overrides it.
 */
namespace Vexlor.Game.Battle;

public abstract class BaseMonsterAction
{
    public virtual void DoAction() { }
}
