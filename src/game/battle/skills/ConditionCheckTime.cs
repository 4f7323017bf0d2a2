namespace Vexlor.Game.Battle;

/// <summary>The moment of its owner's turn at which a passive is checked.</summary>
public enum ConditionCheckTime
{
    BeforeAtk,
    OnAtk,
    AfterAtk,
}
