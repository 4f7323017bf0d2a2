/*
 * Draws one line of the guide: a rule's title, its rank if it has one, and the attack and health
 * it adds. TeamColorGuidePanel takes these rows from a pool, so Init sets the title, numbers,
 * colours and rank every time. It leaves twiceBadge alone, and the caller must set that after each
 * Init.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.BattleUI;

/// <summary>One rule in the team-colour guide.</summary>
public sealed class TeamColorGuiItem : Component
{
    public Image ownImg = null!;
    public Label title = null!;
    public Label atkTxt = null!;
    public Label hpTxt = null!;
    public RankController rankController = null!;

    /// <summary>Marks the row for two groups that each meet the rule.</summary>
    public Image twiceBadge = null!;
    public int rarity;
    public bool isHighLight;

    public static readonly Template<TeamColorGuiItem> Template = new(row =>
        row.ownImg = Kit.Card(
            Tone.Neutral,
            Kit.Row(
                    row.title = Kit.Label(TextStyle.Small with { Size = 32 }).Left(),
                    row.rankController = Kit.Rank(40),
                    Kit.Spacer(),
                    row.twiceBadge = Kit.Badge(Tone.Main, Kit.Label(TextStyle.Small, "x2")),
                    Kit.Amount("stat/attack", row.atkTxt = Kit.Label(TextStyle.Small)).Width(140),
                    Kit.Amount("stat/health", row.hpTxt = Kit.Label(TextStyle.Small)).Width(140)
                )
                .Gap(Theme.SmallGap)
                .MinSize(height: 56)
        )
    );

    /// <summary>
    /// The bonuses are whole percentages, so 10 is shown as +10%. A negative rank means that the
    /// rule has none.
    /// </summary>
    public void Init(string titleKey, float bonus_x, float bonus_y, int rank, bool isHighlight)
    {
        SetActive(true);
        (rarity, isHighLight) = (rank, isHighlight);
        title.Text = Config.GetLocalize(titleKey);
        atkTxt.Text = $"+{bonus_x}%";
        hpTxt.Text = $"+{bonus_y}%";
        ownImg.Sprite = Skins.Card(isHighlight ? Tone.Gold : Tone.Neutral);
        // The gold card of a lit row needs dark text without an outline; the neutral card takes
        // outlined white.
        foreach (var label in new[] { title, atkTxt, hpTxt })
            (label.Color, label.Outlined) = isHighlight ? (Theme.Ink, false) : (Color.White, true);

        // Rank 0 still counts as a rank and is shown.
        rankController.SetActive(rank >= 0);
        if (rank >= 0)
            rankController.SetRank(rank);
    }
}
