/*
 * Makes the enemy side's choices: whom to hit, with which bonus and skill, when to swap and which
 * monster to send out. SetUpAI takes the level from TmpGameType, and that level picks the
 * EnemyTactics that the other choices go by. A choice in the fight gathers facts from Teams and
 * Config, usually adds a roll, and leaves the decision to those tactics. AttackAI and SwapMonterAI
 * act on the result through Teams, while targets, skills and monsters to throw are returned to the
 * caller.
 */
using Zel;
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Battle;

/// <summary>The opponent's mind: it looks at the field, throws the dice and asks its <see cref="EnemyTactics"/>.</summary>
public sealed class EnemyAI : Component
{
    /// <summary>
    /// The order carries meaning: each value is an index into the table of tactics, and comparisons
    /// such as "hard or above" rely on it.
    /// </summary>
    public enum AILevel
    {
        easy,
        normal,
        hard,
        hardest,
    }

    public AILevel aiLevel;

    // How many of every monster's first attempts fail, on both sides.
    public int CritRateMin => Tactics.WarmUps;
    public int DodgeRateMin => Tactics.WarmUps;

    /// <summary>
    /// Looked up at each read, so a change of aiLevel counts at once.
    /// </summary>
    EnemyTactics Tactics => EnemyTactics.Of(aiLevel);

    /// <summary>From 0 to 100, both included.</summary>
    static int Roll() => Chance.Range(0, 101);

    /// <summary>
    /// The attacker's type comes first. EnemyTactics compares the factor for equality with 2, 1 and
    /// 0.5, so another value would count as no match.
    /// </summary>
    public static float CheckCounter(int attackerType, int targetType) =>
        Config.GetCouterValue(attackerType, targetType);

    public void SetUpAI()
    {
        var asked = (AILevel)TmpGameType.Instance.aiLevel;
        // An undefined number would index past the end of the tactics table, so it becomes easy.
        aiLevel = Enum.IsDefined(asked) ? asked : AILevel.easy;
    }

    /// <summary>
    /// The tier picks a row of weights, which are taken from the roll until it falls below zero.
    /// With weights 30, 30, 20, 20 a roll of 45 leaves 15, then -15, which gives normal.
    /// </summary>
    public int GetPVPAILevel() => (int)EnemyTactics.ArenaLevel(Config.GetTier(), Roll());

    /// <summary>
    /// Needs at least one player monster on the field, because index 0 is returned even for an
    /// empty list.
    /// </summary>
    public MonsterController SelectTargetAI(MonsterController acting) =>
        Teams.allSelectedPlayerMonster[Tactics.ChooseTarget(FoesOf(acting), Roll())];

    /// <summary>Each monster works through a shuffled hand of bonuses, so that its luck evens out.</summary>
    public void AttackAI(MonsterController acting)
    {
        var hand = acting.atkQueue;
        if (hand.Count == 0)
        {
            // The cards are copied into the monster's own queue, so the shuffle leaves the shared
            // hand as it was. At normal, three attacks use cards 0, 1 and 2 once each, in random
            // order.
            hand.AddRange(Tactics.BonusHand);
            Chance.Shuffle(hand);
        }
        Teams.bonusDamage = EnemyTactics.BonusOf(hand[0]);
        hand.RemoveAt(0);
    }

    /// <returns>The skill to use, 1 or 2; 0 for none.</returns>
    public int UseSkillAI(MonsterController body) =>
        Tactics.ChooseSkill(
            body.isUnlocked_skill1 && !body.hasBanned_skill1 && body.cSkillPow >= body.skill1Pow,
            body.isUnlocked_skill2 && !body.hasBanned_skill2 && body.cSkillPow >= body.skill2Pow,
            Roll()
        );

    public void SwapMonterAI(MonsterController acting)
    {
        // A rate of 50 passes on rolls 0 to 50. The replacement is looked for only after that, and
        // none is found when the whole bag is already queued.
        if (SwapRateCal(acting) < Roll() || GetMonsterToSwap(acting) is not { } replacement)
            return;
        Teams.TryNextEnemyMonster(replacement.uniqueID);
        Rounds.enemySwapRemain--;
    }

    /// <summary>A swap is only worth it for a monster of another element.</summary>
    public int SwapRateCal(MonsterController acting) =>
        Teams.enemyIds2.Exists(entry => TypeOf(entry) != acting.type)
            ? Tactics.SwapChance(acting.attackStat, FoesOf(acting))
            : 0;

    /// <summary>
    /// Leaves out monsters already queued, so two swaps cannot claim the same one. With factors 1,
    /// 0.5 and 0.5 none is strong, so the lowest factor wins, and the weaker of those two is
    /// chosen.
    /// </summary>
    public MonsterConfig? GetMonsterToSwap(MonsterController acting) =>
        EnemyTactics.ChooseReplacement(
            Teams.enemyIds2.FindAll(entry =>
                !Teams.enemySwapQueueDict.ContainsValue(entry.uniqueID)
            ),
            entry => CheckCounter(acting.type, TypeOf(entry)),
            DataConfigManager.CalculateMonsterPower
        );

