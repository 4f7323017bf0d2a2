namespace Vexlor.Game.Battle;

/// <summary>Watches the owner's side, and acts on the partner that an opponent attacked last.</summary>
public sealed class OpponentAttackAllySkillTargetSO : UserMonstersSkillTargetSO
{
    public override MonsterController[]? GetTargetsForFunction(
        MonsterController owner,
        MonsterController[] selfMonsters,
        MonsterController[] opponentMonsters
    )
    {
        var latest = selfMonsters
            .Where(monster => monster != owner)
            .SelectMany(AttackAffection.RecordOf)
            .Where(attack => IsNotAlly(attack.sourceAffection, selfMonsters))
            .OrderBy(attack => attack.turn)
            .LastOrDefault();
        return latest is null ? null : [latest.targetAffection];
    }
}
