/*
 * Checks the designed skills against the texts that describe them and against their own settings.
 * Check walks active and passive designs together, asking ProblemsOf for the faults of each, then
 * looks for faults that show only across rows: shared names, status notices without text, and
 * species whose two skills look alike.
 */
using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>Every skill does what its row means it to, and can be shown and announced.</summary>
public sealed class SkillRule : ILintRule
{
    public IEnumerable<string> Check(Driver stage)
    {
        List<SkillDesign> skills = [.. SpeciesSkills.Actives, .. SpeciesSkills.Passives];
        foreach (var skill in skills)
        {
            foreach (var problem in ProblemsOf(skill))
                yield return $"the skill \"{skill.name}\" {problem}.";
        }
        foreach (var (name, _) in skills.CountBy(skill => skill.name).Where(uses => uses.Value > 1))
            yield return $"two skills are named \"{name}\".";

        var catalogue = DatasSO.Instance.newSkillDataSO;
        // A status with an empty key announces nothing and is skipped.
        foreach (var notice in catalogue.statusBase.Values.Select(status => status.DesNotifyKey))
        {
            if (notice != "" && TextBook.Authored.Find(TextTable.Dialogue, notice) is null)
                yield return $"no text has the key \"{notice}\".";
        }
        foreach (var species in Species.All)
        {
            var looks = species
                .ActiveSkillIds.Select(catalogue.skillDataSoDict.GetValueOrDefault)
                .ToList();
            // The pattern matches just two skills that were both found; an unknown id gives null
            // from GetValueOrDefault and ends the comparison quietly.
            if (looks is [{ } first, { } second] && first.skillIcon == second.skillIcon)
                yield return $"both skills of species {species.id} have the same icon.";
        }
    }

    static IEnumerable<string> ProblemsOf(SkillDesign skill)
    {
        // The description decides whether a value is needed: it must contain "{value". A status
        // without a description counts as needing none.
        bool needsValue =
            TextBook.Authored.Find(TextTable.Dialogue, $"Does_{skill.status}")?.Contains("{value")
            ?? false;
        // Min tests the weakest entry, so values of 0, 5 and 10 fail although two are positive.
        if (needsValue && skill.value.Min() <= 0)
            yield return "needs a value";
        if (skill.Turns > 1 && skill.Recipe.Create() is ChangeStatStatus or TransferStatStatus)
            yield return "would change a stat again on each of its turns";
        // The two sides must differ. A Buff with power 40 makes both true and is reported; another
        // kind with power 0 makes both false and is reported too.
        if (
            skill is ActiveDesign active
            && (active.move is SkillEffectKind.Buff or SkillEffectKind.Missiles)
                == (active.power > 0)
        )
            yield return "must have a power if it is a cleave, a spray or rain, and not otherwise";
        if (skill is not PassiveDesign passive)
            yield break;

        if (passive.Holder == Target.Foe && passive.Trigger.Time != ConditionCheckTime.OnAtk)
            yield return "is aimed at the foe when there may be none, and would hit its owner";
        // Number is compared first, so the trigger's text is read only when it is 0, and then that
        // text must exist.
        if (
            passive.Number == 0
            && TextBook.Authored.Find(TextTable.Dialogue, $"When_{passive.when}")!.Contains("{n}")
        )
            yield return "needs a number, an element or a status for its trigger";
    }
}
