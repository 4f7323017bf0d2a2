/*
 * Plays a battle one turn at a time. OnBattle_ie takes the head of monsters as the actor and hands
 * it to EnemyTurn, PlayerTurn or SkipTurn. An attack goes through StartAtk to StartAtk_ie, which
 * takes the actor off the list, strikes, and waits for isFinishAtk. The finish event reaches
 * FinishAtk, whose routine chooses between StartNextTurn and StartNextRound. Closing an action
 * therefore takes both steps, as SkipTurn and AbandonAction show: the flag frees the attack
 * routine, and the event moves the battle on.
 */
using static Vexlor.Game.Battle.CurrentBattle;
using BattleType = Zel.BattleController.BattleType;

namespace BattleNS;

public sealed partial class TurnBasedManager
{
    const float EnemyThinkingSeconds = 0.5f;
    const int EnemySpecialsInTen = 2;

    /// <summary>The turn's monster has not moved yet. A second tap on a button finds this false.</summary>
    public bool IsAwaitingAction =>
        battleState == BattleState.OnBattle
        && targetMonter is not null
        && monsters.FirstOrDefault() == curMonster;

    /// <summary>
    /// Does nothing unless IsAwaitingAction holds, so callers must have a target set, and the actor
    /// must still head monsters.
    /// </summary>
    public void StartAtk(bool isSpecialAtk)
    {
        if (IsAwaitingAction)
            StartRoutine(StartAtk_ie(curMonster!, targetMonter!, isSpecialAtk));
    }

    public void FinishAtk()
    {
        // Halt and Conclude leave the state at RoundFinish, so an action that ends after them
        // starts nothing.
        if (battleState == BattleState.RoundFinish)
            return;
        // A repeated finish event replaces a closing routine that is still under way, so the two
        // cannot both move the battle on.
        StopRoutine(afterAction);
        afterAction = StartRoutine(FinishAtk_ie(curMonster!));
    }

    /// <summary>The actor has fainted in the middle of its action, and cannot close it.</summary>
    public void AbandonAction() =>
        Timer.Schedule(
            this,
            EnemyThinkingSeconds,
            () =>
            {
                isFinishAtk = true;
                Director.BattleCam(0.35f);
                TurnBaseEvent.MonsterFinishAtkTrigger();
            }
        );

    public void MonsterTurnNotifyHandle()
    {
        var actor = curMonster!;
        // The first match wins. A Single round opened by an enemy gives higherSpeed2Description,
        // and its second turn gives monsterTurn; Triple stays silent on both.
        string? key = (battleController.battleType, isNewRound) switch
        {
            (BattleType.Triple, _) => null,
            (_, false) => "monsterTurn",
            (BattleType.Double, _) => "thefastest",
            _ => actor.IsEnemy ? "higherSpeed2Description" : "higherSpeed1Description",
        };
        // Cleared even when nothing is said, so that just the first turn after OnRoundStart_ie
        // counts as new.
        isNewRound = false;
        if (key is not null)
            Bark(key, actor.monsterIcon, actor.GetMonsterNameColor());
    }

    IEnumerator<Wait> OnBattle_ie()
    {
        if (monsters.Count == 0 || !BothSidesStand)
        {
            // Without this wait the next state would begin inside the ChangeBattleState call that
            // started this routine.
            yield return Wait.NextFrame;
            StartNextRound();
            yield break;
        }

        // The actor stays at the head until TryNextMonster takes it off. IsAwaitingAction depends
        // on that.
        var actor = curMonster = monsters[0];
        isFinishAtk = false;
        HangTurnMarks(actor);
        MonsterTurnNotifyHandle();
        yield return BarksRead;

        actor.CheckPassiveBeforeAtk();
        yield return Wait.For(actor.PerformStatusBeforeTurn());
        yield return Revivals;

        // The order matters: with a side empty there is nobody to fight, and an actor already gone
        // from monsters needs no removal, so canAction is asked last.
        if (!BothSidesStand)
            StartNextRound();
        else if (!monsters.Contains(actor))
            StartNextTurn();
        else if (!actor.canAction)
            SkipTurn();
        else
            yield return Wait.For(actor.IsEnemy ? EnemyTurn(actor) : PlayerTurn(actor));
    }

