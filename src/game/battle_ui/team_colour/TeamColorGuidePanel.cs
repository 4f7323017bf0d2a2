/*
 * Lists every team bonus rule and lights those that the line-up meets. Init returns the old rows
 * to the pool, then adds the type, tier and rarity rules in that order, each through Add. The
 * caller passes in what has been met, and it must use the rules' own numbers, because the tests
 * here compare against them.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.BattleUI;

/// <summary>Every team-colour rule, with those that the line-up meets lit.</summary>
public sealed class TeamColorGuidePanel : Component
{
    const int FirstGoldRank = 6;
    const int FirstDiamondRank = 11;

    readonly List<TeamColorGuiItem> rows = [];
    Column list = null!;

    public static readonly Template<TeamColorGuidePanel> Template = new(panel =>
        Kit.Modal(
            Kit.Text("Team_color_guide", TextStyle.Title),
            () => panel.SetActive(false),
            Kit.Scroll(panel.list = Kit.Column().Gap(Theme.SmallGap)).Height(1300)
        )
    );

    /// <summary>
    /// Makes the localisation key for a rule's title. A rarity rule with rank 7 that needs 3
    /// monsters gives 7 % 5 + 1 = 3 and Gold, so Same_3_Gold_Star_3. Type and tier rules ignore the
    /// rank.
    /// </summary>
    public static string GetTeamColorUITitle(TeamColorBonus rule)
    {
        string colour = rule.rarityRequire switch
        {
            >= FirstDiamondRank => "Diamond",
            >= FirstGoldRank => "Gold",
            _ => "Silver",
        };
        return rule.bonusType switch
        {
            TeamColorBonusType.type => $"SameType_{rule.require}",
            TeamColorBonusType.tier => $"SameRank_{rule.require}",
            _ when rule.rarityRequire <= 0 => "",
            _ => $"Same_{rule.rarityRequire % 5 + 1}_{colour}_Star_{rule.require}",
        };
    }

    /// <param name="tierActiveNumber">For each earning tier, the number of monsters that its rule asks for.</param>
    public void Init(
        int rarityRequireActive,
        int rarityNumberActive,
        List<int> tierActiveNumber,
        List<int> typeActiveNumber
    )
    {
        SetActive(true);
        // Despawning comes before the clear, as the list is the only record of which rows to give
        // back.
        rows.ForEach(row => Pool.Despawn(row));
        rows.Clear();

        var rules = Teams.battleTeamColorConfig;
        AddShared(rules.bonusSameType_3, rules.bonusSameType_5, typeActiveNumber);
        AddShared(rules.bonusSameTier_3, rules.bonusSameTier_5, tierActiveNumber);
        // The two lists are paired by position, so they need to hold their ranks in the same
        // order.
        foreach (var (small, large) in rules.bonusSameRarity_3.Zip(rules.bonusSameRarity_5))
        {
            // Only one row of a pair lights up. With rules for 3 and 5 of a rank, 4 monsters light
            // the small row and 5 light just the large one.
            bool meetsLarge =
                rarityRequireActive == large.rarityRequire && rarityNumberActive == large.require;
            bool meetsSmall =
                rarityRequireActive == small.rarityRequire && rarityNumberActive >= small.require;
            Add(small, meetsSmall && !meetsLarge);
            Add(large, meetsLarge);
        }
    }

    void AddShared(TeamColorBonus small, TeamColorBonus large, List<int> met)
    {
        // With rules for 3 and 5, [3] lights the first row, two groups light the doubled row and
        // [5] lights the last. An empty list lights none.
        Add(small, met.SequenceEqual([small.require]));
        Add(small, met.Count == 2, times: 2);
        Add(large, met.SequenceEqual([large.require]));
    }

    void Add(TeamColorBonus rule, bool isMet, int times = 1)
    {
        var row = Pool.Spawn(TeamColorGuiItem.Template, list);
        // Only rarity rules show a rank; -1 hides it for the others.
        int rank = rule.bonusType == TeamColorBonusType.rarity ? rule.rarityRequire : -1;
        row.Init(
            GetTeamColorUITitle(rule),
            rule.bonusAtk * times,
            rule.bonusHp * times,
            rank,
            isMet
        );
        // Set on every row, since a pooled one may still carry the badge from its last use.
        row.twiceBadge.SetActive(times > 1);
        rows.Add(row);
    }
}
