/*
 * Answers the two roles differently: a condition gets the owner itself, while a function gets an
 * attacker found by searching the owner's attack record from its end.
 */
namespace Vexlor.Game.Battle;

/// <summary>Watches the owner, and acts on the opponent that attacked it last.</summary>
public sealed class OpponentAttackOwnerSkillTargetSO : BaseSkillTargetSO
{
    public override MonsterController[] GetTargetsForCondition(
        MonsterController owner,
        MonsterController[] selfMonsters,
        MonsterController[] opponentMonsters
    ) => [owner];

    /// <summary>
    /// Attacks from the owner's own side are skipped. With no opposing attack on record the result
    /// is null, and SkillFunction then prepares no action.
    /// </summary>
    public override MonsterController[]? GetTargetsForFunction(
        MonsterController owner,
        MonsterController[] selfMonsters,
        MonsterController[] opponentMonsters
    ) =>
        AttackAffection
            .RecordOf(owner)
            .LastOrDefault(attack => IsNotAlly(attack.sourceAffection, selfMonsters))
            is { } latest
            ? [latest.sourceAffection]
            : null;
}
