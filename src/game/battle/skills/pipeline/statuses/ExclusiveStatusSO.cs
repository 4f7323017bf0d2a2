/*
 * Adds a predicate that refuses any status to the owner's list, and takes it out on removal. Set
 * is called both times, so that a derived class can switch its own effect on and off.
 */
namespace Vexlor.Game.Battle;

/// <summary>A status whose holder accepts no other while it lasts.</summary>
public abstract class ExclusiveStatusSO : BaseStatusSO
{
    public override void OnApplyStatus(
        MonsterController owner,
        float value,
        float turnLeft,
        int skillID
    )
    {
        owner._listCanApplyStatus.Add(RefuseStatus);
        Set(owner, true);
    }

    public override void OnRemoveStatus(MonsterController owner, int skillID)
    {
        // Delegates to the same method compare equal, so this finds the entry added earlier. It
        // takes out one entry, so two exclusive statuses need two removals.
        owner._listCanApplyStatus.Remove(RefuseStatus);
        Set(owner, false);
    }

    protected virtual void Set(MonsterController owner, bool inForce) { }

    protected static void SetVeto<T>(List<Predicate<T>> vetoes, Predicate<T> allows, bool inForce)
    {
        if (inForce)
            vetoes.Add(allows);
        else
            vetoes.Remove(allows);
    }

    static bool RefuseStatus(BaseStatusSO status) => false;
}
