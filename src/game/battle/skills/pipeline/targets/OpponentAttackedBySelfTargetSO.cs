/*
 * Finds the last entry in the owner's attack record that has the owner as its source, for
 * conditions and functions alike.
 */
namespace Vexlor.Game.Battle;

/// <summary>The monster that the owner attacked last.</summary>
public sealed class OpponentAttackedBySelfTargetSO : BaseSkillTargetSO
{
    /// <summary>
    /// Null if no such attack is recorded; a condition set up at that moment keeps null targets and
    /// does not react.
    /// </summary>
    public override MonsterController[]? GetTargetsForCondition(
        MonsterController owner,
        MonsterController[] selfMonsters,
        MonsterController[] opponentMonsters
    ) =>
        AttackAffection.RecordOf(owner).LastOrDefault(attack => attack.sourceAffection == owner)
            is { } latest
            ? [latest.targetAffection]
            : null;
}
