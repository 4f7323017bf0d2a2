namespace Vexlor.Content;

/// <summary>A status as skills use it: whether it helps, when it acts and how long it usually lasts.</summary>
/// <param name="Create">Makes the status with its settings; the catalogue adds its look and its notice.</param>
public sealed record StatusRecipe(
    Func<StatusBase> Create,
    SkillType Type,
    ActiveFuntionTime Time = ActiveFuntionTime.Immediately,
    int Turns = 1
);
