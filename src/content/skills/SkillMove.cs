namespace Vexlor.Content;

/// <summary>How an active skill is played out.</summary>
public enum SkillMove
{
    Slash,
    Spray,
    Rain,

    /// <summary>Hits as hard as a plain attack, so it is worth its mana only for its status.</summary>
    Missile,

    /// <summary>Deals no damage.</summary>
    Buff,
}
