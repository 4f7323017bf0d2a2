namespace Vexlor.Game.Battle;

/// <summary>
/// The effect of a skill or a special attack on one target. It gathers at the attacker, is fired
/// when the animation lets go, and tells the attacker when it is over.
/// </summary>
public abstract class BattleSpecialSkill : Component
{
    protected const float LingerSeconds = 1;

    public MonsterController target = null!;
    public MonsterController attacker = null!;

    /// <summary>Plays while the attacker winds up.</summary>
    public ParticleEffect? powerUpFx;
    public AudioClip? powerUpSound;

    public virtual void ShowFx(Vector3 position, MonsterController target, float scale)
    {
        this.target = target;
        (Object.Position, Object.LocalScale) = (position, new(scale));

        // Seen from straight ahead, it would hide the very face that the close-up is for.
        if (CurrentBattle.Director.Current != BattleView.Cinematic)
            powerUpFx?.Play();
        CurrentBattle.Fx.PlaySound(powerUpSound);
    }

    public void FireFx(MonsterController attacker) => FireFx(attacker, ratio: 0);

    /// <param name="ratio">The share by which a missile is weakened.</param>
    public void FireFx(MonsterController attacker, float ratio)
    {
        this.attacker = attacker;
        powerUpFx?.Stop();
        StartRoutine(PlayAndHide(ratio));
    }

    protected abstract IEnumerator<Wait> Play(float ratio);

    protected override void OnEnable() =>
        CurrentBattle.Shell.BattleRunAwayCallback += Object.Destroy;

    protected override void OnDisable()
    {
        if (GameplaySceneManager.InstanceOrNone is not null)
            CurrentBattle.Shell.BattleRunAwayCallback -= Object.Destroy;
    }

    IEnumerator<Wait> PlayAndHide(float ratio)
    {
        yield return Wait.For(Play(ratio));
        yield return Wait.Seconds(LingerSeconds);
        Object.Destroy();
        attacker.EffectEnded(this);
    }
}
