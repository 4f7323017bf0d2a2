namespace Vexlor.Content;

/// <param name="Look">An entry of <see cref="PeopleCatalogue"/>, such as "town/baker".</param>
public sealed record Person(string Name, string Look)
{
    public string Model => $"people/{Look}";

    public EnemyDataConfig With(Team team) =>
        new(PeopleCatalogue.IdOf(Look), Name, team.Arena, team.Skill, team.IsDouble ? 2 : 1, 0)
        {
            monsters = [.. team.Members.Select(Team.Entry)],
        };
}
