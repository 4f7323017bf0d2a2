/*
 * Holds a monster's passive and active skills, its statuses, and the predicates that can veto what
 * is done to it. OnApplyStatus checks for room and vetoes, then starts a status and stores it;
 * CheckStatusOnTurn later lets each stored status act. ModifyHealth and ModifyStats change the
 * monster's numbers, and the stat modifiers are remembered so that they can be added again after a
 * reload from the data tables. ResetPipeline empties the lists.
 */
namespace Vexlor.Game.Battle;

// The monster's side of the asset-driven skill model.
partial class MonsterController
{
    public UserMonsterPassiveSkillDataRuntime? userMonsterPassiveSkill;
    public readonly MonsterPassiveSkill monsterPassiveSkill = new();
    public readonly UserMonsterActiveSkillDataRuntime?[] userMonsterActiveSkill = [null, null];
    public readonly MonsterActiveSkill[] monsterActiveSkill = [new(), new()];

    // Each predicate answers whether something is allowed.
    public readonly List<Predicate<IDamageSource>> listCanAttack = [];
    public readonly List<Predicate<IDamageSource>> listCanTakeDamage = [];
    public readonly List<Predicate<IHealSource>> listCanHeal = [];
    public readonly List<Predicate<BaseStatusSO>> _listCanApplyStatus = [];
    public readonly List<Predicate<IModifyHealthSource>> _listCanModifyHealthSource = [];

    /// <summary>The missile that <see cref="SpecialAttackPerformSO"/> has readied.</summary>
    public BattleSpecialSkill? specialSkill;

    /// <summary>
    /// OnApplyStatus keeps this within maxStatusCanContain; adding to it directly skips both that
    /// limit and the vetoes.
    /// </summary>
    public List<MonsterStatus> listMonsterStatus = [];

    /// <summary>Off once the stats have been reset: from then on the last modifiers are used again.</summary>
    public bool isChangedStats = true;
    /// <summary>
    /// The last amount worked out for each stat, in points and not in percent.
    /// </summary>
    float modifyAtkValue,
        modifyHPValue,
        modifyCritValue,
        modifySpeedValue;

    public List<BaseAffection> ListAffection { get; } = [];

    /// <summary>
    /// All is true for an empty list, so a monster without predicates allows everything, and a
    /// single refusal blocks.
    /// </summary>
    public bool CanTakeDamage(IDamageSource source) =>
        listCanTakeDamage.All(allows => allows(source));

    public bool CanModifyHealthSource(IModifyHealthSource source) =>
        _listCanModifyHealthSource.All(allows => allows(source));

    public bool CanApplyStatus(BaseStatusSO status) =>
        _listCanApplyStatus.All(allows => allows(status));

    /// <summary>Sets health to the affection's value. It never makes a monster faint.</summary>
    public void ModifyHealth(HealthAffection source)
    {
        if (!CanModifyHealthSource(source))
            return;

        chealth = source.value > 0 ? source.value : 1;
        RefreshHealthBar();
        // A refused affection has already returned, so it is not recorded.
        ListAffection.Add(source);
    }

    /// <summary>
    /// Changes the stats that statsType names by a percentage of their present value, so repeated
    /// calls compound: 10 percent twice takes 100 to 110, then 121.
    /// </summary>
    public void ModifyStats(StatsType statsType, float percent)
    {
        // Reset matches none of the tests below, so after the reload only the health bar is
        // refreshed.
        if (statsType == StatsType.Reset)
            ReloadStats();
        if (statsType is StatsType.All or StatsType.Attack)
            Modify(ref attackStat, ref modifyAtkValue);
        if (statsType is StatsType.All or StatsType.Crit)
            Modify(ref critStat, ref modifyCritValue);
        if (statsType is StatsType.All or StatsType.Speed)
            Modify(ref speedStat, ref modifySpeedValue);
        if (statsType is StatsType.All or StatsType.HP)
        {
            Modify(ref healthStat, ref modifyHPValue);
            // Current health gains the same points as the maximum: at 20 percent, 40 of 100
            // becomes 60 of 120, where GrowMaxHealth would give 48.
            chealth = AboveZero(chealth + modifyHPValue);
        }
        RefreshHealthBar();

        void Modify(ref float stat, ref float modifier)
        {
            // With the flag off, percent is ignored and the stored points are used: a modifier of
            // 8 is added again as 8, whatever the stat now is.
            if (isChangedStats)
                modifier = MathF.Round(stat * percent / 100);
            stat = AboveZero(stat + modifier);
        }

        static float AboveZero(float value) => value > 0 ? value : 1;
    }

