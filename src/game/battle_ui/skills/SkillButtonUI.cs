/*
 * Shows one skill of a species as a tappable row, with its icon, a level badge or a lock, and the
 * monster level of its next step. Show is the one-call path: InitSkill stores what the popup will
 * need and draws the icon, then SetButtonSkillUI works out the level and the caption. A tap needs
 * InitSkill to have run, since it hands the stored popup, ids and level to SkillPopup.Init.
 * Monster levels come in counted from 0, and are stored and compared counted from 1.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.BattleUI;

/// <summary>A skill outside battle, for a paper panel: its icon and level, and when it next grows.</summary>
public sealed class SkillButtonUI : Component
{
    const float IconSize = 116;

    public SkillIcon image = null!;
    public Label levelSkill = null!;
    public Label levelUpgradeAt = null!;
    public UiElement locker = null!;
    public UiElement levelObj = null!;

    /// <summary>
    /// The skill's own id, as SkillLook.Id gives it, and not its SkillMonsterType number.
    /// </summary>
    public int id;
    public int mID;

    /// <summary>The monster's level, from 1.</summary>
    public int mLevel;
    /// <summary>
    /// Counts only while isPassive is false, because KindOf looks at isPassive first.
    /// </summary>
    public bool isSkill1;
    public bool isPassive;
    public SkillPopup skillPopup = null!;

    /// <summary>For any of the three skills.</summary>
    public static readonly Template<SkillButtonUI> Template = new(button =>
        Kit.Tappable(
                button.OpenPopup,
                Kit.Row(
                        button.image = new SkillIcon(IconSize).With(
                            button.locker = Kit.Veil(),
                            button.levelObj = Kit.Badge(
                                    Tone.Gold,
                                    button.levelSkill = Kit.Label(TextStyle.Small)
                                )
                                .Padding(12, 2)
                                .Pin(Anchor.TopLeft, -12, 12)
                        ),
                        button.levelUpgradeAt = Kit.Label(TextStyle.Caption with { Size = 28 })
                            .Left()
                            .Grow()
                    )
                    .Gap(Theme.SmallGap)
            )
            .MinSize(width: 280)
    );

    /// <summary>Binds and draws it in one go.</summary>
    /// <param name="level">The monster's level, from 0.</param>
    public void Show(int species, int level, SkillMonsterType kind, SkillPopup popup)
    {
        var skill = new SkillLook(species, kind);
        InitSkill(
            kind == SkillMonsterType.skill1,
            skill.Id,
            popup,
            species,
            level,
            skill.IsPassive
        );
        SetButtonSkillUI(species, level, kind);
    }

    /// <param name="mLevel">From 0; -1 keeps the level that it had.</param>
    public void InitSkill(
        bool isSkill1,
        int id,
        SkillPopup skillPopup,
        int monsterID,
        int mLevel,
        bool isPassive
    )
    {
        (this.isSkill1, this.id, this.skillPopup, mID, this.isPassive) = (
            isSkill1,
            id,
            skillPopup,
            monsterID,
            isPassive
        );
        // Stored from 1, as SkillPopup.Init expects it: a level of 9 is kept as 10.
        if (mLevel != -1)
            this.mLevel = mLevel + 1;

        var skill = new SkillLook(monsterID, SkillLook.KindOf(isPassive, isSkill1));
        image.Show(skill);
        Object.Name = $"Skill button {skill.Kind}";
    }

    /// <summary>
    /// Works from its arguments alone and reads none of the stored ids or levels, so a caller that
    /// skips Show must pass the same species and level here as to InitSkill, or the row and its
    /// popup will disagree.
    /// </summary>
    public void SetButtonSkillUI(int monsterId, int monsterLevel, SkillMonsterType skillType)
    {
        var skill = new SkillLook(monsterId, skillType);
        // Counts the skill's levels from 1, with 0 for one not learnt yet, so the badge can print
        // it as it is; LevelIndex takes 1 off the same result.
        int current = DataConfigManager.GetSkillLevel(monsterLevel + 1, skill.Thresholds);
        // LevelCap is a monster level from 1 and the thresholds run from 0, hence the 1 taken off:
        // a cap of 40 goes in as 39.
        int next = DataConfigManager.GetSkillNextLevel(
            monsterLevel + 1,
            skill.Thresholds,
            skill.LevelCap - 1
        );
        bool isLearnt = current > 0;

        locker.SetActive(!isLearnt);
        levelObj.SetActive(isLearnt);
        levelSkill.Text = isLearnt ? $"{current}" : "";
        // The next step is a threshold from 0, so 14 reads "Lv.15". NoNextSkillLevel is a marker
        // and no level, and has to be caught before that sum.
        levelUpgradeAt.Text =
            next == DataConfigManager.NoNextSkillLevel
                ? $"<size=35>{Config.GetLocalize("Max_Level")}</size>"
                : $"{Config.GetLocalize(isLearnt ? "Upgrade_at" : "Unlock_at")}\nLv.{next + 1}";
    }

    public void OnClick_OpenSkillPanel() => Open(isSkill1, isActiveSkill: true);

    public void OnClick_PassiveSkill() => Open(false, isActiveSkill: false);

    void OpenPopup()
    {
        if (isPassive)
            OnClick_PassiveSkill();
        else
            OnClick_OpenSkillPanel();
    }

    void Open(bool isFirst, bool isActiveSkill)
    {
        skillPopup.SetActive(true);
        skillPopup.Init(isFirst, id, mID, mLevel, isActiveSkill);
    }
}
