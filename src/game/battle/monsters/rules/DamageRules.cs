namespace Vexlor.Game.Battle;

/// <summary>The arithmetic of a hit, in single precision and rounding halves to even.</summary>
public static class DamageRules
{
    const float CritMultiplier = 2;

    /// <summary>Protection from a kind of hit is total: nothing of such a hit is left.</summary>
    public static float Multiply(
        float damage,
        float typeFactor,
        bool isCrit,
        bool rejectsCrits = false,
        bool rejectsAdvantage = false
    )
    {
        if ((isCrit && rejectsCrits) || (typeFactor > 1 && rejectsAdvantage))
            return 0;
        return MathF.Round((isCrit ? CritMultiplier : 1) * damage * typeFactor);
    }

    /// <param name="cap">0 for none.</param>
    public static float Soften(float damage, float ratio, float cap)
    {
        float softened = MathF.Ceiling(damage * ratio);
        return cap == 0 ? softened : Math.Min(Math.Max(softened, 0), cap);
    }

    /// <summary>Shares a hit between shield and health.</summary>
    /// <param name="penetration">The share that goes round the shield.</param>
    /// <returns>What is left of both, and the damage that skills count: a shield's overflow is not.</returns>
    public static (float Health, float Shield, float Counted) Absorb(
        float health,
        float shield,
        float damage,
        float penetration
    )
    {
        if (shield <= 0)
            return (Wound(health, damage), shield, damage);

        float bypass = damage * penetration;
        shield -= damage * (1 - penetration);
        if (penetration > 0)
            health = Wound(health, bypass);
        return shield < 0 ? (Wound(health, -shield), 0, bypass) : (health, shield, bypass);
    }

    static float Wound(float health, float damage) =>
        MathF.Round(Math.Max(health - damage, 0) * 10) / 10;
}
