/*
 * Builds affections with the default value, but activating them does nothing.
 */
namespace Vexlor.Game.Battle;

public sealed class ReduceHPPassiveSkillFunctionSO : BasePassiveSkillFunctionSO;
