/*
 * Fills the part dictionaries of NewSkillDataSO and its table of passive cues. AddTo writes each
 * group of parts as an array and passes it to Numbered, which uses the position as the key.
 * Conditions, Functions and Statuses supply the longer arrays, while Cue and Like make the record
 * for each species' passive id. The order of an array is therefore data: a part put in the middle
 * renumbers all that follow it, and one put at the end disturbs nothing.
 */
namespace Vexlor.Content;

/// <summary>One of each part of the asset-driven skill model. No species uses them; a part's id is its position here.</summary>
static class PipelineCatalogue
{
    /// <summary>
    /// Each dictionary is replaced, not added to, so whatever these fields held before the call is
    /// dropped. The passive table is keyed by PassiveSkillId, and two species with the same id
    /// would make ToDictionary throw.
    /// </summary>
    public static void AddTo(NewSkillDataSO skills)
    {
        // Shared on purpose: it is damage part 0, and Statuses also gives it to the two statuses
        // that need a damage part, so all of them point to one object.
        var anyDamage = new AllDamagePassiveSO { name = "all damage" };
        // The type argument is spelt out because the list mixes subclasses and the dictionary must
        // hold their base type.
        skills.dictionaryDamageSO = Numbered<BaseDamageSO>([
            anyDamage,
            new CritDamagePassiveSO { name = "critical hits" },
            new EffectiveDamagePassiveSO { name = "strong hits" },
            new FaintedDamagePassiveSO { name = "knockouts" },
            new NonEffectiveDamagePassiveSO { name = "weak hits" },
            new StatusDamagePassiveSO { name = "lasting damage" },
        ]);
        skills.dictionaryTargetSO = Numbered<BaseSkillTargetSO>([
            new SelfSkillTargetSO(),
            new AllySkillTargetSO(),
            new UserMonstersSkillTargetSO(),
            new OpponentMonstersSkillTargetSO(),
            new OpponentAttackAllySkillTargetSO(),
            new OpponentAttackOwnerSkillTargetSO(),
            new OpponentAttackedBySelfTargetSO(),
        ]);
        // The elements come first in enum order, so the last two ids depend on how many there are:
        // with n elements the ally part is n and the attacked opponent n + 1. A new element moves
        // both.
        skills.dictionaryTypeValueSO = Numbered<BaseMonsterTypeSO>([
            .. Enum.GetValues<Element>()
                .Select(element => new ElementalMonsterTypeSO { types = [(int)element] }),
            new AllyMonsterTypeSO(),
            new AttackedOpponentMonsterTypeSO(),
        ]);
        skills.dictionaryAttackPerformSO = Numbered<BaseAttackPerformSO>([
            new NormalAttackPerformSO(),
            new SpecialAttackPerformSO(),
            new UseAttackSkillPerformSO(),
            new UseBuffSkillPerformSO(),
        ]);
        skills.dictionaryConditionSO = Numbered(Conditions());
        skills.dictionaryFunctionSO = Numbered(Functions());
        skills.dictionaryEffectSO = Numbered(Statuses(anyDamage));

        // A status shows the effect under the passive id of the species that applied it, so every species needs a record.
        skills.dictionaryPassiveSkill = Species
            .All.Select(species => species.PassiveSkillId)
            .ToDictionary(id => id, Cue);
    }

    /// <summary>
    /// The sixteen fixed conditions take ids 0 to 15, and the health comparisons follow from 16,
    /// one for each HPEquation. They stand last so that a new comparison leaves the fixed ids
    /// alone.
    /// </summary>
    static BasePassiveConditionSO[] Conditions() =>
        [
            new AlwaysPassiveConditionSO(),
            new AfterXAttackPassiveConditionSO(),
            new AfterXTurnConditionSO(),
            new AloneConditionSO(),
            new DealtDamagePassiveConditionSO(),
            new DodgeSuccessConditionSO(),
            new FirstPassiveConditionSO(),
            new LastPassiveConditionSO(),
            new GetDamageBeforeActionConditionSO(),
            new GetDamageConditionSO(),
            new GetXDamageConditionSO(),
            new HasFaintedConditonSO(),
            new HasShieldConditionSO(),
            new HasStatusPassiveConditionSO(),
            new KnockedOutTargetConditionSO(),
            new TypeConditionSO(),
            .. Enum.GetValues<HPEquation>()
                .Select(equation => new HPPassiveConditionSO { hpEquation = equation }),
        ];

