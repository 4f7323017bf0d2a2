/*
 * Joins the fusion panel, the list of monsters and the popups into one tab. Template builds the
 * visible column and BuildPopups the layer above it, and both must have run before LoadScreen,
 * since the panel's Init uses the sequence view. From then on the panel reports a changed choice
 * to the list through SortFusionCard, and a finished fusion to FusionCompleted, which opens the
 * info popup and reloads the list. Automatic fusion bypasses the panel, and the list is loaded
 * again when its view closes.
 */
namespace Vexlor.Game.Home;

/// <summary>The fusion tab of the monster screen.</summary>
public sealed class FusionScreen : BaseScreen
{
    public FusionPanel fusionPanel = null!;
    public FusionMonsterPanel fusionMonsterPanel = null!;
    FusionInfoPopup fusionInfoPopup = null!;
    FusionGuildPopup fusionGuildPopup = null!;
    AutoFusionPanel autoFusionPanel = null!;

    public static readonly Template<FusionScreen> Template = new(screen =>
    {
        screen.fusionPanel = FusionPanel.Template.Build();
        // Filled from here because the button inside calls this screen's ShowAutoFusionPanel,
        // which the panel knows nothing of.
        screen.fusionPanel.idlePanel.With(
            Kit.Column(
                    Kit.Tray(Kit.Text("Fusion_intro", TextStyle.Value))
                        .Padding(Theme.Margin)
                        .Width(Theme.PopupWidth),
                    Kit.Row(
                        Kit.Button(
                                Tone.Confirm,
                                "menu/fusion",
                                "Fusion_auto",
                                screen.ShowAutoFusionPanel
                            )
                            .Large()
                    )
                )
                .Gap(Theme.LargeGap)
        );
        return Kit.Column(
                Kit.Header(screen.fusionPanel.titleTxt, screen.OnClick_Back)
                    .With(
                        Kit.IconButton(Tone.Neutral, "control/help", screen.ShowInfoPopup)
                            .Pin(Anchor.Right, y: 4)
                    ),
                screen.fusionPanel,
                screen.fusionMonsterPanel = FusionMonsterPanel.Template.Build().Grow()
            )
            .Gap(Theme.SmallGap);
    });

    /// <summary>What opens over the whole screen. The monster screen puts it in its own top layer.</summary>
    public SceneObject BuildPopups() =>
        Kit.Layer(
            fusionPanel.BuildSequenceView(),
            fusionInfoPopup = FusionInfoPopup.Template.Build(),
            fusionGuildPopup = FusionGuildPopup.Template.Build(),
            autoFusionPanel = AutoFusionPanel.Template.Build().Hidden()
        );

    public void LoadScreen()
    {
        // The panel goes first, because its Init clears the old target and the list sorts by
        // whether there is one. That Init does not call SortFusionCard, so the list is not asked
        // to sort before it has been given the panel.
        fusionPanel.Init(fusionMonsterPanel.SortFusionCard, FusionCompleted);
        fusionMonsterPanel.Init(fusionPanel);
    }

    /// <summary>
    /// The monster already has its new rank when it arrives, so it serves as the later state, and
    /// GetPreRank supplies the earlier one.
    /// </summary>
    public void FusionCompleted(UserMonsterDataRuntime monster)
    {
        (fusionInfoPopup.currentMonsterData, fusionInfoPopup.nextMonsterData) = (
            monster.GetPreRank(),
            monster
        );
        fusionInfoPopup.Show();
        // Monsters have been consumed and a rank has changed, so the marks need renewing and not
        // just the order. Unlike LoadVexlorCards, this keeps the chosen type filter.
        fusionMonsterPanel.ReloadMonsters();
    }

    /// <summary>Its button shows only while no target is chosen, so it consumes nothing that is in a slot.</summary>
    public void ShowAutoFusionPanel() =>
        autoFusionPanel.Show(onClosed: fusionMonsterPanel.LoadVexlorCards);

    public void ShowInfoPopup() => fusionGuildPopup.SetActive(true);

    public void OnClick_Back()
    {
        AudioManager.Instance.PlaySoundBtnUpgrade();
        GuiManager.Current.ShowUpgradeScreen();
    }

    // Its popups stand outside it, in the monster screen's top layer.
    protected override void OnDisable()
    {
        autoFusionPanel.SetActive(false);
        fusionInfoPopup.SetActive(false);
        fusionGuildPopup.SetActive(false);
    }
}
