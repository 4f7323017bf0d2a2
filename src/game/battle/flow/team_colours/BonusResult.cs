namespace Vexlor.Game.Battle;

/// <summary>What one family of team-colour rules gives a line-up.</summary>
/// <param name="allBonusMonster">The members of each group.</param>
/// <param name="allBonusStat">Each group's percentages of attack (x) and health (y).</param>
/// <param name="rarityRequire">The rank that the chosen rank rule asks for; -1 when none applies.</param>
public sealed record BonusResult(
    List<List<Zel.MonsterConfig>> allBonusMonster,
    List<Vector2> allBonusStat,
    int rarityRequire
);
