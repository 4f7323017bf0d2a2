/*
 * Turns a StatusKind into a status ready for battle. Recipes pairs a kind with a factory, a type,
 * a time and a number of turns; an entry that gives no time or turns gets Immediately and 1 from
 * StatusRecipe. Create runs the factory, then adds the notice key, the icon and the effects. The
 * last two come from StatusLooks, which reads Recipes in turn for kinds that have no effects of
 * their own. The helpers at the end let several kinds share one status class and differ only in
 * its settings.
 */
using static Vexlor.Content.StatusKind;
using static Vexlor.Game.Battle.ActiveFuntionTime;
using static Vexlor.Game.Battle.Adjust;
using static Vexlor.Game.Battle.SkillType;

namespace Vexlor.Content;

/// <summary>
/// The factories run only when a status is asked for, so filling the table builds no status and
/// looks up no icon.
/// </summary>
public static class StatusCatalogue
{
    // A stat change adds up each time that it acts, so those act once. A ward is up at once, for the foe's next attack.
    public static IReadOnlyDictionary<StatusKind, StatusRecipe> Recipes { get; } =
        new Dictionary<StatusKind, StatusRecipe>
        {
            [Nothing] = new(() => new NothingStatus(), None),
            [Burn] = new(() => Healing(Decrease), Debuff, BeforeTurn, 2),
            [Poison] = new(() => Healing(Decrease), Debuff, AfterTurn, 3),
            [Heal] = new(() => Healing(Increase), Buff),
            [Regrow] = new(() => Healing(Increase), Buff, BeforeTurn, 3),
            [Drain] = new(() => Healing(Increase, BaseOn.InflictDamage), Buff, AfterTurn),
            [Shield] = new(() => new ShieldStatus { baseOn = BaseOn.CurrentStat }, Buff),
            [AttackUp] = new(() => Change(Stat.attack, Increase), Buff),
            [AttackDown] = new(() => Change(Stat.attack, Decrease), Debuff),
            [SpeedUp] = new(() => Change(Stat.speed, Increase), Buff),
            [SpeedDown] = new(() => Change(Stat.speed, Decrease), Debuff),
            [HealthUp] = new(() => Change(Stat.health, Increase), Buff),
            [HealthDown] = new(() => Change(Stat.health, Decrease), Debuff),
            [Pin] = new(() => Fix(Stat.speed), Debuff, Turns: 2),
            [Disarm] = new(() => Fix(Stat.attack), Debuff, BeforeTurn),
            [Doom] = new(() => Fix(Stat.health), Debuff, BeforeTurn),
            [Stun] = new(() => new SkipTurnStatus(), Debuff, BeforeTurn),
            [Berserk] = new(() => new BerserkStatus(), Debuff, BeforeTurn),
            [SealSkills] = new(() => Seal(MonsterSkill.Both), Debuff, BeforeTurn, 2),
            [SealSecond] = new(() => Seal(MonsterSkill.Skill2), Debuff, BeforeTurn, 2),
            [HealBlock] = new(() => new DecreaseHealthRegenerationStatus(), Debuff, Turns: 3),
            [Pierce] = new(() => new IgnoreArmorStatus(), Debuff, Turns: 2),
            [Recoil] = new(() => new ArmorSpikeStatus(), Debuff, BeforeTurn),
            [Sacrifice] = new(() => new LostHpToDamageStatus(), Debuff, BeforeTurn),
            [Overdrive] = new(() => Bargain(Status.SuperCrit), Buff, BeforeTurn),
            [Hex] = new(() => Bargain(Status.Stun), Debuff, BeforeTurn),
            [DoubleHit] = new(() => new DoubleAtkStatus(), Buff, BeforeTurn),
            [Fortify] = new(() => Soften(DamageSource.All), Buff, Turns: 2),
            [Padding] = new(() => Soften(DamageSource.Physic), Buff, Turns: 2),
            [Brace] = new(() => new LimitDamageStatus(), Buff, Turns: 2),
            [CritWard] = new(() => Ward(DamageType.Crit), Buff, Turns: 2),
            [ElementWard] = new(() => Ward(DamageType.SuperAffective), Buff, Turns: 2),
            [StatWard] = new(() => Reject(Status.DebuffStat), Buff, Turns: 2),
            [MindWard] = new(() => Reject(Status.StunAndBerserk), Buff, Turns: 2),
            [Cleanse] = new(() => Remove(Debuff, RemoveType.All), Buff),
            [Dispel] = new(() => Remove(Buff, RemoveType.Random), Debuff),
            [FullMana] = new(() => new RestoreManaStatus(), Buff),
            [Revive] = new(() => new ReviveStatus(), Buff, BeforeTurn, 3),
            [Ghost] = new(() => new ReviveStatus { GhostMode = true }, Buff, BeforeTurn, 3),
            [StealAttack] = new(() => Steal(Stat.attack), Debuff),
            [StealSpeed] = new(() => Steal(Stat.speed), Debuff),
            [StealHealth] = new(() => Steal(Stat.health), Debuff),
            [FreeFirstSkill] = new(() => Free(MonsterSkill.Skill1), Buff, BeforeTurn),
            [FreeSecondSkill] = new(() => Free(MonsterSkill.Skill2), Buff, BeforeTurn),
        };