    /// <summary>
    /// The last function appears twice, as ids 10 and 11, because each instance is bound to one
    /// skillID, 1 or 2.
    /// </summary>
    static BasePassiveSkillFunctionSO[] Functions() =>
        [
            new ApplyStatusPassiveSkillFunction(),
            new BreakShieldSkillFunctionSO(),
            new ConvertSelfHPToTargetSkillFunctionSO(),
            new ExchangePassiveSkillFunctionSO(),
            new ExchangeStatusPassiveSkillFunctionSO(),
            new ModifyHPByXPassiveSkillFunctionSO(),
            new ModifyHPPassiveSkillFunctionSO(),
            new ReduceHPPassiveSkillFunctionSO(),
            new RemoveStatusPassiveSkillFunctionSO(),
            new SuperCritThenDownXPercentHPFunctionSO(),
            new UseSkillMorePassiveSkillFunctionSO { skillID = 1 },
            new UseSkillMorePassiveSkillFunctionSO { skillID = 2 },
        ];

    /// <summary>
    /// The first eleven take ids 0 to 10, and the stat changes start at 11. The query runs through
    /// every way for one stat before it goes on to the next, so with w ways the first Attack entry
    /// is 11 + 2w. A new ModifyStatsType value shifts the entries of every stat after All.
    /// </summary>
    static BaseStatusSO[] Statuses(BaseDamageSO anyDamage) =>
        [
            new AllyTauntStatusSO(),
            new BerserkStatusSO(),
            new FirstStatusSO(),
            new LastStatusSO(),
            new ForbidAttackStatusSO { baseDamageSO = anyDamage },
            new ForbidHealStatusSO(),
            new ForbidSwitchInStatusSO(),
            new ForbidTurnStatusSO(),
            new InvulnerableStatusSO { baseDamageSO = anyDamage },
            new ChangeStatValueByPercentageSO
            {
                statType = ChangeStatValueByPercentageSO.Type.Crit,
            },
            new ChangeStatValueByPercentageSO
            {
                statType = ChangeStatValueByPercentageSO.Type.Dodge,
            },
            .. from stat in new[] { StatsType.All, StatsType.HP, StatsType.Attack, StatsType.Speed }
            from way in Enum.GetValues<ModifyStatsType>()
            select new ChangeStatStatusSO { statsType = stat, modifyStatsType = way },
        ];

    /// <summary>
    /// Maps a passive id to the status whose look it borrows. An id that is not listed falls
    /// through to AttackUp, so every species gets a record and the switch cannot throw. The two
    /// health cues share one look and one notice.
    /// </summary>
    static UserMonsterPassiveSkillDataRuntime Cue(int id) =>
        id switch
        {
            SkillCue.AttackDown => Like(id, StatusKind.AttackDown),
            SkillCue.Stunned => Like(id, StatusKind.Stun),
            SkillCue.HealthUp => Like(id, StatusKind.HealthUp),
            SkillCue.SpeedUp => Like(id, StatusKind.SpeedUp),
            SkillCue.HealthDown => Like(id, StatusKind.HealthDown),
            SkillCue.SpeedDown => Like(id, StatusKind.SpeedDown),
            SkillCue.Reset => Like(id, StatusKind.Cleanse),
            SkillCue.Invulnerable => Like(id, StatusKind.Fortify, "Cue_Invulnerable"),
            SkillCue.Berserk => Like(id, StatusKind.Berserk),
            SkillCue.HealthSet or SkillCue.HealthMatched => Like(
                id,
                StatusKind.Doom,
                "Cue_HealthSet"
            ),
            SkillCue.FirstSkillFree => Like(id, StatusKind.FreeFirstSkill),
            SkillCue.SecondSkillFree => Like(id, StatusKind.FreeSecondSkill),
            _ => Like(id, StatusKind.AttackUp),
        };

    /// <summary>
    /// The record keeps its own id and borrows only the effect and, without a notice, the text key.
    /// Invulnerable, for instance, shows Fortify's effect under the key Cue_Invulnerable.
    /// </summary>
    static UserMonsterPassiveSkillDataRuntime Like(
        int id,
        StatusKind kind,
        string? notice = null
    ) =>
        new()
        {
            skillID = id,
            skillDesKey = notice ?? StatusCatalogue.NoticeKey(kind),
            effect = StatusLooks.EffectsOf(kind).targetMonsterVfx,
        };

    /// <summary>
    /// Index pairs each part with its position, and ToDictionary takes the pairs as they are.
    /// Positions cannot repeat, so there is no duplicate key, and an empty array gives an empty
    /// dictionary.
    /// </summary>
    static Dictionary<int, T> Numbered<T>(T[] parts) => parts.Index().ToDictionary();
}
