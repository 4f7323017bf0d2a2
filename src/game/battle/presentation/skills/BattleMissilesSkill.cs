using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Battle;

/// <summary>One shot that bursts on its target. It goes by the attack and its bonus, not by a skill's power.</summary>
public sealed class BattleMissilesSkill : BattleSpecialSkill
{
    const float BlastShake = 20;
    const float BlastShakeSeconds = 0.3f;

    public float speed = 2;
    public ParticleEffect idleFx = null!;
    public ParticleEffect explosionFx = null!;
    public AudioClip? shotSound;
    public AudioClip? explosionSound;

    protected override IEnumerator<Wait> Play(float ratio)
    {
        Fx.StopSound();
        Fx.PlaySound(shotSound);
        powerUpFx?.Clear();
        idleFx.Play();
        var aim = target.hitPoint.Position;
        float seconds = Vector3.Distance(Object.Position, aim) / speed;
        yield return Wait.For(Object.TweenPosition(aim, seconds).WithEase(Ease.Linear));

        idleFx.Stop();
        explosionFx.Play();
        Fx.PlaySound(explosionSound);
        target.ResetReceivedDamage();
        if (!attacker.isUsingBuffSkill)
            target.TakeHit(attacker, attacker.attackStat * Teams.bonusDamage * (1 - ratio));

        // After the hit, whose own milder shake would otherwise replace it.
        Hub.battleState.ShakeCamera(BlastShake, BlastShakeSeconds);
    }
}
