/*
 * Lays out the fusion panel in two views: the result and recipe within the screen, and a dark
 * layer in which a fusion plays. Template fills most of the element fields as it builds.
 * BuildSequenceView makes the dark layer separately and has to run before Init, because
 * ShowSequence needs the layer, altar and root2. ShowSequence does not copy the cards but moves
 * mainPanel and the target slot themselves between the views, so the slots keep their contents and
 * there is one set of them to update.
 */
namespace Vexlor.Game.Home;

partial class FusionPanel
{
    const float BodyHeight = 800;
    const float ResultWidth = 232;
    const float TargetWidth = 200;
    const float ResourceWidth = 156;
    const float AltarHeight = 220;
    const float AltarScale = 2;

    /// <summary>The screen's heading, which the panel writes.</summary>
    public Label titleTxt = Kit.Label(TextStyle.Title);

    /// <summary>Stands in for the recipe while there is no target. The screen fills it.</summary>
    public UiElement idlePanel = null!;
    /// <summary>
    /// Home of mainPanel outside the sequence.
    /// </summary>
    UiElement root1 = null!;
    /// <summary>
    /// Holds mainPanel during the sequence, at the same height as root1, so that the cards keep
    /// their arrangement.
    /// </summary>
    UiElement root2 = null!;
    UiElement mainPanel = null!;
    UiElement fusionDisplayPanel = null!;
    UiElement recipePanel = null!;
    UiElement resultPanel = null!;
    UiElement payment = null!;
    UiElement arrow = null!;
    UiElement fxStar = null!;
    /// <summary>
    /// The target slot's place in the recipe row, left empty while the slot stands on the altar.
    /// </summary>
    UiElement targetPlace = null!;
    UiElement altar = null!;
    UiElement plus = null!;
    UiParticles impact = null!;
    Label selectTxt = null!;
    Label fusionCostTxt = null!;
    Image fusionStoneIcon = null!;
    Button fusionBtn = null!;
    FusionMonsterSlot resultSlot = null!;
    FusionMonsterSlot targetSlot = null!;
    /// <summary>
    /// Places for same-species monsters come first, then those for same-element ones.
    /// LoadFusionMonster draws the line between them by index, so the order must stay as built.
    /// </summary>
    FusionMonsterSlot[] resourceSlots = [];

    /// <summary>
    /// The height is fixed on root1 and not on mainPanel, so the space in the screen's column is
    /// kept while mainPanel is away in root2.
    /// </summary>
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
                Kit.Stack(
                        Kit.Rays(1500),
                        new UiParticles(CareEffects.Inrush),
                        altar = Kit.Stack(),
                        impact = new UiParticles(Effects.Collect)
                        {
                            PlayOnEnable = false,
                            Zoom = 340,
                        }
                    )
                    .Pin(Anchor.Center, y: AltarHeight),
                root2 = Kit.Stack().Size(Theme.PopupWidth, BodyHeight).Offset(0, -480),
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

        // The slots are made once, for the largest recipe of all ranks, and LoadFusionMonster
        // switches off those that the current one does not need. If the ranks took 1, 3 and 2
        // monsters, three slots would be made.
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
                        targetPlace = Kit.Stack(targetSlot),
                        plus = Kit.Icon("control/plus", Theme.SmallIcon),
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
        // Placement is reset after the change of parent, so that mainPanel fills either root in
        // the same way.
        mainPanel.Fill().Offset(0, 0).Scaled(1);
        targetSlot.Object.SetParent(isOn ? altar : targetPlace);
        // A scaling still under way from a sequence that was cut short would go on after the reset
        // below, so it is stopped first.
        targetSlot.Object.KillTweens();
        targetSlot.Offset(0, 0).Scaled(1);
        if (isOn)
            targetSlot.Object.TweenScale(AltarScale, 0.5f).WithEase(Ease.OutBack);
        // The target slot has to be out of targetPlace by now, or it would be hidden along with
        // it. With these gone, the resource slots are what remains of the recipe.
        foreach (var part in new[] { resultPanel, arrow, payment, targetPlace, plus })
            part.SetActive(!isOn);
    }
}
