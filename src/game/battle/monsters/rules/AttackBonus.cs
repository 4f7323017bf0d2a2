namespace Vexlor.Game.Battle;

/// <summary>The multipliers that an attack can be made with.</summary>
public static class AttackBonus
{
    public const float Plain = 1;
    public const float Good = 1.25f;
    public const float Excellent = 1.5f;

    /// <summary>The player's skills take no timing: they count as perfect wherever the bar stood.</summary>
    public const float PlayerSkill = Excellent;

    /// <summary>The enemy's special attack: always a critical hit.</summary>
    public const float EnemySpecial = 2;

    /// <summary>The player's special attack: always a critical hit, and never dodged.</summary>
    public const float PlayerSpecial = 3;
}
