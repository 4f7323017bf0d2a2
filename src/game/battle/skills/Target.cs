namespace Vexlor.Game.Battle;

/// <summary>Whom a skill means, seen from its user.</summary>
public enum Target
{
    Foe,
    Self,

    /// <summary>The user's partners, or the user when it stands alone.</summary>
    Ally,
    Enemies,

    /// <summary>The user's whole side, itself included.</summary>
    Allies,
}
