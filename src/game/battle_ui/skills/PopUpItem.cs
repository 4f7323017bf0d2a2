using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Vexlor.Game.BattleUI;

/// <summary>Describes a skill that lacks power, and offers one use of it for an advert.</summary>
public sealed class PopUpItem : Component
{
    public SkillIcon skillIcon = null!;
    public Label title = null!;
    public Label skillDes = null!;
    public Button adsBtn = null!;
    public bool isSkill1;

    public static readonly Template<PopUpItem> Template = new(popup =>
        Kit.Aside(
            popup.title = Kit.Label(TextStyle.Title),
            () => popup.OnClick_ClosePopUp(popup),
            Kit.Row(
                    popup.skillIcon = new SkillIcon(200),
                    popup.skillDes = Kit.Label().Left().Grow()
                )
                .Gap(Theme.Margin),
            Kit.Well(
                Kit.Row(
                    Kit.Icon("stat/mana", Theme.SmallIcon),
                    Kit.Text("Skill_needs_mana", TextStyle.Caption).Left().Grow()
                )
            ),
            popup.adsBtn = Kit.AdvertButton("Skill_use_now", popup.OnClick_WatchAds)
        )
    );

    /// <param name="mLevel">The monster's level, from 0.</param>
    public void InitData(bool isSkill1, int skillID, int mId, int mLevel, bool isPassive)
    {
        this.isSkill1 = isSkill1;
        var skill = new SkillLook(mId, SkillLook.KindOf(isPassive, isSkill1));
        skillIcon.Show(skill);
        title.Text = skill.Name;
        skillDes.Text = skill.Description(mLevel);
        adsBtn.SetActive(!Encounter.isPvPBattle);
    }

    public void OnClick_WatchAds() =>
        Adverts.ShowReward(
            () =>
            {
                // Closed meanwhile, or answered twice: the turn has moved on.
                if (!IsRunning)
                    return;

                SetActive(false);
                InGame.damageBonusPanel.OnPauseAndHide();
                InGame.DisableAllAtkBtn();

                Teams.bonusDamage = AttackBonus.PlayerSkill;
                GamePlay.UseSkill(isSkill1, true);
            },
            "Battle_MoreSkill"
        );

    /// <summary>
    /// A tap beside it puts it away, and one that falls on a strike works it too: a player who tapped the skill
    /// that lacked power and then the attack saw the offer come and go, and no strike, twelve times over.
    /// </summary>
    public void OnClick_ClosePopUp(SceneObject popup)
    {
        popup.SetActive(false);
        var own = isSkill1 ? InGame.skill1Panel.btn : InGame.skill2Panel.btn;
        var struck = Array.Find(
            InGame.StrikeButtons,
            button =>
                button != own && button.AcceptsInput && button.ScreenRect.Contains(Pointer.Position)
        );
        struck?.Click();
    }
}
