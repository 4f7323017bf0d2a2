/*
 * Builds the widget tree of a skill button and fills the fields that the rest of the class drives.
 * Create makes the panel first, so that the tap handler and the fields have an object to bind to,
 * then puts the picture, the four state layers, the name, the cost and the earned-power label into
 * one button. The panel joins that button last, as its component. SetIcon has to run before
 * anything that reads the owner's power, because owner is null until then.
 */
namespace Vexlor.Game.BattleUI;

partial class MonsterSkillPanel
{
    public const float Height = 244;

    const float Width = 232;

    public Button btn = null!;
    public Image icon = null!;

    /// <summary>The shade of the power that is still missing.</summary>
    public Image skillProgress = null!;
    public Label skillPointTxt = null!;
    public Label unlockTxt = null!;
    /// <summary>
    /// SetState pairs its flags with lockObj, unlockObj, usedObj and banObj in that order, so a
    /// flag's place decides which layer it shows.
    /// </summary>
    public UiElement lockObj = null!;
    public UiElement unlockObj = null!;
    public UiElement usedObj = null!;
    public UiElement banObj = null!;
    /// <summary>
    /// Opened by a tap while usedObj is showing, in place of using the skill.
    /// </summary>
    public PopUpItem adsPopup = null!;
    Label nameTxt = null!;
    Label costTxt = null!;

    public static MonsterSkillPanel Create(bool isSkill1, PopUpItem adsPopup)
    {
        var panel = new MonsterSkillPanel
        {
            isSkill1 = isSkill1,
            adsPopup = adsPopup,
            skillProgress = Shade(0.6f),
        };
        // The filled part is the power still lacking: at 30 of 40, SetUsedState sets 1 - 0.75, a
        // quarter, and Fill brings it down as power comes in.
        panel.skillProgress.FillMode = FillMode.FromTop;
        panel.btn = Kit.Tappable(panel.OnClick_Btn)
            .With(
                new Image(Skins.Button(Tone.Muted)).Fill(),
                panel.icon = Kit.Picture(136).Pin(Anchor.Top, y: -26),
                panel.usedObj = Kit.Layer(panel.skillProgress),
                panel.unlockObj = Kit.Layer(Kit.Selection().Hidden(false)),
                panel.lockObj = Kit.Layer(
                    Shade(0.8f),
                    Kit.Column(
                            Kit.Icon("control/lock"),
                            panel.unlockTxt = Kit.Label(TextStyle.Small)
                                .Tinted(Theme.Highlight)
                                .OneLine()
                        )
                        .Gap(0)
                        .Width(Width - 30)
                        .Offset(0, 30)
                ),
                panel.banObj = Kit.Layer(
                    Shade(0.7f),
                    Kit.Icon("status/skill_ban", 120).Offset(0, 24)
                ),
                // Over the shades, so that a locked or banned skill still says which it is.
                panel.nameTxt = Kit.Label(TextStyle.Small)
                    .OneLine()
                    .Pin(Anchor.Bottom, y: 34)
                    .FillWidth(14),
                new Image(
                    Sprite.Rounded(24),
                    Kit.Amount("stat/mana", panel.costTxt = Kit.Label(TextStyle.Small))
                )
                    .Tinted(Theme.Ink)
                    .Padding(8, 0, 16, 0)
                    .Height(48)
                    .Pin(Anchor.TopRight, 8, 14),
                panel.skillPointTxt = Kit.Label(TextStyle.Title)
                    .Tinted(Theme.Highlight)
                    .Offset(0, 30)
                    .PoppingIn()
                    .Hidden()
            );
        // The chain ends in the panel, not the button, so callers hold the component and reach the
        // button through btn.
        return panel
            .btn.Named(isSkill1 ? "Skill 1" : "Skill 2")
            .Size(Width, Height)
            .AnsweringWhenGreyed()
            .Add(panel);
    }

    static Image Shade(float alpha) =>
        new Image(Sprite.Rounded(28)).Tinted(Theme.Ink.WithAlpha(alpha)).Fill(4, 4, 4, 10);
}
