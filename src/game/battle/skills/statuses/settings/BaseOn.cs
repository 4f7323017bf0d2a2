namespace Vexlor.Game.Battle;

/// <summary>What a percentage is taken of.</summary>
public enum BaseOn
{
    OriginStat,
    CurrentStat,
    InflictDamage,
    ReceivedDamage,
    None,
}
