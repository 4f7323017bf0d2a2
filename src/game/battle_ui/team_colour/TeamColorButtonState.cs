/*
 * Draws a button with up to five small marks: two for type, two for tier and one for rank.
 * SetState takes groups that have already been worked out and sets every mark afresh, so it can be
 * called again whenever the line-up changes. ShowGroups holds the rule for how many marks a type
 * or tier earns.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.BattleUI;

/// <summary>A line-up's button, wearing the marks of the bonuses that it earns.</summary>
public sealed class TeamColorButtonState : Component
{
    const float MarkSize = 52;

    public Button btn = null!;
    public Image typeImg1 = null!;
    public Image typeImg2 = null!;
    public Image tierImg1 = null!;
    public Image tierImg2 = null!;
    public Image rarityIcon = null!;

    public static readonly Template<TeamColorButtonState> Template = new(badge =>
        badge.btn = Kit.Button(
                Tone.Neutral,
                onClick: null,
                Kit.Icon("menu/team", 60),
                Kit.Row(
                        badge.typeImg1 = Mark(),
                        badge.typeImg2 = Mark(),
                        badge.tierImg1 = Mark(),
                        badge.tierImg2 = Mark(),
                        badge.rarityIcon = Mark()
                    )
                    .Gap(-8)
            )
            .Padding(22, 4, 14, 18)
            .MinSize(0, Theme.SmallButtonHeight)
    );

    public void SetState(
        List<List<Zel.MonsterConfig>> allBonusMonstersType,
        List<List<Zel.MonsterConfig>> allBonusMonstersTier,
        int rank
    )
    {
        var (rules, assets) = (Teams.battleTeamColorConfig, AssetsSO.Instance);
        ShowGroups(
            typeImg1,
            typeImg2,
            allBonusMonstersType,
            rules.bonusSameType_5.require,
            id => assets.GetGenerationAsset(Config.GetMonsterType(id)).teamColorTypeIcon
        );
        // A tier has 1 taken off to find its asset, so tier 1 reads asset 0; a type is used as it
        // is.
        ShowGroups(
            tierImg1,
            tierImg2,
            allBonusMonstersTier,
            rules.bonusSameTier_5.require,
            id => assets.GetGenerationAsset(Config.GetMonsterTier(id) - 1).teamColorTierIcon
        );
        // Whole-number division gives five ranks to an icon: rank 3 uses icon 0 and rank 7 uses
        // icon 1. Rank 0 or below hides the mark.
        rarityIcon.ShowOrHide(rank > 0 ? assets.monsterAssetSO.rankIcons[rank / 5] : null);
    }

    /// <summary>
    /// Marks start hidden, so the button shows none until SetState has run.
    /// </summary>
    static Image Mark() => Kit.Picture(MarkSize).PoppingIn().Hidden();

    /// <summary>Two groups show a mark each; one that is large enough shows its mark twice.</summary>
    static void ShowGroups(
        Image first,
        Image second,
        List<List<Zel.MonsterConfig>> groups,
        int large,
        Func<int, Sprite> markOf
    )
    {
        // With a large size of 5, one group of 3 lights only the first mark, and one group of 5
        // lights both with the same picture. Two groups light one each, the second taken from the
        // last group. No groups, or more than two, light neither.
        first.ShowOrHide(groups.Count is 1 or 2 ? markOf(groups[0][0].id) : null);
        second.ShowOrHide(
            groups.Count == 2 || (groups is [var only] && only.Count >= large)
                ? markOf(groups[^1][0].id)
                : null
        );
    }
}
