namespace Vexlor.Content;

/// <summary>What passive and active skills share: the status that they leave.</summary>
public abstract record SkillDesign
{
    public const int Levels = 5;

    public required string name { get; init; }
    public StatusKind status { get; init; }

    /// <summary>The status's number at the first level and at the last.</summary>
    public int[] value { get; init; } = [0, 0];

    /// <summary>The chance that it lands at the first level and at the last.</summary>
    public int[] chance { get; init; } = [100, 100];

    /// <summary>Left out, it lasts as long as that status usually does.</summary>
    public int? turns { get; init; }

    /// <summary>Left out, a buff goes to the user and a debuff to whomever it attacks.</summary>
    public Target? on { get; init; }

    public StatusRecipe Recipe => StatusCatalogue.Recipes[status];
    public int Turns => turns ?? Recipe.Turns;
    public Target Holder => on ?? (Recipe.Type == SkillType.Debuff ? Attacked : Target.Self);

    protected virtual Target Attacked => Target.Foe;

    public int ValueAt(int level) => Between(value, level);

    public int ChanceAt(int level) => Between(chance, level);

    static int Between(int[] ends, int level) =>
        (int)Math.Round(ends[0] + (ends[1] - ends[0]) * level / (Levels - 1.0));
}
