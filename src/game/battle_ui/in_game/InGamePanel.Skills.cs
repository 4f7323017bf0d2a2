/*
 * Draws the two skill buttons for the monster whose turn it is and gives the lesson on the first
 * skill. SetLockingStatus redraws both through ShowSkill, then drops any lesson still waiting and
 * starts TeachSkill if one is due. The lesson shares hasTaught with the panel's other prompts, so
 * it yields to one given earlier in the battle.
 */
using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Zel;

// The two skill buttons.
partial class InGamePanel
{
    const float SkillPromptDelay = 0.3f;

    Routine? skillLesson;

    public void ShowSkill1Point(float point) => skill1Panel.InitSkillPointTxt(point);

    public void ShowSkill2Point(float point) => skill2Panel.InitSkillPointTxt(point);

    public void SetLockingStatus(bool canUseSkill1, bool canUseSkill2, int SkillID1, int SkillID2)
    {
        var monster = Rounds.curMonster!;
        ShowSkill(
            skill1Panel,
            monster,
            SkillID1,
            monster.isUnlocked_skill1,
            canUseSkill1,
            monster.hasBanned_skill1
        );
        ShowSkill(
            skill2Panel,
            monster,
            SkillID2,
            monster.isUnlocked_skill2,
            canUseSkill2,
            monster.hasBanned_skill2
        );

        // A lesson stopped during its wait cannot reach its own release, so the strikes are freed
        // here.
        StopRoutine(skillLesson);
        HoldStrikes(false);
        if (
            skill1Panel.CanUse()
            && Flags.TutSkill
            && !Flags.TutSpeedUpGame
            && IsSingleBattle
            && !hasTaught
        )
            skillLesson = StartRoutine(TeachSkill());
    }

    public void SetUsingStatus(bool canUseSkill1, bool canUseSkill2)
    {
        skill1Panel.SetUsing(canUseSkill1);
        skill2Panel.SetUsing(canUseSkill2);
    }

    public void ShowPowerLeft()
    {
        skill1Panel.ShowPowerLeft();
        skill2Panel.ShowPowerLeft();
    }

    public void SpawnSkill1PointVfx() => skill1Panel.ShowGlow(Rounds.curMonster!.type);

    public void SpawnSkill2PointVfx() => skill2Panel.ShowGlow(Rounds.curMonster!.type);

    /// <summary>
    /// The skills of the player's monster that acts first, none of them usable yet: before any turn the
    /// buttons still showed the last battle's monster's, or none.
    /// </summary>
    public void ShowSkillsAhead(MonsterController monster)
    {
        ShowSkill(skill1Panel, monster, monster.skillID_1, monster.isUnlocked_skill1, false, false);
        ShowSkill(skill2Panel, monster, monster.skillID_2, monster.isUnlocked_skill2, false, false);
    }

    /// <summary>
    /// The order of the cases decides. A skill neither unlocked nor usable shows as locked even if
    /// banned; a ban comes before usable, so canUse with isBanned gives the ban and a background
    /// drawn as unusable. What is left, unlocked but not usable, shows as used.
    /// </summary>
    static void ShowSkill(
        MonsterSkillPanel panel,
        MonsterController monster,
        int skill,
        bool isUnlocked,
        bool canUse,
        bool isBanned
    )
    {
        panel.HideGlow();
        panel.SetIcon(skill, monster);
        panel.SetSkillBG(monster.type, canUse && !isBanned);

        if (!isUnlocked && !canUse)
        {
            panel.SetLockState(panel.isSkill1);
        }
        else if (isBanned)
        {
            panel.SetUnlockState();
            panel.SetBanState(true);
        }
        else if (canUse)
        {
            panel.ShowGlow(monster.type);
        }
        else
        {
            panel.SetUsedState();
        }
    }

    void HoldStrikes(bool held) => attackBtn.Enabled = attackAdsBtn.Enabled = !held;

    /// <summary>
    /// Strikes and skill are held during the wait so that the turn cannot be spent before the hand
    /// appears. Since that wait can be long, hasTaught is checked again after it.
    /// </summary>
    IEnumerator<Wait> TeachSkill()
    {
        HoldStrikes(true);
        skill1Panel.btn.Enabled = false;
        yield return Wait.Seconds(SkillPromptDelay);
        yield return Wait.Until(() => attackPanel.ActiveSelf && Tutorial.targetButton is null);
        skill1Panel.btn.Enabled = true;
        // Another lesson of this turn came first.
        if (hasTaught)
        {
            HoldStrikes(false);
            yield break;
        }
        // The shade holds the strikes from here, and lets them through once the player plainly means them.
        HoldStrikes(false);
        // Tapping the skill clears Flags.TutSkill, so the lesson does not return. With
        // StrikesHeldByALesson at 2, two taps on the strike buttons are held back and the third
        // goes through, ending the lesson as done.
        PointAt(
            skill1Panel.btn,
            () => Flags.TutSkill = false,
            tutSkill,
            passes: StrikeButtons,
            holdsPasses: StrikesHeldByALesson
        );
    }
}
