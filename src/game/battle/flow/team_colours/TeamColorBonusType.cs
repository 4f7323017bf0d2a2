namespace Vexlor.Game.Battle;

/// <summary>What the members of a team-colour group have in common.</summary>
public enum TeamColorBonusType
{
    type,
    tier,
    rarity,
}