    /// <summary>
    /// Drops the request silently when there is no source, in the first battle, when the list is
    /// full or when a predicate refuses.
    /// </summary>
    public void OnApplyStatus(
        MonsterController? source,
        int statusId,
        float value,
        int turnLeft,
        bool isActiveInPreAction,
        int activeTime
    )
    {
        if (source is null || CurrentBattle.Flags.FirstBattle)
            return;

        // Room is checked first: a status that was applied but not kept would never end.
        var status = SkillAssets.Catalogue.dictionaryEffectSO[statusId];
        if (listMonsterStatus.Count >= maxStatusCanContain || !CanApplyStatus(status))
            return;

        var entry = new MonsterStatus
        {
            baseStatusSO = status,
            monsterSource = source,
            value = value,
            turnLeft = turnLeft,
            isActiveInPreAction = isActiveInPreAction,
            activeTime = activeTime,
        };
        // Init runs before the entry joins the list, so code that it calls does not find this
        // status there yet.
        entry.Init(this);
        listMonsterStatus.Add(entry);
    }

    public void OnStatusExpire(MonsterStatus status) => listMonsterStatus.Remove(status);

    /// <summary>
    /// An iterator: nothing runs until it is stepped, and it yields after each entry so that barks
    /// can be read before the next one acts.
    /// </summary>
    public IEnumerator<Wait> CheckStatusOnTurn(bool isActiveInPreAction, int activeTime)
    {
        // Newest first, and over a copy, because a status may expire and leave the list during the
        // loop.
        foreach (var entry in Enumerable.Reverse(listMonsterStatus).ToList())
        {
            // The entry may have been removed since the copy was made, and must then not act.
            if (listMonsterStatus.Contains(entry))
                entry.OnTurn(this, isActiveInPreAction, activeTime);
            yield return CurrentBattle.BarksRead;
        }
    }

    /// <summary>
    /// The new missile takes the place of any that specialSkill still held.
    /// </summary>
    internal void ReadyMissile(MonsterController target) =>
        specialSkill = Conjure(
            specialSkillPrefab.Instantiate(CurrentBattle.Fx),
            firePoint.Position,
            target
        );

    /// <summary>Lets the passive holder react to the action that has just ended.</summary>
    void NotifyPipelineOfActionEnd() =>
        monsterPassiveSkill.passiveSkillCondition.OnPassiveConditionAfftectionListener(
            monsterPassiveSkill.passiveSkillFunction.passiveAction,
            isActiveInPreAction: false
        );

    static ITemplate<Component>? PipelineEffectOf(int passiveId) =>
        SkillAssets.Catalogue.dictionaryPassiveSkill[passiveId].effect;

    /// <summary>
    /// Turns isChangedStats back on, so the next ModifyStats works out fresh modifiers. Health,
    /// stats and skills are left as they are.
    /// </summary>
    void ResetPipeline()
    {
        isChangedStats = true;
        listMonsterStatus.Clear();
        ListAffection.Clear();
        listCanAttack.Clear();
        listCanTakeDamage.Clear();
        listCanHeal.Clear();
        _listCanApplyStatus.Clear();
        _listCanModifyHealthSource.Clear();
    }

    void ReloadStats()
    {
        var tables = DataConfigManager.Instance;
        healthStat = tables.GetHealthStat(Id, level, 0);
        // Current health is capped but not refilled: 90 becomes 80 under a maximum of 80, and
        // stays 90 under 100.
        chealth = Math.Min(chealth, healthStat);
        // Attack is looked up with the monster's rank, where the other stats pass 0.
        attackStat = tables.GetAttackStat(Id, level, rank);
        critStat = tables.GetCritStat(Id, level, 0);
        speedStat = tables.GetSpeedStat(Id, level, 0);
        isChangedStats = false;
    }
}
