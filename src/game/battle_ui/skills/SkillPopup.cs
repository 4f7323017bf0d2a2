/*
 * Explains a skill level by level, in a modal with a row of level buttons. Init stores which skill
 * of which species is meant, works out the level reached, readies the buttons and selects one.
 * Each later tap comes back from SkillLevel to OnSelectSkillLevel, which redraws the texts and the
 * highlight. Monster levels come in counted from 1, while thresholds and level indices count from
 * 0.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.BattleUI;

/// <summary>A skill's name and what it does at each of its levels.</summary>
public sealed class SkillPopup : Component
{
    /// <summary>
    /// This many buttons are built once and reused for each skill; InitSkillLevel hides those that
    /// a species cannot reach.
    /// </summary>
    const int MostLevels = 6;

    public SkillIcon skillImage = null!;
    public Label nameTxt = null!;
    public Label levelSkillTxt = null!;
    public Label upgradeLevelTxt = null!;
    public Label descriptionTxt = null!;
    public List<SkillLevel> skillLevels = [];

    public int id;
    public int monsterID;

    /// <summary>A <see cref="SkillMonsterType"/>'s number.</summary>
    public int skillID;

    /// <summary>The index of the level that the monster has; -1 before it learns the skill.</summary>
    public int unlockedLevel;

    /// <summary>It starts hidden.</summary>
    public static readonly Template<SkillPopup> Template = new(popup =>
    {
        popup.skillLevels =
        [
            .. Enumerable.Range(0, MostLevels).Select(_ => SkillLevel.Template.Build()),
        ];
        return Kit.Modal(
                popup.nameTxt = Kit.Label(TextStyle.Title),
                popup.OnClick_CloseSkillPopup,
                Kit.Row(
                        popup.skillImage = new SkillIcon(180),
                        Kit.Column(
                                popup.levelSkillTxt = Kit.Label(TextStyle.Title)
                                    .Tinted(Theme.Highlight)
                                    .Left(),
                                popup.upgradeLevelTxt = Kit.Label().Left()
                            )
                            .Gap(Theme.SmallGap)
                    )
                    .Gap(Theme.LargeGap),
                Kit.Well(popup.descriptionTxt = Kit.Label().Grow()).MinSize(height: 220),
                Kit.Row([.. popup.skillLevels]).Gap(40).Height(140)
            )
            .Hidden();
    });

    /// <summary>
    /// Made anew from monsterID and skillID at each read, so Init sets both before it first uses
    /// this.
    /// </summary>
    SkillLook Skill => new(monsterID, (SkillMonsterType)skillID);

    /// <param name="mLevel">The monster's level, from 1.</param>
    public void Init(bool isSkill1, int id, int monsterID, int mLevel, bool isActiveSkill)
    {
        (this.id, this.monsterID) = (id, monsterID);
        skillID = (int)SkillLook.KindOf(!isActiveSkill, isSkill1);
        skillImage.Show(Skill);
        nameTxt.Text = Skill.Name;
        unlockedLevel = GetLevelSkill(mLevel, skillID);
        // Needs unlockedLevel to be set already, as the locks are drawn from it.
        InitSkillLevel();
        // A skill not learnt yet has index -1, which would fall outside the thresholds, so the
        // popup opens on its first level instead.
        OnSelectSkillLevel(Math.Max(unlockedLevel, 0));
    }

    /// <summary>
    /// The parameter hides the field of the same name, but the species still comes from the
    /// monsterID field.
    /// </summary>
    public int GetLevelSkill(int level, int skillID) =>
        SkillLook.LevelIndex(new SkillLook(monsterID, (SkillMonsterType)skillID).Thresholds, level);

    public void OnSelectSkillLevel(int level)
    {
        // The description takes the threshold as it is, from 0, while the label adds 1: a
        // threshold of 19 reads "Lv. 20".
        int threshold = Skill.Thresholds[level];
        descriptionTxt.Text = Skill.Description(threshold);
        levelSkillTxt.Text = Util.LevelText(level + 1);
        upgradeLevelTxt.Text =
            $"{Config.GetLocalize(StepKey(level))} Lv.<color=green> {threshold + 1}</color>";
        foreach (var button in skillLevels)
            button.Selected(button.level == level);
    }

    /// <summary>
    /// A level that the monster has already reached says when it came: "Unlock at" over a skill
    /// learnt long ago read as if the skill were still to learn.
    /// </summary>
    string StepKey(int level) =>
        (level == 0, level <= unlockedLevel) switch
        {
            (true, true) => "Unlocked_at",
            (true, false) => "Unlock_at",
            (false, true) => "Upgraded_at",
            (false, false) => "Upgrade_at",
        };

    public void InitSkillLevel()
    {
        // The best index the species can have at its level cap. If it is 3, the buttons 0 to 3
        // show and the last two are hidden.
        int highest = GetLevelSkill(Skill.LevelCap, skillID);
        foreach (var (index, button) in skillLevels.Index())
        {
            button.Init(index, this);
            // The lock is only a mark: a level in reach but not yet gained can still be tapped and
            // read.
            button.Unlocked(index <= unlockedLevel);
            button.EnableSkillLevel(index <= highest);
        }
    }

    public void OnClick_CloseSkillPopup() => SetActive(false);
}
