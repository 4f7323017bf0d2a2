namespace Vexlor.Game.Battle;

/// <summary>An effect that goes on for several beats, and shares the skill's damage out among them.</summary>
public abstract class TickingSkill : BattleSpecialSkill
{
    const float SustainedShake = 2.5f;

    public float timeDamageDelay = 1;
    public float timeDamage = 1;
    public int damageCount = 3;

    /// <summary>Plays from the release until the last beat.</summary>
    public ParticleEffect mainFx = null!;
    public AudioClip? mainSound;

    /// <summary>Puts the effect where it plays.</summary>
    protected abstract void Aim();

    protected virtual void Strike()
    {
        Shake();
        target.TakeHit(attacker, attacker.GetSkillAttack() / damageCount);
    }

    protected virtual void Shake() =>
        CurrentBattle.Hub.battleState.ShakeCamera(SustainedShake, timeDamage - 0.05f);

    protected void FaceTarget() =>
        Object.Forward = (target.Object.Position - attacker.Object.Position).WithY(0);

    protected sealed override IEnumerator<Wait> Play(float ratio)
    {
        Aim();
        mainFx.Play();
        CurrentBattle.Fx.PlaySound(mainSound);
        target.ResetReceivedDamage();
        yield return Wait.Seconds(timeDamageDelay);

        for (int beat = 0; beat < damageCount && target.stillAlive; beat++)
        {
            if (!attacker.isUsingBuffSkill)
                Strike();
            if (target.stillAlive)
                yield return Wait.Seconds(timeDamage);
        }
        mainFx.Stop();
    }
}
