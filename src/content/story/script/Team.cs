namespace Vexlor.Content;

/// <summary>Whom someone battles with, and where.</summary>
/// <param name="Members">Levels are as the player sees them.</param>
public sealed record Team(int Arena, params (int Species, int Level)[] Members)
{
    const float RespawnSeconds = 100;

    public static readonly Team None = new(0);

    /// <summary>From 0, careless, to 3.</summary>
    public int Skill { get; init; }

    public bool IsDouble { get; init; }

    public static MonsterOnMapConfig Entry((int Species, int Level) member) =>
        new(member.Species, member.Level - 1, 0, RespawnSeconds, MonsterOnMapConfig.NeverLeaves);
}
