/*
 * Builds the one page that serves both results of a wild battle, a release and a catch. The
 * template makes the parts of both and keeps them in fields, and Show in the other half of the
 * class then turns on one set and hides the other. Until the template has run, most fields are
 * null, so nothing may call Show before it.
 */
namespace Vexlor.Game.BattleUI;

partial class MonsterWinPanel
{
    public RawImage rawImage = null!;
    /// <summary>
    /// Shares one stack with successBanner, so the two overlap unless just one is active.
    /// </summary>
    public UiElement victoryBanner = null!;
    public UiElement successBanner = null!;
    public UiElement catchedObj = null!;
    public UiElement catchFailedObj = null!;
    public UiElement rewardObj = null!;
    public UiElement addToVexdexObj = null!;
    /// <summary>
    /// Stays last at the page's foot: ResultArt.Page casts the last part to UiElement and keeps it
    /// faint until the buttons wake.
    /// </summary>
    public UiElement continueObj = null!;
    public Zel.MonsterCardSelection card = null!;
    public MonsterStats stats = null!;
    public Label levelTxt = null!;
    /// <summary>
    /// Made with the object rather than by the template, which only stacks them in one place.
    /// </summary>
    public readonly Image[] monsterEvols = CardParts.FormBadges(Theme.Icon);
    public EndgameRewardPanel foodRwd = null!;
    public EndgameRewardPanel coinRwd = null!;
    public EndgameRewardPanel diamonRwd = null!;
    /// <summary>
    /// The template leaves this unset; it must be assigned before a catch is added, which opens
    /// that panel.
    /// </summary>
    public TrainerWinPanel trainerWinPanel = null!;

    public static readonly Template<MonsterWinPanel> Template = new(panel =>
    {
        panel.card = Zel.MonsterCardSelection.Template.Build();
        // The card is here to be looked at, so its own button is off.
        panel.card.btn.Enabled = false;
        return Kit.Layer(
                Kit.Backdrop(Tone.Confirm),
                ResultArt.Page(
                    Kit.Stack(
                        panel.victoryBanner = ResultArt.Banner("Battle_victory", Tone.Main),
                        panel.successBanner = ResultArt.Banner("Battle_caught", Tone.Premium)
                    ),
                    ResultArt.Celebrated(panel.rawImage = ResultArt.Picture()),
                    panel.catchFailedObj = Kit.Toast(Kit.Text("Battle_released", TextStyle.Value)),
                    panel.catchedObj = Kit.Panel(
                        Kit.Row(
                            panel.card,
                            Kit.Column(
                                    Kit.Row(
                                        Kit.Stack(panel.monsterEvols),
                                        CardParts.LevelTag(
                                            panel.levelTxt = Kit.Label(TextStyle.Button)
                                        )
                                    ),
                                    panel.stats = MonsterStats.Template.Build()
                                )
                                .Grow()
                        )
                    ),
                    panel.rewardObj = ResultArt.Rewards(
                        panel.foodRwd = EndgameRewardPanel.Create("currency/food"),
                        panel.coinRwd = EndgameRewardPanel.Create("currency/coin"),
                        panel.diamonRwd = EndgameRewardPanel.Create("currency/diamond")
                    ),
                    panel.addToVexdexObj = Kit.Button(
                            Tone.Main,
                            "menu/dex",
                            "Add_to_dex",
                            panel.OnClick_AddToVexdex
                        )
                        .Large(),
                    panel.continueObj = ResultArt.Choices(
                        panel.OnClick_ClaimX3,
                        panel.OnClick_Continue
                    )
                )
            )
            .Named("Monster win panel");
    });
}
