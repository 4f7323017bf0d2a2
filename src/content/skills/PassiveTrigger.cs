namespace Vexlor.Content;

/// <summary>What sets a passive off. A trigger's number is the key of its condition in the catalogue.</summary>
public enum PassiveTrigger
{
    Attacks,
    FirstTurn,
    AfterAttacks,
    EveryRounds,
    Alone,
    MovesFirst,
    MovesLast,
    HealthBelow,
    HealthAtMost,
    HealthAbove,
    HealthAtLeast,
    FullHealth,
    Dodged,
    LandedHit,
    LandedCrit,
    TookHits,
    TookCrit,
    Knockout,
    Shielded,
    FoeBelow,
    FoeIs,
    FoeShielded,
    FoeHas,
}
