using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Battle;

// Whatever happens during an action, it reports its end exactly once: the round waits for that.
public sealed partial class MonsterController
{
    const float DashSeconds = 0.3f;
    const float ReturnSeconds = 0.2f;
    const float SecondMissileLift = 0.5f;
    const float MissileGapSeconds = 0.5f;

    public float attackDistance;

    /// <summary>How far its body reaches in front of it, on the field.</summary>
    public float frontReach;
    public SceneObject hitPoint = null!;
    public SceneObject firePoint = null!;
    public SceneObject skillFirePoint = null!;
    public ITemplate<BattleSpecialSkill> specialSkillPrefab = null!;

    /// <summary>Whom its attack is aimed at; none during a skill.</summary>
    public MonsterController? mtarget;

    /// <summary>Whom its skill is aimed at.</summary>
    public readonly List<MonsterController> targets = [];

    /// <summary>True from the moment that a special attack or skill is let go until the action ends.</summary>
    public bool isSpecialAtk;

    /// <summary>The last effect has ended the action.</summary>
    public bool finishUseSkill;

    readonly List<BattleSpecialSkill> liveEffects = [];

    public bool IsActing { get; private set; }

    public void NormalAttack(IBattle target)
    {
        var foe = (MonsterController)target;
        if (!BeginAction(foe))
            return;

        ResetInflictDamage();
        // Clear of the foe's front as well as its own: a foe that reaches far forward had the
        // attacker drawn into it.
        var stand = foe.Object.Position + SideToStrike(foe) * (attackDistance + foe.frontReach);
        Object.Forward = (foe.Object.Position - stand).WithY(0);
        Object
            .TweenPosition(stand, DashSeconds)
            .WithEase(Ease.Linear)
            .OnComplete(playerAnimator.OnBattleNormalAttack);
    }

    /// <summary>The attack from afar. Its animation is already playing.</summary>
    public void SpecialAttack(IBattle target)
    {
        var foe = (MonsterController)target;
        if (!BeginAction(foe))
            return;

        ResetInflictDamage();
        StartRoutine(FireMissiles(foe));
    }

    /// <summary>Goes back to its station and closes the action.</summary>
    public void ResetTurn() =>
        Object
            .TweenPosition(originPos, ReturnSeconds)
            .WithEase(Ease.Linear)
            .OnComplete(() => StartRoutine(CloseAction()));

    public void AnimationEventFunc(PlayerAnimator.AnimationEventType moment)
    {
        // A clip that was cut short still raises its events.
        if (!IsActing)
            return;

        switch (moment)
        {
            case PlayerAnimator.AnimationEventType.NormalAttack:
                mtarget?.TakeDamage(this);
                break;
            case PlayerAnimator.AnimationEventType.DoneNormalAttack:
                ResetTurn();
                break;
            case PlayerAnimator.AnimationEventType.SpecialAttack:
                isSpecialAtk = true;
                break;
        }
    }

    public void Face(MonsterController other) =>
        Object.Forward = (other.Object.Position - Object.Position).WithY(0);

    internal void EffectEnded(BattleSpecialSkill effect)
    {
        if (liveEffects.Remove(effect) && liveEffects.Count == 0)
            FinishEffects();
    }

    /// <returns>False if its own passive has made it faint.</returns>
    bool BeginAction(MonsterController? target)
    {
        IsActing = true;
        mtarget = target;
        targets.Clear();
        HideMonsterCanvas();
        CheckPassiveInAtk();
        return IsActing;
    }

    /// <summary>
    /// The side of its foe that faces the other team, whichever way the foe's body is turned: the player's
    /// own are turned towards the camera to show their faces, and a foe that struck at their front came at
    /// the camera, drawn huge over the player's plate.
    /// </summary>
    Vector3 SideToStrike(MonsterController foe)
    {
        if (!isBerserk || !IsSameTeam(this, foe))
            return BattleField.TowardsFoes(foe.IsEnemy);
        return Object.Position.X > foe.Object.Position.X ? Vector3.UnitX : -Vector3.UnitX;
    }

    IEnumerator<Wait> FireMissiles(MonsterController foe)
    {
        var first = Missile(lift: 0);
        var second = doubleAtk ? Missile(SecondMissileLift) : null;

        yield return Wait.Until(() => isSpecialAtk);
        first.FireFx(this, 0);
        if (second is null)
            yield break;

        yield return Wait.Seconds(MissileGapSeconds);
        second.FireFx(this, secondAtkDamageRatio);

        BattleSpecialSkill Missile(float lift) =>
            Conjure(
                specialSkillPrefab.Instantiate(Fx),
                firePoint.Position + Vector3.UnitY * lift,
                foe
            );
    }

    BattleSpecialSkill Conjure(BattleSpecialSkill effect, Vector3 from, MonsterController target)
    {
        liveEffects.Add(effect);
        effect.ShowFx(from, target, scale: 1);
        return effect;
    }

    void FinishEffects()
    {
        if (finishUseSkill)
            return;
        finishUseSkill = true;
        ResetTurn();
    }

    IEnumerator<Wait> CloseAction()
    {
        Object.Forward = originForward;
        finishUseSkill = isUseSKill = false;
        activeSkillID = NoSkill;
        Rounds.isFinishAtk = true;
        NotifyPipelineOfActionEnd();
        if (!WildMonsterIsDown)
            ShowMonsterCanvas();

        MonsterController[] involved = mtarget is null ? [this, .. targets] : [this, mtarget];
        foreach (var monster in involved)
            yield return Wait.For(monster.CheckStatusOnTurn(isActiveInPreAction: false, 0));

        isSpecialAtk = IsActing = false;
        TurnBaseEvent.MonsterFinishAtkTrigger();
    }

    /// <summary>Drops whatever it was doing, and reports nothing.</summary>
    void Interrupt()
    {
        StopAllRoutines();
        Object.KillTweens();
        foreach (var effect in liveEffects)
            effect.Object.Destroy();
        ForgetAction();
        onRim = false;
        ResetMaterialColor();
    }

    void ForgetAction()
    {
        IsActing = isSpecialAtk = finishUseSkill = isUseSKill = isUsingBuffSkill = false;
        activeSkillID = NoSkill;
        mtarget = null;
        liveEffects.Clear();
    }
}
