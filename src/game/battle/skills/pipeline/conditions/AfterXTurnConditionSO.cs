namespace Vexlor.Game.Battle;

/// <summary>A monster attacks once a turn, so turns are counted as attacks.</summary>
public sealed class AfterXTurnConditionSO : AfterXAttackPassiveConditionSO;
