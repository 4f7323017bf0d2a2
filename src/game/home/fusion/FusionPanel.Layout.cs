namespace Vexlor.Game.Home;

partial class FusionPanel
{
    const float BodyHeight = 800;
    const float ResultWidth = 232;
    const float TargetWidth = 200;
    const float ResourceWidth = 156;

    /// <summary>The screen's heading, which the panel writes.</summary>
    public Label titleTxt = Kit.Label(TextStyle.Title);

    /// <summary>Stands in for the recipe while there is no target. The screen fills it.</summary>
    public UiElement idlePanel = null!;
    UiElement root1 = null!;
    UiElement root2 = null!;
    UiElement mainPanel = null!;
    UiElement fusionDisplayPanel = null!;
    UiElement recipePanel = null!;
    UiElement resultPanel = null!;
    UiElement payment = null!;
    UiElement arrow = null!;
    UiElement fxStar = null!;
    UiParticles gathering = null!;
    UiParticles impact = null!;
    Label selectTxt = null!;
    Label fusionCostTxt = null!;
    Image fusionStoneIcon = null!;
    Button fusionBtn = null!;
    FusionMonsterSlot resultSlot = null!;
    FusionMonsterSlot targetSlot = null!;
    FusionMonsterSlot[] resourceSlots = [];

    public static readonly Template<FusionPanel> Template = new(panel =>
        panel.root1 = Kit.Stack(
                panel.mainPanel = Kit.Column(
                        panel.Result(),
                        panel.Recipe(),
                        panel.idlePanel = Kit.Stack().Grow()
                    )
                    .Gap(0)
                    .Fill()
            )
            .Height(BodyHeight)
    );

    /// <summary>The darkened room in which the sequence plays, for the screen's top layer.</summary>
    public SceneObject BuildSequenceView() =>
        fusionDisplayPanel = Kit.Layer(
                Kit.Backdrop(Tone.Dusk),
                root2 = Kit.Stack().Size(Theme.PopupWidth, BodyHeight),
                Kit.Blocker()
            )
            .Named("Fusion sequence")
            .Hidden();

    UiElement Result()
    {
        fxStar = Kit.Stack(Kit.Rays(760), new UiParticles(Effects.Sparkle) { Zoom = 300 })
            .Pin(Anchor.Center);
        resultSlot = FusionMonsterSlot.Create(ResultWidth, useSelectFx: true).Named("Result slot");
        return resultPanel = Kit.Column(
                Kit.Stack(fxStar, resultSlot),
                selectTxt = Kit.Label(TextStyle.Value)
            )
            .Gap(4);
    }

    UiElement Recipe()
    {
        targetSlot = FusionMonsterSlot.Create(TargetWidth).Named("Target slot");
        gathering = new UiParticles(CareEffects.Fusing).Pin(Anchor.Center).Hidden();
        impact = new UiParticles(Effects.BallBurst) { PlayOnEnable = false, Zoom = 130 }.Pin(
            Anchor.Center
        );
        resourceSlots =
        [
            .. Enumerable
                .Range(0, FusionCost.MostResources)
                .Select(index =>
                    FusionMonsterSlot.Create(ResourceWidth).Named($"Resource slot {index}")
                ),
        ];
        fusionStoneIcon = Kit.Picture();
        payment = Kit.Row(
                Kit.Text("Fusion_hint", TextStyle.Small).Left().Grow(),
                Kit.Counter(fusionStoneIcon, fusionCostTxt = Kit.Label(TextStyle.Button)),
                fusionBtn = Kit.Button(Tone.Main, "menu/fusion", "Fusion_fuse", OnClick_Fusion)
                    .Width(340)
            )
            .Gap(Theme.Margin);
        return recipePanel = Kit.Column(
                arrow = Kit.Stack(Kit.Icon("control/up", Theme.SmallIcon).Bobbing(8)),
                Kit.Row([
                        Kit.Stack(gathering, targetSlot, impact),
                        Kit.Icon("control/plus", Theme.SmallIcon),
                        .. resourceSlots,
                    ])
                    .Gap(16)
                    .Grow(),
                payment
            )
            .Gap(0)
            .Grow();
    }

    /// <summary>The cards move to the middle of a dark room, and the words and buttons stay behind.</summary>
    void ShowSequence(bool isOn)
    {
        fusionDisplayPanel.SetActive(isOn);
        mainPanel.SetParent(isOn ? root2 : root1);
        mainPanel.Fill().Offset(0, 0).Scaled(1);
        gathering.SetActive(isOn);
        foreach (var part in new[] { resultPanel, arrow, payment })
            part.SetActive(!isOn);
    }
}
