namespace Vexlor.Game.Home;

/// <summary>What fusion by hand and automatic fusion share.</summary>
public static class FusionRules
{
    /// <summary>From this rank on a monster takes no part in fusion by hand.</summary>
    public const int TopRank = 14;

    public static bool CanRise(UserMonsterDataRuntime monster) =>
        monster.rank < monster.GetRarityMax();

    /// <summary>Pays, consumes and raises in one step, so that no save can fall between them.</summary>
    public static void Perform(IReadOnlyList<FusionItem> fusions)
    {
        var user = DataRuntimeManager.Instance.UserData;
        foreach (var fusion in fusions)
        {
            user.Bag.AddItem(fusion.Cost.StoneId, -fusion.Cost.StoneCount);
            fusion.mainMonster.rank++;
        }

        var consumed = fusions.SelectMany(fusion => fusion.resourceMonster).ToHashSet();
        if (consumed.Count == 0)
            return;
        user.RemoveMonsters(consumed);
        GameplaySceneManager.Instance.ChangeMonster(false);
    }

    /// <summary>Every fusion that copies of one species allow, the best monsters being the ones raised.</summary>
    public static List<FusionItem> Propose(IEnumerable<UserMonsterDataRuntime> owned)
    {
        var ordered = owned
            .OrderByDescending(monster => monster.rank)
            .ThenByDescending(monster => monster.rarityTier)
            .ThenByDescending(monster => monster.level)
            .ToList();
        var alike = ordered.ToLookup(monster => (monster.id, monster.rank));
        HashSet<UserMonsterDataRuntime> used = [];
        List<FusionItem> proposals = [];
        foreach (var main in ordered.Where(monster => !used.Contains(monster) && CanRise(monster)))
        {
            var cost = FusionCost.At(main.rank);
            var copies = alike[(main.id, cost.SameIdRank)]
                .Where(copy => copy != main && !used.Contains(copy));
            var proposal = new FusionItem(main, [.. copies.Take(cost.Resources)]);
            if (!proposal.CanFusion())
                continue;
            used.UnionWith([main, .. proposal.resourceMonster]);
            proposals.Add(proposal);
        }
        return proposals;
    }
}
