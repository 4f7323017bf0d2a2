/*
 * Picks the holder's statuses of the type that the removal names, other removals excepted, and
 * sets their remaining turns to 0.
 */
namespace Vexlor.Game.Battle;

/// <summary>Uses up the holder's buffs or debuffs. They stop acting now, and are undone at the next round.</summary>
public sealed class RemoveStatusFunc : FunctionBase
{
    public override void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    )
    {
        var removal = (RemoveStatusStatus)status;
        if (removal.type == SkillType.None)
            return;

        // ToList makes a separate list, so shuffling it leaves the order of the holder's own list
        // alone.
        var eligible = target
            .statusEffectList.Where(entry =>
                entry.skillBase.skillType == removal.type
                && entry.skillBase.Status is not RemoveStatusStatus
            )
            .ToList();
        // Without the shuffle, Take picks the entries that come first in the list.
        if (removal.removeType == RemoveType.Random)
            Chance.Shuffle(eligible);

        // Take stops at the end of the list: a value of 3 with 2 eligible entries ends both.
        foreach (
            var entry in eligible.Take(
                removal.removeType == RemoveType.All ? eligible.Count : skill.Value
            )
        )
            entry.turnRemain = 0;
    }
}
