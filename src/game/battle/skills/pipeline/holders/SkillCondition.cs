namespace Vexlor.Game.Battle;

/// <summary>Watches the monsters that a skill's condition is about. They are chosen once, when it is set up.</summary>
public abstract class SkillCondition
{
    public BasePassiveConditionSO basePassiveCondition = null!;
    public SkillVariable skillVariable = new();
    public List<MonsterController> _listUserMonster = [];
    public List<MonsterController> _listOpponentMonster = [];

    /// <summary>None until it is set up, and then nothing reacts.</summary>
    public MonsterController[]? targets;

    protected void Watch(
        MonsterController owner,
        List<MonsterController> own,
        List<MonsterController> opponents
    )
    {
        (_listUserMonster, _listOpponentMonster) = (own, opponents);
        targets = skillVariable.TargetKind.GetTargetsForCondition(owner, [.. own], [.. opponents]);
    }

    /// <summary>Reacts once for each living target, for as long as the condition holds.</summary>
    protected void React(MonsterPassiveAction action, Action reaction)
    {
        if (action.passiveActionType != PassiveActionType.ActivePassiveSkill || targets is null)
            return;

        foreach (var target in targets)
        {
            if (
                target.stillAlive && basePassiveCondition.IsQualifyCondition(targets, skillVariable)
            )
                reaction();
        }
    }
}
