/*
 * Builds the automatic fusion screen: a dimmer, a window with core counters, the proposal list and
 * a bottom row of controls, and the results view. The template stores the parts that the panel
 * later changes in its fields, so none of them may be used before it has run. Taps lead back into
 * the panel's methods, which write the new state to these same parts.
 */
namespace Vexlor.Game.Home;

partial class AutoFusionPanel
{
    const float WindowWidth = 1020;

    /// <summary>
    /// Four whole rows: short enough that the window's ribbon stands below the screen's own title rather
    /// than half over it.
    /// </summary>
    const float ListHeight = AutoFusionItem.Height * 4;

    Image window = null!;
    Label[] stoneTexts = [];
    RecyclingList<AutoFusionItem> list = null!;
    UiElement emptyNote = null!;
    Toggle checkbox = null!;
    Button atuoFusionBtn = null!;
    AtuoFusionResult atuoFusionResult = null!;

    public static readonly Template<AutoFusionPanel> Template = new(panel =>
    {
        // The spread makes a real array, so the counters below and the later text updates share
        // the same labels. Left as a lazy query, it would make new labels on each pass. Label n
        // belongs to core n.
        panel.stoneTexts = [.. Stones.Select(_ => Kit.Label(TextStyle.Value))];
        var stock = Stones.Zip(
            panel.stoneTexts,
            (id, count) => Kit.Counter(new Image(AssetsSO.Instance.GetItemAsset(id).icon), count)
        );
        // Held in a field of its own, so that it can be scaled in, or hidden while the results
        // stay up. The checkbox's new value is ignored: the panel flips its own flag and writes
        // that back.
        panel.window = Kit.Window(
                Kit.Text("Fusion_auto", TextStyle.Title),
                panel.Close,
                Kit.Row([.. stock]).Gap(60),
                Kit.Stack(
                        panel.list = Kit.List(AutoFusionItem.Template, AutoFusionItem.Height),
                        panel.emptyNote = Kit.EmptyNote("Fusion_auto_none", style: TextStyle.Body)
                    )
                    .Height(ListHeight),
                Kit.Row(
                    panel.checkbox = Kit.CheckBox(_ => panel.Onclick_CheckAll()).Named("Check all"),
                    Kit.Text("Fusion_check_all", TextStyle.Heading).Left().Grow(),
                    panel.atuoFusionBtn = Kit.Button(
                        Tone.Main,
                        "menu/fusion",
                        "Fusion_fuse_all",
                        panel.FusionMonster
                    )
                )
            )
            .Padding(Theme.LargeGap, 104, Theme.LargeGap, 50)
            .Width(WindowWidth);
        return Kit.Layer(
                Kit.Dimmer(),
                panel.window,
                panel.atuoFusionResult = AtuoFusionResult.Template.Build()
            )
            .Named("Automatic fusion");
    });
}
