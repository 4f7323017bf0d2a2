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

    public static readonly Template<BagPocketDexPanel> Template = new(panel =>
        Kit.Layer(
                panel.backdrop = Kit.Backdrop(),
                Kit.Column(panel.Showcase().Grow(), panel.Details()).Padding(Theme.Margin).Fill(),
                Kit.Overlay(
                    CanvasOrder.ScreenPopups,
                    panel.skillPopup = SkillPopup.Template.Build()
                )
            )
            .Named("Dex detail")
    );

    Stack Showcase()
    {
        nameTxt = Kit.Label(TextStyle.Title);
        levelMaxTxt = Kit.Label(TextStyle.Title).OneLine();
        powerTxt = Kit.Label(TextStyle.Button).Tinted(Theme.Highlight);
        rankController = Kit.Rank(72);
        tierController = Kit.Tier(112);
        return Kit.Stack(
            new Podium(1300).Pin(Anchor.Bottom, y: 60),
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
        skillsButtonUI = [.. SkillKinds.Select(_ => SkillButtonUI.Template.Build().Grow())];
        return Kit.Panel(
            desTxt = Kit.Label().Height(190),
            Kit.Well(Kit.Row([.. skillsButtonUI]).Gap(Theme.SmallGap))
        );
    }
}
