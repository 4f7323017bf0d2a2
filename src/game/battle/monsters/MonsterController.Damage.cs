using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Battle;

// Every loss of health passes through here.
public sealed partial class MonsterController
{
    const float SecondStrikeDelay = 0.25f;
    const float HitShake = 8;
    const float HitShakeSeconds = 0.3f;

    /// <summary>A word of praise takes this long to rise out of the next one's way.</summary>
    const float PraiseGapSeconds = 1;

    /// <summary>The word "Crit!" beside a blow's number, smaller than the number that it explains.</summary>
    const int CritWordSize = 64;

    static readonly Vector3 NumberOffset = new(0, 0.6f, 0);
    static readonly Vector3 PraiseOffset = new(0.4f, 0, 0);

    public float physicDamageRatio;
    public float totalDamageRatio;

    /// <summary>The most that one hit can take; 0 for no limit.</summary>
    public float maxDamageCanReceive;

    /// <summary>The share of a hit that goes round this monster's own shield.</summary>
    public float armorPenetration;
    public float healthRegeneration = 1;
    public bool rejectAffective;

    /// <summary>Clear it just before a hit that must not be dodged; each hit sets it again.</summary>
    public bool canDodge;

    /// <summary>Dealt since its action began.</summary>
    public float inflictDamage;

    /// <summary>Taken from the latest attack.</summary>
    public float receivedDamage;
    public readonly List<DamageType> inflictDamageTypes = [];
    public readonly List<DamageType> receivedDamageTypes = [];
    public readonly Dictionary<DamageType, int> inflictDamageCounterDict = [];
    public readonly Dictionary<DamageType, int> receivedDamageCounterDict = [];
    public readonly Dictionary<DamageType, int> dodgeDamageCounterDict = [];

    readonly ChanceCycle dodgeCycle = new();
    readonly ChanceCycle critCycle = new();

    /// <summary>
    /// The praise is for the player's timing, which a blow that sweeps both foes shows once: said
    /// over each foe, it read "Excellent! Excellent!".
    /// </summary>
    static float praiseFreeAt;

    float DodgeRate => Config.GetDodgeRate(this, speedStat);
    float CritRate => Config.GetCritRate(this, critStat);

    public void SetDodge(float dodgeRate) => dodgeCycle.SetRate(dodgeRate);

    /// <summary>Starts the dodge cycle over at the rate that its present speed earns.</summary>
    public void SetDodge() => SetDodge(DodgeRate);

    public void SetCrit() => critCycle.SetRate(CritRate);

    public void SetNewDodge(float steps) => SetDodge(Config.GetCritAndDodgeLevel(steps, DodgeRate));

    public void SetNewCrit(float steps) =>
        critCycle.SetRate(Config.GetCritAndDodgeLevel(steps, CritRate));

    public bool CanCrit() =>
        Teams.bonusDamage is AttackBonus.EnemySpecial or AttackBonus.PlayerSpecial
        || critCycle.Attempt(Teams.enemyAI.CritRateMin);

    public bool CanDodge() =>
        Teams.bonusDamage is not AttackBonus.PlayerSpecial
        && dodgeCycle.Attempt(Teams.enemyAI.DodgeRateMin);

    /// <summary>Takes a normal attack.</summary>
    public void TakeDamage(MonsterController source)
    {
        ResetReceivedDamage();
        AddDamageTaken(source, this, DamageType.NormalAtk);
        if (Teams.bonusDamage is AttackBonus.Plain)
            AddDamageTaken(source, this, DamageType.X1_0);

        float damage = source.attackStat * Teams.bonusDamage * physicDamageRatio;
        TakeHit(source, damage);
        if (source.doubleAtk)
            Timer.Schedule(
                this,
                SecondStrikeDelay,
                () => TakeHit(source, damage - damage * source.secondAtkDamageRatio)
            );
    }

