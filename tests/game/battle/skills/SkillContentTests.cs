/*
 * Checks that the skill roster covers the battle code behind it, and that skill descriptions agree
 * with battle numbers. One test gathers the concrete status and condition types by reflection, and
 * the effect kinds from their enum, then takes away those the roster uses. The other needs only
 * the loaded tables, so its playthrough starts no game.
 */
using Vexlor.Content;

namespace Vexlor.Game.Tests;

public class SkillContentTests
{
    [Fact]
    public void The_roster_uses_every_status_every_working_condition_and_every_effect()
    {
        List<SkillDesign> skills = [.. SpeciesSkills.Actives, .. SpeciesSkills.Passives];

        Assert.Empty(
            Kinds<StatusBase>().Except(skills.Select(skill => skill.Recipe.Create().GetType()))
        );
        // The remainder must be exactly this one type, so the check fails both when another
        // condition goes unused and when a passive starts to use this one.
        Assert.Equal(
            [typeof(TargetHasFaintedCondition)],
            Kinds<ConditionBase>()
                .Except(SpeciesSkills.Passives.Select(skill => skill.Trigger.Condition.GetType()))
        );
        Assert.Empty(
            Enum.GetValues<SkillEffectKind>()
                .Except(SpeciesSkills.Actives.Select(skill => skill.move))
        );

        // Abstract classes are left out because no recipe could create one.
        static IEnumerable<Type> Kinds<T>() =>
            typeof(T)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract);
    }

    [Fact]
    public void A_description_names_the_numbers_that_a_battle_uses_at_every_level() =>
        Playthrough.Once(
            _ =>
            {
                var tables = LoadedTables.Get();
                foreach (var species in tables.MonsterRawDatas)
                {
                    // Each threshold is tried with the level after it, so 12 gives 12 and 13, and
                    // a text that changes its numbers a level early or late is caught.
                    foreach (
                        int level in species.activeLevelIndices1.SelectMany(threshold =>
                            new[] { threshold, threshold + 1 }
                        )
                    )
                    {
                        var skill = DatasSO
                            .Instance.GetActiveSkillData(species.skills[0])
                            .AtLevel(
                                DataConfigManager.GetSkillLevel(level, species.activeLevelIndices1)
                            );
                        int power = skill.powers[
                            tables.GetSkillLevelById(species.id, level, isSkill1: true)
                        ];
                        string text = skill.GetSkillDescription(
                            level,
                            species.id,
                            SkillBase.FirstSlot
                        );

                        // The leading space keeps a power of 35 from passing on a text that says
                        // 135%.
                        Assert.True(power == 0 || text.Contains($" {power}% attack"), text);
                        Assert.True(
                            skill.Rate == 100 || text.Contains($"{skill.Rate}% chance"),
                            text
                        );
                        Assert.True(skill.Value <= 1 || text.Contains($" {skill.Value}"), text);
                    }
                }

                // AtLevel is not called here, so the description has to find its numbers from the
                // level and species passed in.
                Assert.Equal(
                    "Hits the foe for 135% attack. The foe burns for 7% of its max health a turn, for 2 turns.",
                    DatasSO
                        .Instance.GetActiveSkillData(20)
                        .GetSkillDescription(mLevel: 12, mId: 10, SkillBase.FirstSlot)
                );
            },
            new() { StartsGame = false }
        );
}
