namespace Vexlor.Game.Battle;

/// <summary>Chooses the monsters that a condition watches and those that a function acts on. No array means nobody.</summary>
public abstract class BaseSkillTargetSO
{
    public abstract MonsterController[]? GetTargetsForCondition(
        MonsterController owner,
        MonsterController[] selfMonsters,
        MonsterController[] opponentMonsters
    );

    public virtual MonsterController[]? GetTargetsForFunction(
        MonsterController owner,
        MonsterController[] selfMonsters,
        MonsterController[] opponentMonsters
    ) => GetTargetsForCondition(owner, selfMonsters, opponentMonsters);

    protected static bool IsNotAlly(MonsterController monster, MonsterController[] selfMonsters) =>
        !selfMonsters.Contains(monster);
}