    void SkipTurn()
    {
        // No attack will take this actor off the list. Left there, it would come up again in the
        // same round.
        TryNextMonster();
        isFinishAtk = true;
        TurnBaseEvent.MonsterFinishAtkTrigger();
    }

    IEnumerator<Wait> EnemyTurn(MonsterController actor)
    {
        var ai = battleController.enemyAI;
        BattleGui.GreyAttackPanel();
        var target = ai.SelectTargetAI(actor);
        ai.AttackAI(actor);
        // A berserk enemy turns on the last fielded ally that is not itself: of A, B and C, C hits
        // B. Alone, it keeps the AI's target, as Last would throw with no match.
        if (actor.isBerserk && Enemies.Count > 1)
            target = Enemies.Last(other => other != actor);

        // Control runs on to the skill or attack below, so a swap does not use up the turn.
        if (actor.canSwitchIn && enemySwapRemain > 0)
        {
            ai.SwapMonterAI(actor);
            yield return BarksRead;
        }
        Aim(target);

        // Zero or less means no skill, 1 the first and anything higher the second. A berserk
        // actor's answer is dropped, and it attacks.
        if (ai.UseSkillAI(actor) is > 0 and var skill && !actor.isBerserk)
        {
            yield return Wait.Seconds(EnemyThinkingSeconds);
            actor.UseSkill(isPlayer: false, isSkill1: skill == 1, forceUseSkill: false);
        }
        else if (Chance.Range(0, 10) < EnemySpecialsInTen)
        {
            // Doubled and always critical, it can fell a monster at half health from a foe all but
            // beaten, and came unnamed: a player who lost to it thought the battle had ended wrongly.
            Bark("enemySpecialDescription", actor.monsterIcon, actor.GetMonsterNameColor());
            yield return BarksRead;
            StartAtk(isSpecialAtk: true);
        }
        else
        {
            StartAtk(actor.canSuperCrit);
        }
    }

    /// <summary>
    /// Ends once the choice is offered. The turn then stands until a button leads to StartAtk or
    /// PlayerUseSkill, unless LashOut has already attacked.
    /// </summary>
    IEnumerator<Wait> PlayerTurn(MonsterController actor)
    {
        InGame.SetLockingStatus(
            actor.CanUseSkill1,
            actor.CanUseSkill2,
            actor.skillID_1,
            actor.skillID_2
        );

        if (actor.isBerserk || actor.canSuperCrit)
        {
            LashOut(actor);
        }
        else
        {
            yield return BarksRead;
            Aim(Enemies[0]);
            BattleGui.ShowAttackPanel();
        }
        InGame.swapBtn.Interactable = actor.canSwitchIn && battleController.PlayerHasMonster();
    }

    /// <summary>An attack in which the player has no say.</summary>
    void LashOut(MonsterController actor)
    {
        // A super crit goes to a random foe even from a berserk monster; otherwise a berserk one
        // with company hits its last other ally.
        if (Players.Count < 2 || actor.canSuperCrit)
        {
            Aim(Chance.Pick(Enemies));
            battleController.bonusDamage = AttackBonus.Plain;
        }
        else
        {
            Aim(Players.Last(other => other != actor));
        }
        StartAtk(actor.canSuperCrit);
        BattleGui.GreyAttackPanel();
    }

