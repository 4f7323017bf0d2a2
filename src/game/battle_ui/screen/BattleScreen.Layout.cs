/*
 * Declares the screen's panels and builds them into one layer, each hidden until the flow in the
 * class's other parts activates it. The fields are filled while the template runs, so nothing may
 * use them earlier. Links between panels and the testers' switch come last, because they need
 * panels that already exist.
 */
namespace Zel;

partial class BattleScreen
{
    public VersusPanel versusPanel = null!;
    public PickupPanel pickupPanel = null!;
    public InGamePanel ingamePanel = null!;
    public CatchPanel catchPanel = null!;
    public TrainerWinPanel trainerWinPanel = null!;
    public MonsterWinPanel monsterWinPanel = null!;
    public DefeatedPanel defeatedPanel = null!;
    /// <summary>
    /// Both PvP panels go through PostArenaResult, which shows them only once the server's answer,
    /// or its lack, is known.
    /// </summary>
    public PvPVictoryUI pvpVictoryPanel = null!;
    public PvPLoseUI pvpLosePanel = null!;
    public BattlePausePopup pausePanel = null!;
    /// <summary>
    /// Must exist even where testers' commands are off: OnEnable writes the switch's state into it
    /// each time, so the button is hidden rather than left out.
    /// </summary>
    public Label testText = null!;
    public BattleOutcome outcome = null!;

    /// <summary>
    /// Passed by TeachFielding when it points at the first card.
    /// </summary>
    static readonly Template<TutStepBase> tutChoseMonsterBattle = TutStepBase.Saying(
        "Tut_field_monster",
        height: -200
    );

    // Up in the sky over the field: lower down they hid the player's own monster, at its turn.
    static readonly Template<TutStepBase> tutSelectPower = TutStepBase.Saying(
        "Tut_power",
        height: InGamePanel.OverTheField
    );
    static readonly Template<TutStepBase> tutSelectSuperPower = TutStepBase.Saying(
        "Tut_super_power",
        height: InGamePanel.OverTheField
    );

    /// <summary>
    /// Runs for each screen built, and fills the fields of the instance it is handed.
    /// </summary>
    public static readonly Template<BattleScreen> Template = new(screen =>
    {
        // Each argument assigns its field and adds the panel in one step. Hidden matters, since
        // waking has effects: the pause popup's OnEnable, for one, stops the clock.
        var layer = Kit.Layer(
            screen.ingamePanel = InGamePanel.Template.Build().Hidden(),
            screen.pickupPanel = PickupPanel.Template.Build().Hidden(),
            screen.versusPanel = VersusPanel.Template.Build().Hidden(),
            screen.catchPanel = CatchPanel.Template.Build().Hidden(),
            screen.monsterWinPanel = MonsterWinPanel.Template.Build().Hidden(),
            screen.trainerWinPanel = TrainerWinPanel.Template.Build().Hidden(),
            screen.defeatedPanel = DefeatedPanel.Template.Build().Hidden(),
            screen.pvpVictoryPanel = PvPVictoryUI.Template.Build().Hidden(),
            screen.pvpLosePanel = PvPLoseUI.Template.Build().Hidden(),
            screen.outcome = BattleOutcome.Template.Build().Hidden(),
            screen.pausePanel = BattlePausePopup.Template.Build().Hidden()
        );
        // One shared instance, so either panel can lead on to the same win page. Done before the
        // layer is built, this would copy null.
        screen.catchPanel.trainerWinPanel = screen.monsterWinPanel.trainerWinPanel =
            screen.trainerWinPanel;

        // A switch for testers, in the pause's own window, under its dim like the rest of the
        // battle. Monsters fielded while it is on use their skills for nothing.
        screen
            .pausePanel.testers.Containing(
                Kit.Button(
                        Tone.Muted,
                        screen.OnClick_FreeUseSkill,
                        screen.testText = Kit.Label(TextStyle.Small)
                    )
                    .Named("Full mana start")
                    .Small()
            )
            .Hidden(!DebugIngameCommands.Instance.IsAllowed);
        return layer;
    });
}
