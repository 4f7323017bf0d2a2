/*
 * Describes how each passive trigger is checked: by which condition, at what time, about whom,
 * with what number and for which damage. An entry that leaves these out gets BeforeAtk, Self, no
 * number and Any from TriggerRecipe. Several triggers share a condition class and differ only in
 * the rest, as FirstTurn and AfterAttacks do. The conditions are built once with the table, not by
 * a factory as statuses are, so whoever reads a recipe gets the same condition object.
 */
using static Vexlor.Content.PassiveTrigger;
using static Vexlor.Game.Battle.ConditionCheckTime;
using static Vexlor.Game.Battle.HealthByPercentCondition;

namespace Vexlor.Content;

public static class TriggerCatalogue
{
    // There is a foe only while an attack is made, so the triggers about it are asked then.
    public static IReadOnlyDictionary<PassiveTrigger, TriggerRecipe> Recipes { get; } =
        new Dictionary<PassiveTrigger, TriggerRecipe>
        {
            [Attacks] = new(new AlwaysCondition(), OnAtk),
            [FirstTurn] = new(new TargetHasAttackXTimeCondition(), Number: 0),
            [AfterAttacks] = new(new TargetHasAttackXTimeCondition(), AfterAtk),
            [EveryRounds] = new(new AfterXRoundCondition()),
            [Alone] = new(new AloneCondition()),
            [MovesFirst] = new(new FirstMoveCondition()),
            [MovesLast] = new(new LastMoveCondition()),
            [HealthBelow] = new(Health(CompareType.smaller)),
            [HealthAtMost] = new(Health(CompareType.smallerOrEqual)),
            [HealthAbove] = new(Health(CompareType.greater)),
            [HealthAtLeast] = new(Health(CompareType.greaterOrEqual)),
            [FullHealth] = new(Health(CompareType.equal), Number: 100),
            [Dodged] = new(new DodgeDamageCondition(), Number: 1),
            [LandedHit] = new(
                new PerformDamageCondition(),
                AfterAtk,
                Number: 1,
                Counts: DamageType.NormalAtk
            ),
            [LandedCrit] = new(
                new PerformDamageCondition(),
                AfterAtk,
                Number: 1,
                Counts: DamageType.Crit
            ),
            [TookHits] = new(new ReceivedDamageCondition(), Counts: DamageType.NormalAtk),
            [TookCrit] = new(new ReceivedDamageCondition(), Number: 1, Counts: DamageType.Crit),
            [Knockout] = new(new PerformFaintedDamageCondition(), AfterAtk),
            [Shielded] = new(new TargetHasShieldCondition()),
            [FoeBelow] = new(Health(CompareType.smaller), OnAtk, Target.Foe),
            [FoeIs] = new(new MonsterTypeCondition(), OnAtk, Target.Foe),
            [FoeShielded] = new(new TargetHasShieldCondition(), OnAtk, Target.Foe),
            [FoeHas] = new(new TargetHasStatusCondition(), OnAtk, Target.Foe),
        };

    /// <summary>
    /// Holds only the comparison. Whose health is meant and when it is asked stand in the recipe,
    /// so HealthBelow and FoeBelow both pass smaller. FullHealth is equal with the number fixed at
    /// 100.
    /// </summary>
    static HealthByPercentCondition Health(CompareType comparison) =>
        new() { compareType = comparison };
}
