/*
 * Fills a single NewSkillDataSO in stages. Conditions and statuses go in first under their enum
 * numbers, which the skill rows use as ids; then come the skills made from SkillRows, the look of
 * each species' active skills, and the parts from PipelineCatalogue.
 */
namespace Vexlor.Content;

/// <summary>Puts the catalogue of skills together, filled and ready for battle.</summary>
static class SkillCatalogue
{
    public static NewSkillDataSO Create()
    {
        var skills = new NewSkillDataSO();
        foreach (var (trigger, recipe) in TriggerCatalogue.Recipes)
            skills.conditionBase[(int)trigger] = recipe.Condition;
        foreach (var kind in Enum.GetValues<StatusKind>())
        {
            // The status and its function share one key, so the FunctionId in a row, which is the
            // StatusKind as a number, fits both tables.
            var status = skills.statusBase[(int)kind] = StatusCatalogue.Create(kind);
            skills.functionBase[(int)kind] = status.func;
        }

        foreach (var row in SkillRows.Actives())
        {
            var skill = skills.activeSkillDict[row.Id] = new ActiveSkillBase();
            skill.InitActiveSkillData(row);
            skills.activeSkillCollection.Add(skill);
        }
        foreach (var row in SkillRows.Passives())
        {
            var skill = skills.passiveSkillDict[row.Id] = new PassiveSkillBase();
            skill.InitPassiveSkillData(row);
            skills.passiveSkillCollection.Add(skill);
        }

        // A position in this list is the skill id, as it is in SkillRows.Actives. Ids beyond its
        // end are skipped below, since they have no design to index.
        var designs = SpeciesSkills.Actives.ToList();
        foreach (var species in Species.All)
        {
            foreach (int id in species.ActiveSkillIds.Where(id => id < designs.Count))
                skills.skillDataSOCollection.Add(
                    skills.skillDataSoDict[id] = LookOf(id, designs[id], species.element)
                );
        }

        PipelineCatalogue.AddTo(skills);
        return skills;
    }

    static SkillDataSO LookOf(int id, ActiveDesign skill, Element element)
    {
        // Four moves have a picture of their own; any other takes 3 if its status protects and 5
        // if not.
        int picture = skill.move switch
        {
            SkillEffectKind.Missiles => 0,
            SkillEffectKind.Cleave => 1,
            SkillEffectKind.Spray => 2,
            SkillEffectKind.Rain => 4,
            _ => StatusLooks.Protects(skill.status) ? 3 : 5,
        };
        return new()
        {
            skillID = id,
            skillIcon = Sprite.Icon($"skill/{element}_{picture}".ToLowerInvariant()),
            skillVfxAddres = SkillEffects.Of(skill.move, element),
        };
    }
}
