/*
 * Builds the page that Init fills in: a showcase with the podium, name, stars and power above a
 * panel with the description and skills. Two templates share the one layout and differ only in
 * podium size. Building a template assigns the widget fields, so Init may run only on a panel that
 * came from one of them.
 */
namespace Vexlor.Game.Home;

partial class BagPocketDexPanel
{
    Image backdrop = null!;
    Image iconHe = null!;
    TierController tierController = null!;
    RankController rankController = null!;
    Label nameTxt = null!;
    Label levelMaxTxt = null!;
    Label powerTxt = null!;
    Label desTxt = null!;
    SkillButtonUI[] skillsButtonUI = [];
    SkillPopup skillPopup = null!;

    /// <summary>
    /// The full size is also the threshold in Showcase: a podium smaller than this gets the low
    /// placing.
    /// </summary>
    const float PagePodium = 1300;
    const float CompactPodium = 600;

    public static readonly Template<BagPocketDexPanel> Template = new(panel =>
        panel.Page(PagePodium)
    );

    /// <summary>The same, short enough to share a screen with a grid, its words at their own size.</summary>
    public static readonly Template<BagPocketDexPanel> Compact = new(panel =>
        panel.Page(CompactPodium)
    );

    /// <summary>
    /// The showcase grows into whatever height the details leave. The skill popup sits on an
    /// overlay of its own in the popup order, outside the column.
    /// </summary>
    Stack Page(float podium) =>
        Kit.Layer(
                backdrop = Kit.Backdrop(),
                Kit.Column(Showcase(podium).Grow(), Details()).Padding(Theme.Margin).Fill(),
                Kit.Overlay(CanvasOrder.ScreenPopups, skillPopup = SkillPopup.Template.Build())
            )
            .Named("Dex detail");

    /// <summary>
    /// The labels and the star and tier widgets are created before the tree, as they are needed
    /// both in fields and as children. With a podium of 600 the stage is pinned at y -40, with 1300
    /// at y 60.
    /// </summary>
    Stack Showcase(float podium)
    {
        nameTxt = Kit.Label(TextStyle.Title);
        levelMaxTxt = Kit.Label(TextStyle.Title).OneLine();
        powerTxt = Kit.Label(TextStyle.Button).Tinted(Theme.Highlight);
        rankController = Kit.Rank(72);
        tierController = Kit.Tier(112);
        return Kit.Stack(
            // A short page's stage stands low, clear of the name and the stars.
            new Podium(podium).Pin(Anchor.Bottom, y: podium < PagePodium ? -40 : 60),
            RotatePanel.Area(),
            Kit.Header(nameTxt, onBack: null).Pin(Anchor.Top),
            rankController.Pin(Anchor.Top, y: -130),
            Kit.Column(iconHe = Kit.Picture(112), tierController)
                .Gap(Theme.SmallGap)
                .Pin(Anchor.TopRight),
            Kit.Badge(Tone.Main, levelMaxTxt).Padding(26, 4).Pin(Anchor.BottomLeft),
            Kit.Counter(Kit.Icon("stat/power"), powerTxt).Pin(Anchor.BottomRight, y: 8)
        );
    }

    Image Details()
    {
        // One button is made for each entry of SkillKinds, in the same order, because
        // InitSkillList pairs the two by position.
        skillsButtonUI = [.. SkillKinds.Select(_ => SkillButtonUI.Template.Build().Grow())];
        return Kit.Panel(
            desTxt = Kit.Label().Height(190),
            Kit.Well(Kit.Row([.. skillsButtonUI]).Gap(Theme.SmallGap))
        );
    }
}
