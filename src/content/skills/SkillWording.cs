namespace Vexlor.Content;

/// <summary>Writes each skill's description, for each of its levels, from the numbers that battles use.</summary>
/// <param name="phrases">Holds the wording of each status and trigger.</param>
public sealed class SkillWording(TextBook phrases)
{
    static readonly string File = TableFile.PathOf(SpeciesSkills.Table);

    public IEnumerable<TextEntry> Entries() =>
        [
            .. SpeciesSkills
                .Actives.Zip(
                    SkillRows.Actives(),
                    (skill, row) =>
                        EntriesOf(skill, row.Name, row.Key, level => Describe(skill, level))
                )
                .SelectMany(pair => pair),
            .. SpeciesSkills
                .Passives.Zip(
                    SkillRows.Passives(),
                    (skill, row) =>
                        EntriesOf(skill, row.Name, row.Key, level => Describe(skill, level))
                )
                .SelectMany(pair => pair),
        ];

    string Describe(ActiveDesign skill, int level)
    {
        string blow = skill.move switch
        {
            SkillEffectKind.Buff => "",
            SkillEffectKind.Missiles => $"Hits {Who(skill.Aim)} like a perfectly timed attack.",
            _ => $"Hits {Who(skill.Aim)} for {skill.PowerAt(level)}% attack.",
        };
        if (skill.status == StatusKind.Nothing)
            return blow;

        string outcome = Outcome(skill, level, self: "the user");
        return $"{blow} {char.ToUpperInvariant(outcome[0])}{outcome[1..]}.".TrimStart();
    }

    string Describe(PassiveDesign skill, int level)
    {
        string subject = skill switch
        {
            { against: MonsterTypeCheck.Frozen } => nameof(Element.Ice),
            { against: { } element } => $"{element}",
            { has: { } status } => $"{status}",
            _ => $"{skill.n}",
        };
        string limit = skill.limit switch
        {
            null => "",
            1 => " Once a battle.",
            2 => " Twice a battle.",
            _ => $" Up to {skill.limit} times a battle.",
        };
        return $"{Phrase($"When_{skill.when}").Replace("{n}", subject)}, {Outcome(skill, level, self: "it")}.{limit}";
    }

    string Outcome(SkillDesign skill, int level, string self)
    {
        string outcome = Phrase($"Does_{skill.status}")
            .Replace("{who}", skill.Holder == Target.Self ? self : Who(skill.Holder))
            .Replace("{value}", $"{skill.ValueAt(level)}")
            .Replace("{value as time}", Lasting(skill.ValueAt(level)))
            .Replace("{time}", Lasting(skill.Turns));
        return skill.ChanceAt(level) is < 100 and var chance
            ? $"{chance}% chance that {outcome}"
            : outcome;
    }

    string Phrase(string key) =>
        phrases.Find(TextTable.Dialogue, key)
        ?? throw new ContentException(File, 0, $"no text has the key \"{key}\"");

    static string Lasting(int turns) => turns == 1 ? "for a turn" : $"for {turns} turns";

    static string Who(Target target) =>
        target switch
        {
            Target.Foe => "the foe",
            Target.Enemies => "each foe",
            Target.Ally => "its partner",
            _ => "its whole side",
        };

    static TextEntry[] EntriesOf(
        SkillDesign skill,
        string nameKey,
        string descriptionKey,
        Func<int, string> describe
    )
    {
        var pieces = Enumerable.Range(0, SkillDesign.Levels).Select(describe);
        return
        [
            Entry(nameKey, skill.name),
            Entry(descriptionKey, string.Join(TextFile.PieceSeparator, pieces)),
        ];

        static TextEntry Entry(string key, string text) =>
            new(TextTable.Dialogue, key, text, File, 0);
    }
}
