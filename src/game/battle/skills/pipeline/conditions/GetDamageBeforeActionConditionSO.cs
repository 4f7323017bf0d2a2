/*
 * Runs the same test as GetDamageConditionSO, under a type of its own.
 */
namespace Vexlor.Game.Battle;

public sealed class GetDamageBeforeActionConditionSO : GetDamageConditionSO;
