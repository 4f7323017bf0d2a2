using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.BattleUI;

/// <summary>An active skill's button in battle: locked, ready, short of power, or banned.</summary>
public sealed partial class MonsterSkillPanel : Component
{
    const float FillSeconds = 1.25f;

    public bool isSkill1;
    public int skillID;
    public bool unlocked;
    public bool used;

    UiParticles? glow;

    /// <summary>The acting monster's type, whose colour the button wears while the skill is ready.</summary>
    int element;

    /// <summary>Whose skill it shows: the acting monster's, or before any turn the one that acts first.</summary>
    MonsterController owner = null!;
    float PowerNeeded => isSkill1 ? owner.skill1Pow : owner.skill2Pow;
    float PowerShare => Math.Clamp(owner.cSkillPow / PowerNeeded, 0, 1);

    public void SetIcon(int id, MonsterController monster)
    {
        owner = monster;
        var skill = new SkillLook(monster.Id, SkillLook.KindOf(isPassive: false, isSkill1));
        skillID = id;
        icon.Sprite = skill.Icon;
        nameTxt.Text = skill.Name;
        costTxt.Text = $"{PowerNeeded}";
        StopFilling();
    }

    /// <param name="vls">Locked, ready, spent, banned.</param>
    public void SetState(bool[] vls)
    {
        foreach (var (state, isShown) in new[] { lockObj, unlockObj, usedObj, banObj }.Zip(vls))
            state.SetActive(isShown);
        // Only a skill that a tap would use wears its colour; one still short of power is dimmed.
        btn.SetTone(vls[1] ? Tone.OfElement(element) : Tone.Dusk);
    }

    public void SetLockState(bool isSkill1)
    {
        unlocked = used = btn.Enabled = false;
        SetState([true, false, false, false]);
        int threshold = new SkillLook(
            owner.Id,
            SkillLook.KindOf(isPassive: false, isSkill1)
        ).Thresholds[0];
        unlockTxt.Text = $"Unlock at {threshold + 1}";
    }

    public void SetUnlockState()
    {
        btn.Enabled = true;
        ShowReady();
    }

    /// <summary>The button stays live: a tap offers one more use for an advert.</summary>
    public void SetUsedState()
    {
        used = btn.Enabled = true;
        skillProgress.FillAmount = 1 - PowerShare;
        SetState([false, false, true, false]);
    }

    public void SetBanState(bool ban)
    {
        if (!unlocked || used)
            return;

        btn.Enabled = !ban;
        SetState([false, !ban, false, ban]);
    }

    public void SetUsing(bool canUseSkill)
    {
        if (canUseSkill)
            SetUnlockState();
        else
            SetUsedState();
    }

    public bool CanUse() => unlocked && !used && !banObj.ActiveSelf;

    public void SetSkillBG(int monsterType, bool canUseSkill)
    {
        element = monsterType;
        if (canUseSkill)
            SetUnlockState();
    }

    public void ShowGlow(int monsterType)
    {
        if (glow is null)
            unlockObj.With(glow = new(StrikeEffects.Ready(Tone.OfElement(monsterType))));
    }

    public void HideGlow()
    {
        glow?.Destroy();
        glow = null;
    }

    /// <summary>Shows the power that a strike has earned flowing in.</summary>
    public void InitSkillPointTxt(float point)
    {
        StopFilling();
        skillPointTxt.Text = $"+{point}";
        skillPointTxt.SetActive(true);
        // Greyed with the rest of the dock, not merely deaf: a skill that the blow filled stood lit and ready
        // through the foe's turn, and on past the last faint.
        btn.Interactable = false;
        StartRoutine(Fill(PowerShare));
    }

    public void OnSkillPointShowFinished() => skillPointTxt.SetActive(false);

    public void OnClick_Btn()
    {
        if (usedObj.ActiveSelf)
        {
            adsPopup.InitData(isSkill1, skillID, owner.Id, owner.level, isPassive: false);
            adsPopup.SetActive(true);
            return;
        }

        GamePlay.isUseSkill = true;
        InGame.DisableAllAtkBtn();

        Teams.bonusDamage = AttackBonus.PlayerSkill;
        GamePlay.UseSkill(isSkill1, false);
        InGame.ShowPowerLeft();
    }

    /// <summary>
    /// Once a skill is paid for, a ready one that the mana left no longer covers shows what it lacks: it had kept
    /// its ready look into the next turn.
    /// </summary>
    public void ShowPowerLeft()
    {
        if (!unlockObj.ActiveSelf || (isSkill1 ? owner.CanUseSkill1 : owner.CanUseSkill2))
            return;
        HideGlow();
        SetUsedState();
    }

    void ShowReady()
    {
        (unlocked, used) = (true, false);
        skillProgress.FillAmount = 1;
        SetState([false, true, false, false]);
    }

    void StopFilling()
    {
        StopAllRoutines();
        skillProgress.KillTweens();
        OnSkillPointShowFinished();
    }

    IEnumerator<Wait> Fill(float share)
    {
        yield return Wait.For(skillProgress.TweenFill(1 - share, FillSeconds));
        OnSkillPointShowFinished();
        if (share == 1 && !banObj.ActiveSelf)
        {
            ShowReady();
            if (isSkill1)
                InGame.SpawnSkill1PointVfx();
            else
                InGame.SpawnSkill2PointVfx();
        }
    }
}