    /// <summary>
    /// Burn gives "Status_Burn", so renaming a kind also changes the key of its notice.
    /// </summary>
    public static string NoticeKey(StatusKind kind) => $"Status_{kind}";

    /// <summary>
    /// The kind must have a recipe, or the lookup throws a KeyNotFoundException. Each call runs the
    /// factory anew, so two calls never share a status.
    /// </summary>
    public static StatusBase Create(StatusKind kind)
    {
        var status = Recipes[kind].Create();
        status.DesNotifyKey = kind == Nothing ? "" : NoticeKey(kind);
        // This has to follow the factory, because IconOf looks at the class of the status and at
        // settings such as its stat.
        status.statusIcon = StatusLooks.IconOf(kind, status);
        status.statusVfx = StatusLooks.EffectsOf(kind);
        return status;
    }

    /// <summary>
    /// Burn and Poison are healing with Decrease, so one class both mends and harms. Only Drain
    /// passes another base.
    /// </summary>
    static HealingStatus Healing(Adjust adjust, BaseOn baseOn = BaseOn.CurrentStat) =>
        new() { adjust = adjust, baseOn = baseOn };

    /// <summary>
    /// Works from OriginStat, where Healing and Shield work from CurrentStat.
    /// </summary>
    static ChangeStatStatus Change(Stat stat, Adjust adjust) =>
        new()
        {
            stat = stat,
            adjust = adjust,
            baseOn = BaseOn.OriginStat,
        };

    /// <summary>
    /// Pin, Disarm and Doom differ in the stat and in their recipes: Pin acts at once and has 2
    /// turns, the other two act before the turn and have 1.
    /// </summary>
    static ChangeSpecifiedStatStatus Fix(Stat stat) => new() { stat = stat };

    static SkillBanStatus Seal(MonsterSkill skill) => new() { skillToBan = skill };

    static LostHpToStatusStatus Bargain(Status status) => new() { status = status };

    static ReduceReceivedDamageStatus Soften(DamageSource source) =>
        new() { damageSource = source };

    static ProtectFromSpecialDamageStatus Ward(DamageType type) => new() { damageType = type };

    static RejectApplyStatusStatus Reject(Status status) => new() { status = status };

    /// <summary>
    /// The type is that of the statuses to take away, the opposite of the recipe's own: Cleanse is
    /// a Buff that removes debuffs, Dispel a Debuff that removes buffs.
    /// </summary>
    static RemoveStatusStatus Remove(SkillType type, RemoveType how) =>
        new() { type = type, removeType = how };

    /// <summary>
    /// Being a TransferStatStatus rather than a ChangeStatStatus, it gets its own icon with the
    /// stat as the smaller one.
    /// </summary>
    static TransferStatStatus Steal(Stat stat) =>
        new() { statToTransfer = stat, adjust = Decrease };

    static UseSkillOneMoreTimeStatus Free(MonsterSkill skill) => new() { skillToFree = skill };
}
