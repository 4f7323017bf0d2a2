namespace Vexlor.Game.Battle;

/// <summary>How an attack is carried out.</summary>
/// <param name="IsRanged">It is fired from afar, with the special animation.</param>
/// <param name="Mana">What the attacker gains by it.</param>
public readonly record struct AttackPlan(bool IsRanged, float Bonus, float Mana)
{
    const float PlayerSpecialMana = 2;

    public static AttackPlan OfPlayer(float bonus, bool isSpecial, bool isBerserk) =>
        isBerserk ? new(IsRanged: false, bonus, Mana: 0)
        : isSpecial ? new(IsRanged: true, AttackBonus.PlayerSpecial, PlayerSpecialMana)
        : Timed(bonus);

    public static AttackPlan OfEnemy(float bonus, bool isSpecial, bool isBerserk) =>
        isBerserk ? new(IsRanged: false, bonus, bonus)
        : isSpecial ? new(IsRanged: true, AttackBonus.EnemySpecial, AttackBonus.Excellent)
        : Timed(bonus);

    /// <summary>An enemy that the player cannot run from goes easy.</summary>
    public static AttackPlan OfUnavoidableEnemy(bool isLucky) =>
        Timed(isLucky ? AttackBonus.Good : AttackBonus.Plain);

    static AttackPlan Timed(float bonus) => new(bonus is AttackBonus.Excellent, bonus, bonus);
}
