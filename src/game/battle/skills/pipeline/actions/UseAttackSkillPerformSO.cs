/*
 * Acts out nothing, since both steps are the empty inherited ones.
 */
namespace Vexlor.Game.Battle;

public sealed class UseAttackSkillPerformSO : BaseAttackPerformSO;
