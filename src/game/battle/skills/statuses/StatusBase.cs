using System.Globalization;

namespace Vexlor.Game.Battle;

/// <summary>
/// What a skill leaves on a monster. Its function does the work; the status holds the settings, announces itself
/// and undoes its flags. It is shared: the <c>source</c> used the skill, and the <c>target</c> holds the status.
/// </summary>
public abstract class StatusBase(FunctionBase func)
{
    public readonly FunctionBase func = func;

    /// <summary>Unless a kind says otherwise, {0} is the holder, {1} the skill's number and {2} the source.</summary>
    public string DesNotifyKey = "";
    public StatusVfx statusVfx;
    public StatusIcon statusIcon;

    /// <summary>Whether it keeps its holder on the field as a ghost.</summary>
    public virtual bool IsGhostForm => false;

    /// <summary>The kind under which a monster may be immune to it.</summary>
    protected virtual Status RejectedAs => Status.None;

    public bool IsRejectedBy(MonsterController holder) =>
        RejectedAs != Status.None && holder.statusToRejectDict[RejectedAs];

    public void ApplyStatus(MonsterController source, MonsterController target, SkillBase skill)
    {
        func.Perform(source, target, skill, this);
        ShowVfx(source, target);
    }

    public virtual void OnRemoveStatus(MonsterController source, MonsterController target) { }

    public virtual void ShowStatusNotify(
        MonsterController source,
        MonsterController target,
        SkillBase skill
    ) => Announce(target, skill.Value, source);

    public void ShowVfx(MonsterController source, MonsterController target)
    {
        if (source.IsOnField)
            source.ActiveStatusVfx(statusVfx.sourceMonsterVfx);
        target.ActiveStatusVfx(statusVfx.targetMonsterVfx);
    }

    protected void Announce(MonsterController subject, int number, MonsterController other) =>
        CurrentBattle.Bark(
            DesNotifyKey,
            subject.GetMonsterIcon(),
            subject.GetMonsterNameColor(),
            number.ToString(CultureInfo.InvariantCulture),
            other.GetMonsterNameColor()
        );

    public readonly record struct StatusVfx(
        ITemplate<Component>? sourceMonsterVfx,
        ITemplate<Component>? targetMonsterVfx
    );

    public readonly record struct StatusIcon(Sprite? mainIcon, Sprite? subIcon);
}