    IEnumerator<Wait> StartAtk_ie(MonsterController actor, MonsterController target, bool isSpecial)
    {
        bool isPlayer = !actor.IsEnemy;
        // The panel stays up, so that the player sees the mana arrive.
        BattleGui.PutAttacksAway();
        // Both the plan and the removal come before the pause: the bonus is read as it stood at
        // the tap, and a second tap finds IsAwaitingAction false.
        var plan = Plan(actor, isSpecial);
        TryNextMonster();
        actor.attackedCount++;
        yield return Wait.Seconds(0.3f);

        battleController.currentMonsterPlayer = isPlayer ? actor : target;
        battleController.currentMonsterEnemy = isPlayer ? target : actor;
        battleController.bonusDamage = plan.Bonus;
        if (plan.IsRanged)
        {
            actor.Face(target);
            Director.SpecialSkillCamera(
                isPlayer,
                actor,
                Director.SkillBlend(isPlayer ? 0.35f : 0.5f)
            );
            yield return Wait.Seconds(0.15f);
            actor.playerAnimator.OnBattleSpecialAttack();
            actor.SpecialAttack(target);
        }
        else
        {
            if (isPlayer && !actor.isBerserk)
                CloseInOn(actor, target);
            actor.NormalAttack(target);
        }

        actor.SetMana(actor.cSkillPow + plan.Mana);
        if (isPlayer && plan.Mana > 0)
            ShowManaGain(actor, plan.Mana);

        // The next turn lowers this flag again, but FinishAtk_ie pauses first, which leaves time
        // to see it raised.
        yield return Wait.Until(() => isFinishAtk);
        Director.BattleCam(0.35f);
        // The bonus that the player struck goes with the blow: left where ATTACK stands, it read as the
        // button itself through the next round's lines.
        BattleGui.GreyAttackPanel();
    }

    AttackPlan Plan(MonsterController actor, bool isSpecial)
    {
        float bonus = battleController.bonusDamage;
        if (!actor.IsEnemy)
            return AttackPlan.OfPlayer(bonus, isSpecial, actor.isBerserk);
        // When canRun is false, the bonus, isSpecial and isBerserk are all left out, and a draw
        // decides isLucky instead.
        return Hub.battleState.canRun
            ? AttackPlan.OfEnemy(bonus, isSpecial, actor.isBerserk)
            : AttackPlan.OfUnavoidableEnemy(isLucky: Chance.Range(0, 2) == 1);
    }

    void CloseInOn(MonsterController actor, MonsterController target)
    {
        const float Blend = 0.2f;
        if (battleController.battleType == BattleType.Single)
            Director.ShowNormalAtkCam1vs1(actor, target, Blend);
        else
            Director.ShowNormalAtkCam2vs2(actor, target, Blend);
    }

    static void ShowManaGain(MonsterController actor, float mana)
    {
        if (!InGame.attackPanel.ActiveSelf)
            return;
        if (actor.isUnlocked_skill1)
            InGame.ShowSkill1Point(mana);
        if (actor.isUnlocked_skill2)
            InGame.ShowSkill2Point(mana);
    }

    IEnumerator<Wait> FinishAtk_ie(MonsterController actor)
    {
        // An actor that fainted during its own action gets no closing passive or status effects.
        if (actor.stillAlive)
        {
            actor.CheckPassiveAfterAtk();
            yield return Wait.For(actor.PerformStatusAfterTurn());
        }
        targetMonter = null;
        ResetObj();
        // The round's lines are not waited for once the battle is decided: its end says who won.
        if (isEndGame())
        {
            // The outcome is shown by way of a new round: OnRoundStart_ie runs
            // CheckAvailableMonster, which calls Conclude.
            StartNextRound();
            yield break;
        }

        yield return Wait.Seconds(0.5f);
        yield return Revivals;
        yield return BarksRead;

        // Skills may have changed who is fastest.
        monsters = InSpeedOrder(monsters);
        // With a side empty but the battle undecided, the round is cut short so that the next one
        // can fill the slots.
        if (monsters.Count > 0 && BothSidesStand)
            StartNextTurn();
        else
            StartNextRound();
    }
}
