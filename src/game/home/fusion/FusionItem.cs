namespace Vexlor.Game.Home;

/// <summary>One fusion: a monster to raise, and those that it would consume.</summary>
public sealed class FusionItem(
    UserMonsterDataRuntime mainMonster,
    List<UserMonsterDataRuntime> resourceMonster
)
{
    public UserMonsterDataRuntime mainMonster { get; } = mainMonster;
    public List<UserMonsterDataRuntime> resourceMonster { get; } = resourceMonster;

    /// <summary>At the rank that the monster had when this was put together.</summary>
    public FusionCost Cost { get; } = FusionCost.At(mainMonster.rank);

    public bool CanFusion() => resourceMonster.Count >= Cost.Resources;
}
