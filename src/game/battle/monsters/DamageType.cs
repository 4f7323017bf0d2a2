namespace Vexlor.Game.Battle;

/// <summary>The tags of a hit, which the conditions of passive skills count.</summary>
public enum DamageType
{
    /// <summary>Counted for dodges only.</summary>
    Any,
    FaintDamage,
    Crit,
    SuperAffective,
    NotAffective,
    X1_5,
    X1_0,
    NormalAtk,
}
