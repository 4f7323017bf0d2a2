/*
 * Runs a monster's two active skills and its passive, from loading and mana to the cast. UseSkill
 * records which skill is in use, gathers its targets, hands its functions to BattleSkillSystem and
 * pays, then starts an attack or buff routine, both of which go through Cast. Cast keeps time by
 * isSpecialAtk: it fires the effects once that flag is up and ends when it is down again.
 * LoadSkills has to come first, since it supplies the skills, their prices and the starting mana.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Battle;

public sealed partial class MonsterController
{
    const int NoSkill = -1;
    const float SkillCameraBlend = 0.5f;
    const float SkillCryDelay = 1;

    // Its own copies of the catalogue's records, at its own skill levels.
    public SkillBase skill1 = null!;
    public SkillBase skill2 = null!;
    public SkillBase passiveSkill = null!;

    public int skillID_1;
    public int skillID_2;
    public int passiveID;

    /// <summary>How many more times its passive may fire; negative for no limit.</summary>
    public int passiveLimit;

    public bool isUnlocked_skill1;
    public bool isUnlocked_skill2;
    public bool hasBanned_skill1;
    public bool hasBanned_skill2;
    public bool freeUseSkill_1;
    public bool freeUseSkill_2;
    public int skill1_usedCount;
    public int skill2_usedCount;

    /// <summary>What the skills cost in mana.</summary>
    public float skill1Pow;
    public float skill2Pow;

    /// <summary>Its mana.</summary>
    public float cSkillPow;

    /// <summary>0 or 1 while that skill is being used.</summary>
    public int activeSkillID = NoSkill;
    public int curUseSkillID;
    public bool isUseSKill;

    /// <summary>The effects of a buff skill deal no damage.</summary>
    public bool isUsingBuffSkill;

    /// <summary>
    /// A free use lifts the mana condition alone: a locked or banned skill stays unusable.
    /// </summary>
    public bool CanUseSkill1 =>
        isUnlocked_skill1 && !hasBanned_skill1 && (cSkillPow >= skill1Pow || freeUseSkill_1);

    public bool CanUseSkill2 =>
        isUnlocked_skill2 && !hasBanned_skill2 && (cSkillPow >= skill2Pow || freeUseSkill_2);

    public void SetMana(float value)
    {
        cSkillPow = Math.Clamp(value, 0, maxMana);
        monsterCanvas.SetManaBar(cSkillPow, maxMana);
    }

    /// <param name="forceUseSkill">It costs nothing.</param>
    public void UseSkill(bool isPlayer, bool isSkill1, bool forceUseSkill)
    {
        // It leaves the turn order first: were it to faint now, the next monster would lose its turn.
        Rounds.TryNextMonster();
        // If the action is refused, the turn order has been asked to move on but no skill is
        // recorded or paid for.
        if (!BeginAction(target: null))
            return;

        var skill = isSkill1 ? skill1 : skill2;
        isUseSKill = true;
        activeSkillID = isSkill1 ? 0 : 1;
        curUseSkillID = isSkill1 ? skillID_1 : skillID_2;
        Director.SpecialSkillCamera(isPlayer, this, Director.SkillBlend(SkillCameraBlend));
        // AddRange keeps what is already in targets, so the list must be empty here for the skill
        // to reach only its own.
        targets.AddRange(BattleSkillSystem.GetSkillTarget(this, skill));
        BattleSkillSystem.AddFunction(
            this,
            BattleSkillSystem.GetFunctionTarget(this, skill),
            skill
        );

        if (isSkill1)
            Pay(skill1Pow, forceUseSkill, ref freeUseSkill_1, ref skill1_usedCount);
        else
            Pay(skill2Pow, forceUseSkill, ref freeUseSkill_2, ref skill2_usedCount);
        attackedCount++;
        // The action can be over by now; the skill then stays paid and counted, but nothing is
        // cast and no cry is scheduled.
        if (!IsActing)
            return;

        if (skill.skillTarget is Target.Foe or Target.Enemies)
            AttackSkillAction();
        else
            BuffSkillAction();
        Timer.Schedule(this, SkillCryDelay, PlayVoiceSfx);
    }

    public void AttackSkillAction() => StartRoutine(UseAttackSkill_ie(targets));

    public void BuffSkillAction() => StartRoutine(UseBuffSkill_ie(targets));

    public float GetSkillAttack()
    {
        if (activeSkillID == NoSkill)
            return MathF.Round(attackStat);

        bool isSkill1 = activeSkillID == 0;
        // Power is a percentage of the attack stat: 50 at power 150 gives 75. MathF.Round takes
        // halves to the even number, so 35 at power 150, which is 52.5, gives 52.
        int power = AtLevel(
            (isSkill1 ? skill1 : skill2).powers,
            Config.GetSkillLevelById(Id, level, isSkill1)
        );
        return MathF.Round(attackStat * power / 100);
    }

    public void CheckPassiveBeforeAtk() =>
        BattleSkillSystem.CheckPassiveSkillBeforeAtk(this, passiveSkill);

    public void CheckPassiveInAtk() => BattleSkillSystem.CheckPassiveSkillInAtk(this, passiveSkill);

    public void CheckPassiveAfterAtk() =>
        BattleSkillSystem.CheckPassiveSkillAfterAtk(this, passiveSkill);

    public IEnumerator<Wait> UseAttackSkill_ie(List<MonsterController> struck)
    {
        if (struck.Count > 0)
            Face(struck[0]);
        yield return Wait.For(Cast(struck));
    }

    public IEnumerator<Wait> UseBuffSkill_ie(List<MonsterController> blessed)
    {
        isUsingBuffSkill = true;
        yield return Wait.For(Cast(blessed));
        isUsingBuffSkill = false;
    }

    IEnumerator<Wait> Cast(List<MonsterController> aimedAt)
    {
        playerAnimator.OnBattleSpecialAttack();
        ResetInflictDamage();
        var template = GamePlay.EffectOf(curUseSkillID, (Element)type);
        var cast = aimedAt.ConvertAll(target =>
            Conjure(template.Instantiate(Fx), skillFirePoint.Position, target)
        );

        yield return Wait.Until(() => isSpecialAtk);
        foreach (var effect in cast)
            effect.FireFx(this);
        // With no target there is no effect to bring the cast to an end, so it is ended here,
        // ahead of the wait below.
        if (cast.Count == 0)
            FinishEffects();

        yield return Wait.While(() => isSpecialAtk);
        if (!WildMonsterIsDown)
            Director.BattleCam(SkillCameraBlend);
    }

    /// <summary>
    /// The ref parameters let one method serve both skills. With 5 mana and a cost of 3, 2 is left
    /// and the count rises by one; a forced or free use leaves both alone, and either kind uses up
    /// a waiting free use.
    /// </summary>
    void Pay(float cost, bool isForced, ref bool isFree, ref int usedCount)
    {
        if (isForced || isFree)
        {
            isFree = false;
            return;
        }
        SetMana(cSkillPow - cost);
        usedCount++;
    }

    /// <summary>
    /// Needs level to be set already, as LoadData does, because Learn reads it to pick each skill's
    /// level. Form 0 unlocks no skill, form 1 the first and form 2 both.
    /// </summary>
    void LoadSkills(MonsterDataConfig species, int form)
    {
        var catalogue = DatasSO.Instance;
        (skillID_1, skillID_2) = (species.skills[0], species.skills[1]);
        passiveID = species.passives[0];
        skill1 = Learn(catalogue.GetActiveSkillData(skillID_1), species.activeLevelIndices1);
        skill2 = Learn(catalogue.GetActiveSkillData(skillID_2), species.activeLevelIndices2);
        passiveSkill = Learn(catalogue.GetPassiveSkillData(passiveID), species.passiveLevelIndices);
        passiveLimit = passiveSkill.limit;

        (isUnlocked_skill1, isUnlocked_skill2) = (form > 0, form > 1);
        (skill1Pow, skill2Pow) = (species.mana[0], species.mana[1]);
        skill1_usedCount = skill2_usedCount = 0;
        // Pay clears these one by one, so with useSkillFree on, the first use of each skill costs
        // nothing.
        freeUseSkill_1 = freeUseSkill_2 = Teams.useSkillFree;
        SetMana(StartingMana);

        SkillBase Learn(SkillBase skill, int[] thresholds) =>
            skill.AtLevel(DataConfigManager.GetSkillLevel(level, thresholds));
    }
}