    /// <summary>Takes a hit to which the attacker's element and luck still apply.</summary>
    public void TakeHit(MonsterController attacker, float damage) =>
        GetDamage(damage, Config.GetCouterValue(attacker.type, type), attacker.CanCrit(), attacker);

    public void GetDamage(
        float damage,
        float couterValue,
        bool isCrit,
        MonsterController? sourceMonster
    )
    {
        // A status can outlast the stay of the monster that cast it.
        if (!Object.ActiveInHierarchy)
            return;

        var actor = Rounds.curMonster ?? this;
        var blow = new Blow(damage, couterValue, isCrit, IsDodged: CanDodge() && canDodge);
        canDodge = true;
        if (Flags.FirstBattle)
            blow = blow.InFirstBattle(actor.attackedCount, !IsEnemy, chealth, healthStat);

        Tag(blow, actor);
        if (blow.IsDodged)
            Dodge(actor, sourceMonster);
        else
            Suffer(blow, actor, sourceMonster);
    }

    public float CalculateDamage(float damage, float counterValue, bool isCrit) =>
        DamageRules.Multiply(
            damage,
            counterValue,
            isCrit,
            statusToRejectDict[Status.SuperCrit],
            rejectAffective
        );

    /// <summary>Heals, or with a negative amount deals damage that cannot be dodged.</summary>
    public void ChangeCurHP(float amount)
    {
        if (amount < 0)
        {
            canDodge = false;
            GetDamage(-amount, couterValue: 1, isCrit: false, sourceMonster: null);
            return;
        }
        chealth = Math.Clamp(chealth + healthRegeneration * amount, 1, healthStat);
        RefreshHealthBar();
    }

    /// <summary>Adds to the shield.</summary>
    public void SetShieldValue(float value)
    {
        shieldValue += Math.Clamp(value, 0, healthStat);
        monsterCanvas.InitShield(shieldValue, healthStat);
    }

    public void RefreshHealthBar() => monsterCanvas.SetHealthValue(chealth, healthStat);

    public static void AddDamageTaken(
        MonsterController source,
        MonsterController target,
        DamageType type
    )
    {
        if (!source.inflictDamageTypes.Contains(type))
            source.inflictDamageTypes.Add(type);
        if (!target.receivedDamageTypes.Contains(type))
            target.receivedDamageTypes.Add(type);
    }

    public void ResetReceivedDamage()
    {
        receivedDamage = 0;
        receivedDamageTypes.Clear();
    }

    public void ResetInflictDamage()
    {
        inflictDamage = 0;
        inflictDamageTypes.Clear();
    }

    public void ResetDodgeDamageType(DamageType type) => dodgeDamageCounterDict[type] = 0;

    public void ResetInflictDamageType(DamageType type) => inflictDamageCounterDict[type] = 0;

    public void ResetReceivedDamageType(DamageType type) => receivedDamageCounterDict[type] = 0;

    /// <summary>Praises the player's timing, at the feet of the enemy that it hit.</summary>
    public void ShowToastText(float bonus)
    {
        string? praise = bonus switch
        {
            AttackBonus.Plain => "Not_Bad",
            AttackBonus.Good => "Good",
            AttackBonus.Excellent => "Excellent",
            _ => null,
        };
        if (praise is null || !IsEnemy || Time.Seconds < praiseFreeAt)
            return;

        praiseFreeAt = Time.Seconds + PraiseGapSeconds;
        var toast = Toast(PraiseOffset);
        toast.Show($"<size=64>{Config.GetLocalize(praise)}</size>", isSmall: true);
        // Kept apart from the blows' numbers, which come up over it a moment later.
        Fx.risingNumbers.Add(toast);
    }

    void LoadDefences()
    {
        canDodge = true;
        physicDamageRatio = totalDamageRatio = 1;
        ResetInflictDamage();
        ResetReceivedDamage();
        foreach (var status in Enum.GetValues<Status>())
            statusToRejectDict[status] = false;
        foreach (var tag in Enum.GetValues<DamageType>())
            inflictDamageCounterDict[tag] =
                receivedDamageCounterDict[tag] =
                dodgeDamageCounterDict[tag] =
                    0;
    }

