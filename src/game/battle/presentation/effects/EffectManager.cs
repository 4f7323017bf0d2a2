/*
 * Spawns pooled effects, toasts and balls under one root object, and plays sounds through the
 * single AudioSource on that root. The named spawn methods pass their template to SpawnEffect,
 * which also books the return to the pool; toasts and balls get no such timer here. Once per late
 * frame the manager lets risingNumbers correct the damage numbers that have drifted.
 * ClearBattleEffects ends a battle's leftovers by silencing the source and despawning the root's
 * children.
 */
namespace Vexlor.Game.Battle;

/// <summary>Hands out the short-lived effects and floating texts of the world and of battles.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    const float EffectSeconds = 2;
    const int HitSounds = 3;
    /// <summary>
    /// Templates given this scale play at their recipe's own size; those without it take
    /// BattleField.EffectScale, so one recipe such as Smoke or Teleport can serve both map and
    /// battle.
    /// </summary>
    const float MapScale = 1;

    /// <summary>
    /// The factory must fill soundSource as well as build the root, since PlaySound and StopSound
    /// use that field without a null check.
    /// </summary>
    public static readonly Template<EffectManager> Template = new(manager =>
    {
        var root = new SceneObject("Effects");
        manager.soundSource = root.Add<AudioSource>();
        return root;
    });

    public readonly ITemplate<Component> turnEffect = BattleMarkers.Turn;
    public readonly ITemplate<Component> targetEffect = BattleMarkers.Target;

    /// <summary>What surrounds a monster in its close-up, by element.</summary>
    public readonly ITemplate<Component>[] monsterSpecialSkillFx =
    [
        .. Enum.GetValues<Element>()
            .Select(element => BattleEffects.Of(ElementEffects.Aura(element), scale: 1.1f)),
    ];

    readonly ITemplate<Component> recallEffect = BattleEffects.Of(Effects.Teleport, MapScale);
    readonly ITemplate<Component> stepEffect = BattleEffects.Of(Effects.DustStep, MapScale);
    readonly ITemplate<Component> waterSplashEffect = BattleEffects.Of(Effects.Splash, MapScale);
    readonly ITemplate<Component> waterRippleEffect = BattleEffects.Of(Effects.Ripple, MapScale);
    readonly ITemplate<Component> smokeExplosion = BattleEffects.Of(Effects.Smoke, MapScale);
    readonly ITemplate<Component> feedEffect = BattleEffects.Of(Effects.Hearts, MapScale);
    readonly ITemplate<Component> collectEffect = BattleEffects.Of(Effects.Collect, MapScale);
    readonly ITemplate<Component> ballExplosionEffect = BattleEffects.Of(Effects.BallBurst);
    readonly ITemplate<Component> swapMonsterEffect = BattleEffects.Of(Effects.Teleport);
    readonly ITemplate<Component> useSkillEffect = BattleEffects.Of(Effects.Buff);
    readonly ITemplate<Component> battleSmoke = BattleEffects.Of(Effects.Smoke);
    readonly ITemplate<Component> powEffect = BattleEffects.Of(Effects.Pow);
    readonly ITemplate<Component> hitEffect = BattleEffects.Of(Effects.Hit);
    readonly ITemplate<Component> deathEffect = BattleEffects.Of(Effects.Faint);

    /// <summary>
    /// Range starts at 1, so with HitSounds at 3 the clips are hit_1, hit_2 and hit_3. Raising the
    /// constant needs a clip for each added number.
    /// </summary>
    readonly AudioClip[] hitSounds =
    [
        .. Enumerable.Range(1, HitSounds).Select(number => AudioClip.Sound($"hit_{number}")),
    ];

    /// <summary>The damage numbers of every monster, which keep clear of each other.</summary>
    public readonly RisingNumbers risingNumbers = new();

    AudioSource soundSource = null!;

    /// <summary>
    /// This and the two below are slots for other code: nothing in this class reads, sets or clears
    /// them.
    /// </summary>
    public SceneObject? curMonsterTurnObj { get; set; }
    public SceneObject? curMonsterTargetObj { get; set; }
    public SceneObject? specialSkillFx { get; set; }

    /// <summary>
    /// Done late in the frame because a camera move can carry a placed number out of its room. Keep
    /// returns at once when no number is rising.
    /// </summary>
    protected override void OnLateFrame() => risingNumbers.Keep();

    /// <summary>
    /// Without a parent the effect goes under the manager, where ClearBattleEffects can reach it.
    /// The returned object belongs to the pool again after despawnDelay, two seconds by default, so
    /// callers should not hold on to it for longer.
    /// </summary>
    public SceneObject SpawnEffect(
        ITemplate<Component> template,
        Vector3 position,
        float despawnDelay = EffectSeconds,
        SceneObject? parent = null
    )
    {
        var effect = Pool.Spawn(template, position, parent: parent ?? Object).Object;
        Pool.Despawn(effect, despawnDelay);
        return effect;
    }

    public void SpawnRecallEffect(Vector3 position) => SpawnEffect(recallEffect, position);

    public SceneObject SpawnSwapEffect(Vector3 position) =>
        SpawnEffect(swapMonsterEffect, position);

    public void SpawnStepEffect(Vector3 position) => SpawnEffect(stepEffect, position);

    public void SpawnWaterSplashEffect(Vector3 position) =>
        SpawnEffect(waterSplashEffect, position);

    public void SpawnWaterRippleEffect(Vector3 position) =>
        SpawnEffect(waterRippleEffect, position);

    public void SpawnBallExplosionEffect(Vector3 position) =>
        SpawnEffect(ballExplosionEffect, position);

    public void SpawnUseSkillEffect(Vector3 position) => SpawnEffect(useSkillEffect, position);

    public void SpawnPowEffect(Vector3 position) => SpawnEffect(powEffect, position);

    public void SpawnHitEffect(Vector3 position) => SpawnEffect(hitEffect, position);

    public void SpawnDeathEffect(Vector3 position) => SpawnEffect(deathEffect, position);

    public void SpawnSmokeExplosion(Vector3 position) => SpawnEffect(smokeExplosion, position);

    /// <summary>The same puff at the size of the battlefield.</summary>
    public void SpawnBattleSmoke(Vector3 position) => SpawnEffect(battleSmoke, position);

    public void SpawnCollectEffect(Vector3 position) => SpawnEffect(collectEffect, position);

    /// <summary>
    /// Hangs the effect on the given parent instead of the manager, so ClearBattleEffects does not
    /// reach it and only the delay puts it away.
    /// </summary>
    public void SpawnFeedEfect(Vector3 position, SceneObject parent) =>
        SpawnEffect(feedEffect, position, parent: parent);

    /// <summary>The caller shows it, and it puts itself away.</summary>
    public WorldToastPanel GetWorldToastPanel(Vector3 position) =>
        Pool.Spawn(WorldToastPanel.Template, position, parent: Object);

    /// <summary>
    /// No despawn is booked here: the ball stays until its user or ClearBattleEffects puts it away.
    /// </summary>
    public BattleBall SpawnBattleBall() => Pool.Spawn(BattleBall.Template, Object);

    /// <summary>
    /// Skill effects play through this same source, so StopSound cuts their sounds off too.
    /// </summary>
    public void PlaySound(AudioClip? clip, float volume = 1) =>
        soundSource.PlayOneShot(clip, volume);

    public void StopSound() => soundSource.Stop();

    public void PlayHitSound() => PlaySound(Chance.Pick(hitSounds));

    /// <summary>Puts away every ball, number and spark, so that none is seen on the map.</summary>
    public void ClearBattleEffects()
    {
        // The loop walks a copy of the children, because despawning may change the list while it
        // is being read.
        StopSound();
        foreach (var effect in Object.Children.ToArray())
            Pool.Despawn(effect);
    }
}
