namespace Vexlor.Game.BattleUI;

/// <summary>Which sign a character shows overhead when it challenges the player.</summary>
public enum CharacterSign
{
    Dangerous,
    SpecialGift,
    GymOwner,
}
