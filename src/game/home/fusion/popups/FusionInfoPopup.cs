/*
 * Compares a monster before and after fusion, with the result shown above a table of rank, level
 * cap and stats. The template places two sets of displays side by side, and OnPreShow fills them
 * from the two monster properties. The confetti waits for OnAfterShow. The caller must set both
 * properties before showing the popup.
 */
namespace Vexlor.Game.Home;

/// <summary>A monster before and after its fusion.</summary>
public sealed class FusionInfoPopup : BasePopup
{
    const float ColumnWidth = 200;

    /// <summary>
    /// Made with the popup itself, before the template runs, because the template puts their labels
    /// straight into its rows.
    /// </summary>
    readonly StarComponents currentStar = new(Color.White);
    readonly StarComponents nextStar = new(Theme.Good);
    Label nameTxt = null!;
    FusionMonsterSlot resultSlot = null!;
    UiParticles fusionFx = null!;

    /// <summary>
    /// No close action is given to the popup frame, so the OK button is what calls OnClick_Close
    /// here. Stat rows take their labels by position, so row n of ShownStat.All uses Stats[n] on
    /// both sides.
    /// </summary>
    public static readonly Template<FusionInfoPopup> Template = new(popup =>
        Kit.Popup(
            popup,
            "Fusion_done",
            null,
            Kit.Stack(
                Kit.Rays(640),
                popup.resultSlot = FusionMonsterSlot.Create(290, useSelectFx: true),
                popup.fusionFx = new UiParticles(Effects.Confetti) { PlayOnEnable = false }.Pin(
                    Anchor.Center
                )
            ),
            popup.nameTxt = Kit.Label(TextStyle.Title).Tinted(Theme.Highlight),
            Kit.Well([
                Change("rank/0", "Rank", popup.currentStar.Rank, popup.nextStar.Rank),
                Change(
                    "stat/level",
                    "Max_Level",
                    popup.currentStar.MaxLevel,
                    popup.nextStar.MaxLevel
                ),
                .. ShownStat.All.Select(
                    (stat, row) =>
                        Change(
                            stat.Icon,
                            stat.Key,
                            popup.currentStar.Stats[row],
                            popup.nextStar.Stats[row]
                        )
                ),
            ]),
            Kit.Row(Kit.Button(Tone.Confirm, "OK", popup.OnClick_Close))
        )
    );

    /// <summary>
    /// Read in OnPreShow and not when set, so a change made while the popup is open does not reach
    /// the screen.
    /// </summary>
    public UserMonsterDataRuntime currentMonsterData { get; set; } = null!;
    public UserMonsterDataRuntime nextMonsterData { get; set; } = null!;

    public void OnClick_Close() => Dismiss();

    protected override void OnPreShow()
    {
        nameTxt.Text = currentMonsterData.Look().Name;
        // Given no handler, the slot shows the result but cannot be tapped. It was created with
        // useSelectFx, so a new monster arrives with the flourish.
        resultSlot.Init(nextMonsterData);
        currentStar.Show(currentMonsterData);
        nextStar.Show(nextMonsterData);
    }

    /// <summary>
    /// The particles have PlayOnEnable off, so this call is what starts them.
    /// </summary>
    protected override void OnAfterShow() => fusionFx.Play();

    static Row Change(string icon, string key, SceneObject before, SceneObject after) =>
        Kit.StatRow(icon, key, Kit.Change(before, after, ColumnWidth));

    /// <summary>One side of the comparison.</summary>
    public sealed class StarComponents(Color color)
    {
        public RankController Rank { get; } = Kit.Rank(44);
        public Label MaxLevel { get; } = Number(color);
        /// <summary>
        /// One label for each shown stat, in the order of ShownStat.All. Show and the template both
        /// rely on that order.
        /// </summary>
        public Label[] Stats { get; } = [.. ShownStat.All.Select(_ => Number(color))];

        public void Show(UserMonsterDataRuntime data)
        {
            Rank.SetRank(data.rank);
            MaxLevel.Text = $"{GrowthRules.LevelCap(data)}";
            // Each side is measured at its monster's own level, so if the levels differ, the
            // numbers reflect that as well as the rank.
            foreach (var (label, stat) in Stats.Zip(ShownStat.All))
                label.Text = $"{stat.Of(data, data.level)}";
        }

        static Label Number(Color color) => Kit.Label(TextStyle.Button).Tinted(color).OneLine();
    }
}