    void Tag(Blow blow, MonsterController actor)
    {
        if (Teams.bonusDamage is AttackBonus.Excellent)
            AddDamageTaken(actor, this, DamageType.X1_5);
        AddDamageTaken(
            actor,
            this,
            blow.TypeFactor > 1 ? DamageType.SuperAffective : DamageType.NotAffective
        );
        if (blow.IsCrit)
            AddDamageTaken(actor, this, DamageType.Crit);
    }

    void Dodge(MonsterController actor, MonsterController? source)
    {
        Bark("DodgeDescription", source?.monsterIcon, "", GetMonsterNameColor());
        PlaySfx(Sounds.atkMissSFx);
        ShowNumber(Config.GetLocalize("Miss"));
        Sidestep();

        dodgeDamageCounterDict[DamageType.Any]++;
        foreach (var tag in receivedDamageTypes)
            dodgeDamageCounterDict[tag]++;
        receivedDamageTypes.Clear();
        actor.inflictDamageTypes.Clear();
    }

    void Suffer(Blow blow, MonsterController actor, MonsterController? source)
    {
        if (!blow.IsCrit)
            ShowToastText(Teams.bonusDamage);

        float damage = DamageRules.Soften(
            CalculateDamage(blow.Damage, blow.TypeFactor, blow.IsCrit),
            totalDamageRatio,
            maxDamageCanReceive
        );
        float shown = Math.Min(damage, chealth);
        (chealth, shieldValue, float counted) = DamageRules.Absorb(
            chealth,
            shieldValue,
            damage,
            armorPenetration
        );
        receivedDamage += counted;
        actor.inflictDamage += counted;

        Hub.battleState.ShakeCamera(HitShake, HitShakeSeconds);
        monsterCanvas.SetShieldValue(shieldValue, healthStat);
        RefreshHealthBar();
        if (blow.TypeFactor > 1)
            BarkAboutHit("Counter1Description", source);
        if (stillAlive)
            ShowHit(shown, blow.IsCrit, source);

        if (chealth == 0 && stillAlive)
        {
            AddDamageTaken(actor, this, DamageType.FaintDamage);
            MonsterFaintedHandle();
        }
        foreach (var tag in receivedDamageTypes)
        {
            receivedDamageCounterDict[tag]++;
            actor.inflictDamageCounterDict[tag]++;
        }
    }

    void ShowHit(float damage, bool isCrit, MonsterController? source)
    {
        Flinch(isCrit);
        Fx.PlayHitSound();
        string number = MonsterCanvas.Figure(damage);
        if (isCrit)
        {
            Fx.SpawnPowEffect(hitPoint.Position);
            PlaySfx(Sounds.critAtkSFx);
            ShowNumber(
                $"<size={CritWordSize}><color=red>{Config.GetLocalize("Crit")}</color></size> -{number}"
            );
            BarkAboutHit("CritDescription", source);
        }
        else
        {
            Fx.SpawnHitEffect(hitPoint.Position);
            ShowNumber($"-{number}", Teams.GetDamageTextColor());
        }
    }

    // Named for the monster that was hit, which in a sweeping skill need not be the one aimed at.
    void BarkAboutHit(string key, MonsterController? source) =>
        Bark(key, source?.monsterIcon, GetMonsterNameColor());

    void ShowNumber(string text, Color color = default)
    {
        var next = Toast(NumberOffset);
        // Two a side the monsters are drawn smaller, and so are their numbers, or four blows at once
        // covered all four of them.
        next.Show(text, isSmall: Teams.Slots > 1, color: color);
        Fx.risingNumbers.Add(next);
    }

    WorldToastPanel Toast(Vector3 offset) => Fx.GetWorldToastPanel(Object.Position + offset);
}
