/*
 * Builds the screen on which an evolution or a hatching is played out: the podium with its
 * effects, a title, a stats panel, the Next button, a full-screen flash and the skill popup. The
 * template assigns the widget fields, and the display code later shows, hides and fills them. Each
 * stat row carries two versions of its value, a plain number for a hatching and a before-and-after
 * pair for an evolution, of which one is shown at a time.
 */
namespace Vexlor.Game.Home;

partial class UpgradeDisplayPanel
{
    /// <summary>
    /// The podium's scale at the end of the zoom that Begin starts; it returns to 1 before each new
    /// show.
    /// </summary>
    const float CloseUpScale = 1.5f;

    /// <summary>Room for a stat of four figures, so that the columns of a change line up.</summary>
    const float StatWidth = 110;

    /// <summary>The close-up reaches up under the title: a tall form, and its leap, must stand clear of it.</summary>
    const float RoomUnderTitle = 1.35f;

    Image backdrop = null!;
    Podium mainPanel = null!;
    UiElement rotatePanel = null!;
    UiParticles evoStart = null!;
    UiParticles evoP0 = null!;
    UiParticles evoP1 = null!;
    UiParticles evoP2 = null!;
    UiParticles rainbowShower = null!;
    Image flash = null!;
    UiElement title = null!;
    Label titleText = null!;
    UiElement statsPanel = null!;

    /// <summary>A hatched monster's stats, as they are.</summary>
    Label[] statTexts = [];

    /// <summary>An evolved monster's stats, each as a change from what they were.</summary>
    UiElement[] statChanges = [];
    /// <summary>
    /// The two labels inside the change at the same index of statChanges; ShowResult writes the
    /// numbers here and switches visibility on the pair.
    /// </summary>
    Label[] statsBefore = [];
    Label[] statsAfter = [];
    Button skillBtn = null!;
    SkillIcon skillImg = null!;
    Label skillName = null!;
    Button nextBtn = null!;
    SkillPopup skillPopup = null!;

    /// <summary>
    /// The confetti must not play on enable, since ShowTitle starts it together with the title. The
    /// flash starts out clear, and Reveal turns it white and fades it.
    /// </summary>
    public static readonly Template<UpgradeDisplayPanel> Template = new(display =>
        Kit.Layer(
                display.backdrop = Kit.Backdrop(Tone.Dusk),
                display.Showcase().Pin(Anchor.Center, y: 260),
                display.rotatePanel = RotatePanel.Area(),
                display.rainbowShower = new UiParticles(Effects.ConfettiShower)
                {
                    PlayOnEnable = false,
                }.Pin(Anchor.Center),
                display.title = Kit.Stack(
                        display.titleText = Kit.Label(TextStyle.Title with { Size = 70 })
                            .Width(Theme.PopupWidth)
                    )
                    .Pin(Anchor.Top, y: -100)
                    .PoppingIn(),
                display.statsPanel = display.Stats().Pin(Anchor.Bottom, y: 240).PoppingIn(0.1f),
                display.nextBtn = Kit.Button(Tone.Main, "Next", display.OnClick_Next)
                    .Large()
                    .Pin(Anchor.Bottom, y: 50),
                display.flash = new Image().Tinted(Color.Clear).Fill(),
                display.skillPopup = SkillPopup.Template.Build()
            )
            .Named("Growth display")
    );

    /// <summary>
    /// The effects are children of the podium, so they take part in its zoom.
    /// </summary>
    Podium Showcase()
    {
        mainPanel = new(880);
        evoStart = mainPanel.AddEffect(Effects.Teleport);
        evoP0 = mainPanel.AddEffect(CareEffects.Gathering);
        evoP1 = mainPanel.AddEffect(Effects.Evolving);
        // This effect is controlled by its active state: Reveal activates it, which starts it, and
        // ClearFx deactivates it. The other effects are started with Play and ended with Stop.
        evoP2 = mainPanel.AddEffect(Effects.Evolved).Hidden();
        evoP2.PlayOnEnable = true;
        return mainPanel;
    }

    /// <summary>
    /// The label arrays all run parallel to ShownStat.All, so one row index reaches a stat, its
    /// plain number and its change. A stat added to that list gets its row here without further
    /// code.
    /// </summary>
    Image Stats()
    {
        statTexts = [.. ShownStat.All.Select(_ => Number())];
        statsBefore = [.. ShownStat.All.Select(_ => Number())];
        statsAfter = [.. ShownStat.All.Select(_ => Number().Tinted(Theme.Good))];
        statChanges =
        [
            .. statsBefore.Zip(statsAfter, (before, after) => Kit.Change(before, after, StatWidth)),
        ];
        // The icon and name stay empty until ShowResult fills them, and the button is shown only
        // for forms above the first.
        skillBtn = Kit.Tappable(
                OnShowSkillInfo,
                Kit.Well(
                    Kit.Text("Evolve_new_skill", TextStyle.Caption),
                    Kit.Row(skillImg = new SkillIcon(110)),
                    skillName = Kit.Label(TextStyle.Body with { Size = 32 }).OneLine()
                )
            )
            .Named("New skill")
            .Width(290);
        // Both versions of the value go into the row, and ShowResult hides the one that does not
        // apply.
        var rows = ShownStat.All.Select(
            (stat, row) => Kit.StatRow(stat.Icon, stat.Key, statChanges[row], statTexts[row])
        );
        return Kit.Panel(
                Kit.Row(Kit.Column([.. rows]).Gap(Theme.SmallGap).Grow(), skillBtn)
                    .Gap(Theme.LargeGap)
            )
            .Width(Theme.PopupWidth);
    }

    static Label Number() => Kit.Label(TextStyle.Heading).OneLine();
}
