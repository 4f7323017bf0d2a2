/*
 * Turns the controllers' calls into changes on the body's Animator: riding, running and fishing
 * are set as bools, battle attacks as triggers, and the other states are cross-faded to directly,
 * with Mode choosing between a state and Movement. Word comes back through Relay, subscribed in
 * OnCreate, which takes the clips' events and either spawns a step effect or passes the moment on
 * to EventCallback. Init has to be called with true before a body's steps leave effects.
 */
namespace Vexlor.Game.World;

/// <summary>The one way in which a body speaks to its animator, and hears of the moments in its clips.</summary>
public sealed class PlayerAnimator : Component
{
    const float QuickFade = 0.05f;
    const float SoftFade = 0.2f;
    const float LandingFade = 0.15f;

    /// <summary>
    /// Null while nobody listens, and the moment is then dropped. Assigning with = replaces earlier
    /// listeners, where += keeps them.
    /// </summary>
    public Action<AnimationEventType>? EventCallback;
    public SceneObject animRoot = null!;

    public enum AnimationEventType
    {
        NormalAttack,
        SpecialAttack,
        DoneNormalAttack,
    }

    public Animator animator => field ??= Object.Get<Animator>()!;

    public bool IsPlayer { get; private set; }

    public void Init(bool isPlayer) => IsPlayer = isPlayer;

    /// <summary>
    /// Passes QuickFade and the frame's time along with the speed, so the parameter eases towards
    /// it over repeated calls instead of jumping.
    /// </summary>
    public void UpdateMovement(float speed) =>
        animator.SetFloat(BodyStates.Speed, speed, QuickFade, Time.Delta);

    public void OnScooterMode(bool t) => animator.SetBool(BodyStates.ScooterMode, t);

    public void OnBicycleMode(bool t) => animator.SetBool(BodyStates.BicycleMode, t);

    public void OnSnowMobileMode(bool t) => animator.SetBool(BodyStates.SnowMobileMode, t);

    public void OnRunMode(bool t) => animator.SetBool(BodyStates.RunMode, t);

    public void OnFishingMode(bool t) => animator.SetBool(BodyStates.FishingMode, t);

    public void OnStartFishing(bool t) => animator.SetBool(BodyStates.StartFishing, t);

    public void OnSurfingMode(bool t) => Mode(BodyStates.Swim, t);

    public void OnSkatingMode(bool t) => Mode(BodyStates.Skate, t);

    public void OnTalkingMode(bool t) => Mode(BodyStates.Talk, t, SoftFade);

    public void OnBattleMode(bool t) => Mode(BodyStates.BattleIdle, t);

    public void OnFishingPull() => Play(BodyStates.FishingPull);

    public void OnBattleRunning() => Play(BodyStates.BattleRun);

    public void OnBattleIdle() => Play(BodyStates.BattleIdle);

    public void OnBattleThrowing() => Play(BodyStates.Throw, SoftFade);

    public void OnBattleWin() => Play(BodyStates.Win);

    public void OnBattleLose() => Play(BodyStates.Lose);

    public void OnBattleCheering() => Play(BodyStates.Cheer);

    public void OnEvolution() => Play(BodyStates.Evolve);

    public void OnHit() => Play(BodyStates.Hit);

    public void OnDie() => Play(BodyStates.Die);

    public void OnStartJump() => Play(BodyStates.StartJump);

    public void OnEndJump() => Play(BodyStates.EndJump, LandingFade);

    public void OnBattleNormalAttack() => animator.SetTrigger(BodyStates.NormalAttackTrigger);

    public void OnBattleSpecialAttack() => animator.SetTrigger(BodyStates.SpecialAttackTrigger);

    public void OnBattleUsingBuffSkill() => animator.SetTrigger(BodyStates.BuffSkillTrigger);

    protected override void OnCreate() => animator.EventRaised += Relay;

    void Play(string state, float fade = QuickFade) => animator.CrossFade(state, fade);

    /// <summary>
    /// Turning a mode off fades to Movement whatever state is playing, even if the mode was never
    /// on; StartFootMovement relies on this when it calls OnBattleMode(false).
    /// </summary>
    void Mode(string state, bool isOn, float fade = QuickFade) =>
        Play(isOn ? state : BodyStates.Movement, fade);

    void Relay(AnimationEvent moment)
    {
        switch (moment.Name)
        {
            // The guard covers both feet: a step of a body that is not the player's matches no
            // case and is ignored.
            case BodyStates.LeftStep or BodyStates.RightStep when IsPlayer:
                EffectManager.Instance.SpawnStepEffect(Object.Position);
                break;
            case BodyStates.BlowLands:
                EventCallback?.Invoke(AnimationEventType.NormalAttack);
                break;
            case BodyStates.BlowIsOver:
                EventCallback?.Invoke(AnimationEventType.DoneNormalAttack);
                break;
            // Unlike the normal attack, which reports its blow and its end, a special one reports
            // just this moment.
            case BodyStates.Release:
                EventCallback?.Invoke(AnimationEventType.SpecialAttack);
                break;
        }
    }
}
