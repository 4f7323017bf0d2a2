namespace Vexlor.Content;

/// <summary>A condition as passives use it: when it is asked, and about whom.</summary>
/// <param name="Number">Set where the trigger leaves no number to choose.</param>
public sealed record TriggerRecipe(
    ConditionBase Condition,
    ConditionCheckTime Time = ConditionCheckTime.BeforeAtk,
    Target About = Target.Self,
    int? Number = null,
    DamageType Counts = DamageType.Any
);
