namespace Vexlor.Game.Battle;

/// <summary>One hit on its way to a monster.</summary>
public readonly record struct Blow(float Damage, float TypeFactor, bool IsCrit, bool IsDodged)
{
    const int WoundingAttack = 2;
    const int DecidingAttack = 3;

    /// <summary>
    /// The first battle is staged: the player is brought low, slips the finishing blow, and wins
    /// with a critical hit.
    /// </summary>
    /// <param name="attack">Which of the attacker's attacks this is, from 1.</param>
    public Blow InFirstBattle(int attack, bool hitsPlayer, float health, float maxHealth) =>
        (attack, hitsPlayer) switch
        {
            (WoundingAttack, true) => new(health / 2, TypeFactor: 1, false, false),
            (< DecidingAttack, true) => new(Damage, TypeFactor: 1, false, false),
            (< DecidingAttack, false) => this with { IsCrit = false, IsDodged = false },
            (DecidingAttack, true) => this with { IsDodged = true },
            (DecidingAttack, false) => new(maxHealth, TypeFactor, IsCrit: true, IsDodged: false),
            _ => this,
        };
}
