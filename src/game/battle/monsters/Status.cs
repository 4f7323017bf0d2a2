namespace Vexlor.Game.Battle;

/// <summary>The kinds of affliction that a monster can be made immune to.</summary>
public enum Status
{
    None,
    Stun,
    Berserk,
    SuperCrit,
    DebuffStat,
    StunAndBerserk,
}
