/*
 * Lists the team bonuses of one line-up and opens the guide to all the rules. Init works out the
 * tier, type and rarity results, keeps them in fields and hands each to ShowGroups, which fills
 * the rows built by the template. ShowTeamColorGuide later reads the same fields, so Init has to
 * run before the guide is opened. Init does not change whether the panel itself is visible.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.BattleUI;

/// <summary>The bonuses that a line-up earns by sharing a tier, a type or a rank.</summary>
public sealed class TeamColorBonusPanel : Component
{
    public Label title = null!;
    public UiElement noTeamColorActive = null!;
    public List<TeamColorItemUI> tier = [];
    public List<TeamColorItemUI> type = [];
    public TeamColorItemUI rarity = null!;
    public TeamColorGuidePanel teamColorGuidePanel = null!;

    public BonusResult bonusTier = null!;
    public BonusResult bonusType = null!;
    public BonusResult bonusRarity = null!;

    public static readonly Template<TeamColorBonusPanel> Template = new(panel =>
    {
        // The rows are built first because the modal below takes them in. Their number caps what
        // can be shown: two groups each for tier and type, one for rarity.
        var row = TeamColorItemUI.Template;
        (panel.tier, panel.type, panel.rarity) = (
            [row.Build(), row.Build()],
            [row.Build(), row.Build()],
            row.Build()
        );
        return Kit.Modal(
                panel.title = Kit.Label(TextStyle.Title),
                () => panel.SetActive(false),
                Kit.Scroll(
                        Kit.Column([.. panel.tier, .. panel.type, panel.rarity]).Gap(Theme.SmallGap)
                    )
                    .Padding(0),
                panel.noTeamColorActive = Kit.Column(
                    Kit.Icon("menu/team", Theme.LargeIcon),
                    Kit.Text("No_team_color")
                ),
                Kit.Row(
                    Kit.Button(
                        Tone.Info,
                        "control/help",
                        "Team_color_guide",
                        panel.ShowTeamColorGuide
                    )
                )
            )
            .With(panel.teamColorGuidePanel = TeamColorGuidePanel.Template.Build().Hidden());
    });

    public void Init(List<Zel.MonsterConfig> monsterConfigs, bool isPlayer)
    {
        var rules = Teams.battleTeamColorConfig;
        // The guide may still be open from the last line-up, whose lit rules would not fit this
        // one.
        teamColorGuidePanel.SetActive(false);
        title.Text = Config.GetLocalize(isPlayer ? "your_team_color" : "opponet_team_color");
        bonusTier = rules.GetTierBonus(monsterConfigs);
        bonusType = rules.GetTypeBonus(monsterConfigs);
        bonusRarity = rules.GetMaxRarityBonus(monsterConfigs);

        // Members of a group share the tier, so the first one's id is enough to find the icon; the
        // same goes for type below.
        ShowGroups(
            tier,
            TeamColorBonusType.tier,
            bonusTier,
            group => Config.GetMonsterTier(group[0].id)
        );
        ShowGroups(
            type,
            TeamColorBonusType.type,
            bonusType,
            group => Config.GetMonsterType(group[0].id)
        );
        // The rarity row's icon is the rank that the rule requires, not something read from a
        // monster.
        ShowGroups(
            [rarity],
            TeamColorBonusType.rarity,
            bonusRarity,
            _ => bonusRarity.rarityRequire
        );
        // The empty notice needs all three to be absent. Tier and type are judged by their groups,
        // rarity by its required rank.
        noTeamColorActive.SetActive(
            bonusTier.allBonusMonster.Count == 0
                && bonusType.allBonusMonster.Count == 0
                && bonusRarity.rarityRequire <= 0
        );
    }

    public void ShowTeamColorGuide()
    {
        var rules = Teams.battleTeamColorConfig;
        // Rarity passes its rank and group size, while tier and type pass one number per group.
        // With rules for 3 and 5, a group of 4 counts as 3, since the guide compares these numbers
        // with the rules' own.
        teamColorGuidePanel.Init(
            bonusRarity.rarityRequire,
            bonusRarity.allBonusMonster[0].Count,
            RulesMet(bonusTier, rules.bonusSameTier_3, rules.bonusSameTier_5),
            RulesMet(bonusType, rules.bonusSameType_3, rules.bonusSameType_5)
        );
    }

    /// <summary>For each earning group, the number of monsters that its rule asks for.</summary>
    static List<int> RulesMet(BonusResult result, TeamColorBonus small, TeamColorBonus large) =>
        result.allBonusMonster.ConvertAll(group =>
            group.Count >= large.require ? large.require : small.require
        );

    static void ShowGroups(
        List<TeamColorItemUI> rows,
        TeamColorBonusType kind,
        BonusResult result,
        Func<List<Zel.MonsterConfig>, int> iconOf
    )
    {
        // An icon of -1 hides a row. All are hidden first, because the loop below touches only
        // rows that have a group: with one group, row 0 is shown again and row 1 stays hidden.
        rows.ForEach(row => row.Init(kind, -1, null, 0, 0));
        // Zip stops at the shortest list, so groups beyond the rows are left out. The casts drop
        // any fraction of a percent.
        foreach (var (row, group, bonus) in rows.Zip(result.allBonusMonster, result.allBonusStat))
            row.Init(kind, iconOf(group), group, (int)bonus.X, (int)bonus.Y);
    }
}
