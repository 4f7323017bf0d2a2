/*
 * Exposes who gives a status and who receives it.
 */
namespace Vexlor.Game.Battle;

public interface IModifyStatusSource
{
    MonsterController GetStatusSource();
    MonsterController GetStatusTarget();
}
