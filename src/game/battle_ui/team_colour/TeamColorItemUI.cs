/*
 * Shows one bonus as an icon, the monsters that earn it and the percentages it adds. Init decides
 * whether the row is visible at all, fills the cards and amounts, and leaves the icon to SetICon.
 * The number passed as iconId is a rank, a tier or a type, depending on the kind of bonus.
 * TeamColorBonusPanel hides a row by passing -1.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>One bonus: what is shared, who shares it, and what it adds. More than three cards take two lines.</summary>
public sealed class TeamColorItemUI : Component
{
    public RankController rankController = null!;
    public TierController tierController = null!;
    public Image typeIcon = null!;
    public CardMonsterTeamColor[] allCards = [];
    public Label bonusAtkTxt = null!;
    public Label bonusHpTxt = null!;
    public UiElement bonusAtk = null!;
    public UiElement bonusHp = null!;

    public static readonly Template<TeamColorItemUI> Template = new(row =>
    {
        // The cards are made once, one for each place in a line-up, and are then filled or hidden
        // by Init.
        row.allCards =
        [
            .. Enumerable
                .Range(0, LineUpRules.Slots)
                .Select(_ => CardMonsterTeamColor.Template.Build()),
        ];
        return Kit.Well(
                Kit.Row(
                        Kit.Stack(
                                row.rankController = Kit.Rank(36),
                                row.tierController = Kit.Tier(96),
                                row.typeIcon = Kit.Picture(96)
                            )
                            .Width(150),
                        Kit.Grid(3, [.. row.allCards]).Gap(Theme.SmallGap),
                        Kit.Column(
                                row.bonusAtk = Kit.Amount(
                                    "stat/attack",
                                    row.bonusAtkTxt = Kit.Label()
                                ),
                                row.bonusHp = Kit.Amount(
                                    "stat/health",
                                    row.bonusHpTxt = Kit.Label()
                                )
                            )
                            .Gap(4)
                            .Grow()
                    )
                    .Gap(Theme.SmallGap)
            )
            .Padding(Theme.SmallGap, 16);
    });

    public void Init(
        TeamColorBonusType teamColorBonusType,
        int iconId,
        List<Zel.MonsterConfig>? monsterConfigs,
        int bonusAtk,
        int bonusHp
    )
    {
        // A row needs both an icon and at least one monster. A hidden row returns early and keeps
        // its old contents, which the next visible Init overwrites.
        SetActive(iconId >= 0 && monsterConfigs is { Count: > 0 });
        if (!Object.ActiveSelf)
            return;

        foreach (var (index, card) in allCards.Index())
        {
            // Past the end of the group this gives null, and the id of -1 below hides the card. A
            // group of 3 thus fills cards 0 to 2 and hides the rest.
            var monster = monsterConfigs!.ElementAtOrDefault(index);
            card.Init(monster?.id ?? -1, monster?.level ?? 0, monster?.rarity ?? 0);
        }

        // An amount of 0 is hidden together with its icon, so a bonus that adds only attack shows
        // no health line.
        this.bonusAtk.SetActive(bonusAtk > 0);
        this.bonusHp.SetActive(bonusHp > 0);
        bonusAtkTxt.Text = $"+{bonusAtk}%";
        bonusHpTxt.Text = $"+{bonusHp}%";
        SetICon(teamColorBonusType, iconId);
    }

    public void SetICon(TeamColorBonusType teamColorBonusType, int iconId)
    {
        // All three are set each time, because the same row may have shown another kind before.
        rankController.SetActive(teamColorBonusType == TeamColorBonusType.rarity);
        tierController.SetActive(teamColorBonusType == TeamColorBonusType.tier);
        typeIcon.SetActive(teamColorBonusType == TeamColorBonusType.type);

        if (teamColorBonusType == TeamColorBonusType.rarity)
            rankController.SetRank(iconId);
        else if (teamColorBonusType == TeamColorBonusType.tier)
            tierController.SetTier(iconId);
        else
            typeIcon.Sprite = AssetsSO.Instance.GetGenerationAsset(iconId).icon;
    }
}
