/*
 * Checks the raw species rows against the rank table, the skill tables and the number of forms.
 * Check first runs ProblemsOf on each row, which looks at names, evolution levels, growth and
 * skill thresholds, and then compares the skill ids used by all species with those that the tables
 * define.
 */
using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>Every species can be shown, raised to its top rank and sent into battle.</summary>
public sealed class SpeciesRule : ILintRule
{
    public IEnumerable<string> Check(Driver stage)
    {
        var tables = LoadedTables.Get();
        foreach (var (position, species) in tables.MonsterRawDatas.Index())
        {
            foreach (var problem in ProblemsOf(species, position, tables.MonsterRarityDataConfigs))
                yield return $"species {species.id} {problem}.";
        }

        // Except works on sets, so a missing id is listed once however many species use it.
        var actives = tables
            .MonsterRawDatas.SelectMany(species => species.skills)
            .Except(tables.activeSkillDatas.Select(row => row.Id))
            .ToList();
        if (actives.Count > 0)
            yield return $"tables/skills.json has no active skill {string.Join(", ", actives)}.";
        var passives = tables
            .MonsterRawDatas.SelectMany(species => species.passives)
            .Except(tables.passiveSKillDatas.Select(row => row.Id))
            .ToList();
        if (passives.Count > 0)
            yield return $"tables/skills.json has no passive skill {string.Join(", ", passives)}.";
    }

    static IEnumerable<string> ProblemsOf(
        MonsterDataConfig species,
        int position,
        MonsterRarityDataConfig[] ranks
    )
    {
        // A species id must equal its row number, counted from zero: id 7 belongs in the eighth
        // row.
        if (species.id != position)
            yield return $"is in row {position}";
        if (species.names.Length != Species.Forms)
            yield return "needs a name for each form";
        if (species.descriptions.Length != Species.Forms)
            yield return $"needs a dex line for each form, under Monster_Des_{species.id}";
        // With a cap of 30, evolving at 10 and 20 passes, while 20 and 20 or 10 and 30 fail, since
        // both comparisons are strict.
        if (
            species.evol1[0] <= 0
            || species.evol1[0] >= species.evol2[0]
            || species.evol2[0] >= ranks[0].levelMaxUpgraade
        )
            yield return "must evolve twice, in order, below the first rank's cap";
        // RarityMax is an index into the ranks, so it is tested before it is used; the else keeps
        // the lookup in range. The top rank's level cap may not exceed the number of attack
        // entries: a cap of 60 needs at least 60.
        if (species.RarityMax >= ranks.Length)
            yield return $"reaches rank {species.RarityMax}, which has no row";
        else if (ranks[species.RarityMax].levelMaxUpgraade > species.atks.Length)
            yield return "can outgrow its stats";
        foreach (
            var thresholds in new[]
            {
                species.passiveLevelIndices,
                species.activeLevelIndices1,
                species.activeLevelIndices2,
            }
        )
        {
            // Equal neighbours are allowed: 1, 5, 5 passes and 5, 3 is reported.
            if (!thresholds.SequenceEqual(thresholds.Order()))
                yield return $"has skill levels out of order: {string.Join(", ", thresholds)}";
        }
    }
}
