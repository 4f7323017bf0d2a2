/*
 * Carries one status chosen by a field, and clears the matching flag on the holder when removed.
 */
namespace Vexlor.Game.Battle;

public sealed class LostHpToStatusStatus() : StatusBase(new LostXPercentHPToStatusFunc())
{
    public Status status;

    /// <summary>
    /// Stun and Berserk share one immunity key; for other kinds None means that the holder's table
    /// is not consulted.
    /// </summary>
    protected override Status RejectedAs =>
        status is Status.Stun or Status.Berserk ? Status.StunAndBerserk : Status.None;

    public override void ShowStatusNotify(
        MonsterController source,
        MonsterController target,
        SkillBase skill
    ) => Announce(source, skill.Value, target);

    public override void OnRemoveStatus(MonsterController source, MonsterController target) =>
        Set(target, false);

    internal void Set(MonsterController holder, bool inForce)
    {
        // canAction is the opposite of being stunned, so in force sets it to false. A status
        // outside these three changes nothing.
        if (status == Status.Stun)
            holder.canAction = !inForce;
        else if (status == Status.Berserk)
            holder.isBerserk = inForce;
        else if (status == Status.SuperCrit)
            holder.canSuperCrit = inForce;
    }
}
