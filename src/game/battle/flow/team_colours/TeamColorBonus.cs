namespace Vexlor.Game.Battle;

/// <summary>One team-colour rule. Its bonuses are percentages.</summary>
/// <param name="require">How many members it takes.</param>
/// <param name="rarityRequire">The rank that they must have reached, for a rule about ranks.</param>
public sealed record TeamColorBonus(
    TeamColorBonusType bonusType,
    int require,
    int bonusAtk,
    int bonusHp,
    int rarityRequire = 0
)
{
    public Vector2 Stats => new(bonusAtk, bonusHp);
}
