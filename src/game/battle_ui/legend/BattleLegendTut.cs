using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Vexlor.Game.BattleUI;

/// <summary>The controls of the story's staged battle with a legend. The cut-scene waits on its flags.</summary>
public sealed class BattleLegendTut : Component
{
    const float PortraitSize = 680;
    public const string StagedSkillKey = "Tut_skill_staged";

    public bool isStrikeClicked;
    public bool isStrikeClicked_2;
    public bool isSkill1Clicked;

    /// <summary>
    /// The staged fight's own words for its skill: the battles' "Your Vexlor has enough mana" spoke of the
    /// professor's monster as the player's, and read to one who had used a skill as the same lesson again.
    /// </summary>
    Template<TutStepBase> skillNote = null!;

    public Button strikeBtn = null!;
    public Button skill1Btn = null!;
    public UiElement battleLegendTutUI = null!;
    public UiElement VSPanel = null!;
    public BarkUI barkUI = null!;
    public BattleOutcome outcome = null!;

    /// <summary>What the timing bar stands on.</summary>
    public float bonusDamage { get; set; } = 1;

    /// <summary>The overlay for a fight between two monsters.</summary>
    public static BattleLegendTut Create(MonsterLook ally, MonsterLook legend)
    {
        var overlay = new BattleLegendTut();
        var skill = new SkillLook(ally.Id, SkillMonsterType.skill1);
        overlay.skillNote = TutStepBase.Saying(
            () =>
                Kit.Label(
                        text: string.Format(
                            Config.GetLocalize(StagedSkillKey),
                            ally.Name,
                            skill.Name
                        )
                    )
                    .Named(StagedSkillKey),
            Zel.InGamePanel.OverTheField
        );
        overlay.skill1Btn = Kit.Button(
                skill.Tone,
                overlay.OnClick_skill_1,
                Kit.Column(
                        new Image(skill.Icon).Size(136),
                        Kit.Label(TextStyle.Small, skill.Name).OneLine()
                    )
                    .Gap(0)
            )
            .Named("Skill 1")
            .Height(MonsterSkillPanel.Height);
        overlay.skill1Btn.Interactable = false;

        return Kit.Layer(
                overlay.battleLegendTutUI = Kit.Dock(
                        Kit.Stack(TickLegendTut.Create(overlay)).Height(150),
                        Kit.Row(
                                overlay.skill1Btn,
                                overlay.strikeBtn = Zel.InGamePanel.StrikeButton(
                                    overlay.OnClick_Strike
                                )
                            )
                            .Padding(0, 0, 0, 14)
                    )
                    .Pin(Anchor.Bottom)
                    .FillWidth()
                    .SlidingIn(new(0, -500))
                    .Hidden(),
                overlay.VSPanel = VersusArt
                    .Stage(
                        Figure(legend),
                        Plate(Tone.Danger, legend),
                        Figure(ally).Scaled(-1, 1),
                        Plate(Tone.Info, ally)
                    )
                    .Hidden(),
                overlay.barkUI = BarkUI.Template.Build(),
                overlay.outcome = BattleOutcome.Template.Build().Hidden()
            )
            .Named("Legend battle")
            .Add(overlay);
    }

    public void ShowTutStrike()
    {
        battleLegendTutUI.SetActive(true);
        strikeBtn.Interactable = true;
    }

    /// <summary>
    /// The attack is greyed beside the skill: a hand alone, by a lit attack, left the player tapping
    /// the attack instead. The note says why the fight waits, to a player who has used a skill before
    /// too: a dimmed screen and a lone hand read as a lesson whose words were lost. The story's fight ends
    /// only with the skill, so this lesson holds the attack for as long as it takes.
    /// </summary>
    public void ShowTutSkill()
    {
        battleLegendTutUI.SetActive(true);
        skill1Btn.Interactable = true;
        strikeBtn.Interactable = false;
        Tutorial.Show(skill1Btn, _tut: skillNote);
    }

    public void OnClick_Strike()
    {
        PlayStrikeClick();
        isStrikeClicked_2 |= isStrikeClicked;
        isStrikeClicked = true;
        Tutorial.Hide(strikeBtn);
        battleLegendTutUI.SetActive(false);
    }

    public void OnClick_skill_1()
    {
        PlayStrikeClick();
        isSkill1Clicked = true;
        // Learnt here, the lesson does not come again in the next battle.
        Flags.TutSkill = false;
        Tutorial.Hide(skill1Btn);
        SetActive(false);
    }

    /// <summary>The player has won: a staged fight ends with a word too.</summary>
    public void ShowOutcome(string why)
    {
        SetActive(true);
        battleLegendTutUI.SetActive(false);
        outcome.Show(isWin: true, why);
    }

    public void ShowVSPanel() => VSPanel.SetActive(true);

    public void HideVSPanel() => VSPanel.SetActive(false);

    static Image Figure(MonsterLook monster) => new Image(monster.Portrait).Size(PortraitSize);

    static Image Plate(Tone tone, MonsterLook monster) =>
        VersusArt.NamePlate(
            tone,
            new Image(monster.TypeIcon),
            Kit.Label(TextStyle.Title, monster.Name)
        );
}
