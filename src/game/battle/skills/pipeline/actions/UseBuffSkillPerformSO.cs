/*
 * Inherits both empty steps, so performing or following up does nothing.
 */
namespace Vexlor.Game.Battle;

public sealed class UseBuffSkillPerformSO : BaseAttackPerformSO;