    /// <summary>
    /// Neither list may be empty. The upper two levels prepare for the opponent's strongest
    /// monster, the lower two for its weakest.
    /// </summary>
    public MonsterConfig GetFirstMonsterToThrowAI(
        List<MonsterConfig> own,
        List<MonsterConfig> opponent
    )
    {
        bool isHard = aiLevel >= AILevel.hard;
        var suited = SuitedAgainst(
            own,
            TypeOf(isHard ? GetMonsterStrongest(opponent) : GetMonsterWeakest(opponent))
        );
        if (suited.Count == 0)
            return isHard ? GetMonsterStrongest(own) : GetMonsterWeakest(own);
        // Normal and hardest send their strongest suited monster, easy and hard their weakest.
        return aiLevel is AILevel.normal or AILevel.hardest
            ? GetMonsterStrongest(suited)
            : GetMonsterWeakest(suited);
    }

    /// <summary>
    /// Take(1) gives an empty list when the player has nobody fielded, a case that the called
    /// method handles.
    /// </summary>
    public MonsterConfig GetMonsterToThrowAI_1vs1(List<MonsterConfig> own) =>
        GetMonsterToThrowAI_2vs2(own, [.. Teams.allSelectedPlayerMonster.Take(1)]);

    public MonsterConfig GetMonsterToThrowAI_2vs2(
        List<MonsterConfig> own,
        List<MonsterController> opponentBodies
    )
    {
        // Both fields can empty in the same round, and the enemy throws first.
        if (opponentBodies.Count == 0)
            return GetMonsterStrongest(own);

        // Bodies are turned back into entries so that both sides are measured by the same
        // estimate.
        var rival = GetMonsterStrongest(
            opponentBodies.ConvertAll(body => new MonsterConfig(
                body.Id,
                body.level,
                body.rank,
                body.uniqueID
            ))
        );
        var suited = SuitedAgainst(own, TypeOf(rival));
        return GetMonsterStrongest(suited.Count > 0 ? suited : own);
    }

    /// <summary>The enemy's estimate of a monster, which unlike the player's counts its skills.</summary>
    public static float CalculateMonsterPower(MonsterConfig entry)
    {
        var species = Config.GetMonsterDataConfig(entry.id);
        var catalogue = DatasSO.Instance;
        int form = Config.GetEvolutionLevel(entry.id, entry.level);
        var passive = AtLevel(
            catalogue.GetPassiveSkillData(species.passives[0]),
            species.passiveLevelIndices
        );
        // The passive counts in every form, the first active skill from form 1 and the second from
        // form 2. In form 0, a passive term of 1.25 makes the worth 2.25, and a base power of 400
        // then gives √900 = 30.
        float worth =
            species.monsterBonus[0] * passive.Value
            + 1
            + (form >= 1 ? ActiveWorth(0, species.activeLevelIndices1) : 0)
            + (form >= 2 ? ActiveWorth(1, species.activeLevelIndices2) : 0);
        return MathF.Sqrt(DataConfigManager.CalculateMonsterPower(entry) * worth);

        SkillBase AtLevel(SkillBase skill, int[] thresholds) =>
            skill.AtLevel(DataConfigManager.GetSkillLevel(entry.level, thresholds));

        float ActiveWorth(int slot, int[] thresholds)
        {
            var skill = AtLevel(catalogue.GetActiveSkillData(species.skills[slot]), thresholds);
            // Slot 0 of monsterBonus belongs to the passive, hence the + 1. A bonus of 2, value
            // 150, rate 40 and power 30 give 2 × 1.5 × 0.4 + 0.3 = 1.5.
            return species.monsterBonus[slot + 1]
                    * (skill.Value / 100f)
                    * (skill.rates[skill.Level] / 100f)
                + skill.powers[skill.Level] / 100f;
        }
    }

    public static MonsterConfig GetMonsterStrongest(List<MonsterConfig> entries) =>
        EnemyTactics.Extreme(entries, CalculateMonsterPower, strongest: true);

    public static MonsterConfig GetMonsterWeakest(List<MonsterConfig> entries) =>
        EnemyTactics.Extreme(entries, CalculateMonsterPower, strongest: false);

    /// <summary>
    /// Here the enemy's own entry is the attacker, whereas GetMonsterToSwap rates the leaving
    /// monster's type against each entry.
    /// </summary>
    static List<MonsterConfig> SuitedAgainst(List<MonsterConfig> own, int rivalType) =>
        EnemyTactics.Suited(own, entry => CheckCounter(TypeOf(entry), rivalType));

    static int TypeOf(MonsterConfig entry) => Config.GetMonsterType(entry.id);

    /// <summary>
    /// Keeps the order of the fielded monsters, so an index into this list also fits theirs.
    /// </summary>
    static List<Foe> FoesOf(MonsterController acting) =>
        Teams.allSelectedPlayerMonster.ConvertAll(foe => new Foe(
            foe.chealth,
            CheckCounter(acting.type, foe.type)
        ));
}
