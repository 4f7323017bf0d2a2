/*
 * Sets up a small battle for tests of skills and statuses. On prepares the world, the battle
 * screen and the enemy AI before it builds the pair, and is the only way to get a Mat. A test then
 * casts statuses, deals hits and takes turns through it, and calls Reset between cases to bring
 * the pair back to known stats. The teams and rounds it changes belong to the current battle, so
 * they are shared with the code under test.
 */
using Vexlor.Content;
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Tests;

/// <summary>Two real monsters on the battlefield with round numbers, and no rounds running: a test takes the turns itself.</summary>
sealed class Mat
{
    const int StartingLevel = 20;

    /// <summary>
    /// Private because Field adds to the teams of a battle that On must have opened first.
    /// </summary>
    Mat()
    {
        Me = Field(SpeciesIds.FireStarter, StartingLevel, isPlayer: true);
        Foe = Field(SpeciesIds.WaterStarter, StartingLevel, isPlayer: false);
        Reset();
    }

    public MonsterController Me { get; }
    public MonsterController Foe { get; }

    public static Mat On(Driver game)
    {
        game.EnterWorld();
        Hub.guiManager.ShowBattleScreen(() => { });
        game.Wait(1);
        Teams.enemyAI.SetUpAI();
        return new();
    }

    /// <summary>
    /// The catalogue gives the type and time, so a status acts at its usual moment. The target
    /// stays Self even for a foe, since Cast hands over its targets itself.
    /// </summary>
    public static SkillBase Skill(StatusKind kind, int value, int turns = 1)
    {
        var recipe = StatusCatalogue.Recipes[kind];
        return new ActiveSkillBase
        {
            functionID = (int)kind,
            functionTarget = Target.Self,
            skillType = recipe.Type,
            activeTime = recipe.Time,
            turnRemain = turns,
            functionValues = [new([value])],
            rates = [100],
        };
    }

    /// <summary>The statuses that a monster holds and that still have turns left.</summary>
    public static IEnumerable<StatusKind> Pending(
        MonsterController holder,
        bool usedUpToo = false
    ) =>
        holder
            .statusEffectList.Where(entry => usedUpToo || entry.turnRemain > 0)
            .Select(entry => (StatusKind)entry.skillBase.functionID);

    /// <summary>Runs a routine to its end without its pauses.</summary>
    public static void Finish(IEnumerator<Wait> routine)
    {
        // The waits are dropped and no frame passes, so a routine that loops until the game moves
        // on would never end here.
        while (routine.MoveNext()) { }
    }

    /// <summary>Gives a monster a role that only the running rounds can give.</summary>
    public static void Appoint(string role, MonsterController? monster) =>
        Rounds.GetType().GetProperty(role)!.SetValue(Rounds, monster);

    /// <summary>
    /// Only Me and Foe are restored; a partner stays in the team with whatever it has suffered.
    /// </summary>
    public void Reset()
    {
        foreach (var monster in new[] { Me, Foe })
        {
            // Loading comes first, because it fills in the stats of the species and level that the
            // round numbers then replace.
            Load(monster, monster.Id, StartingLevel);
            // Current, full and original health must agree, or a check of a health share would not
            // start from exactly 100 percent.
            monster.chealth = monster.healthStat = monster.OriginStats[Stat.health] = 200;
            monster.attackStat = monster.OriginStats[Stat.attack] = 100;
            monster.speedStat = monster.OriginStats[Stat.speed] = 50;
        }
        Appoint(nameof(Rounds.curMonster), Me);
        Appoint(nameof(Rounds.targetMonter), Foe);

        // Nothing is dodged at this bonus.
        Teams.bonusDamage = AttackBonus.PlayerSpecial;
    }

    /// <summary>
    /// The partner shares the species of Me but keeps the stats of its own level, not the round
    /// ones.
    /// </summary>
    public MonsterController AddPartner(int level) => Field(Me.Id, level, isPlayer: true);

    /// <summary>
    /// Me is the caster even when the target is Me.
    /// </summary>
    public void Cast(StatusKind kind, int value, MonsterController on, int turns = 1) =>
        BattleSkillSystem.AddFunction(Me, [on], Skill(kind, value, turns));

    public void Hit(MonsterController monster, float damage, bool isCrit = false) =>
        monster.GetDamage(damage, 1, isCrit, null);

    /// <summary>
    /// Only the status steps before and after a turn are run, with no attack between them.
    /// </summary>
    public void TakeTurn(MonsterController monster)
    {
        Finish(monster.PerformStatusBeforeTurn());
        Finish(monster.PerformStatusAfterTurn());
    }

    static MonsterController Field(int species, int level, bool isPlayer)
    {
        // The body depends on the level too, since the prefab is chosen by the evolution stage
        // reached.
        var body = Pool.Spawn(
            AssetsSO.Instance.GetMonsterPrefab(species, Config.GetEvolutionLevel(species, level))
        );
        (isPlayer ? Teams.allSelectedPlayerMonster : Teams.allSelectedEnemyMonster).Add(body);
        Load(body, species, level);
        return body;
    }

    static void Load(MonsterController body, int species, int level)
    {
        body.ResetMonsterData();
        body.LoadData([species, level, 0, 0]);
        body.SetDodge();
        body.StartBattle(
            body.IsEnemy ? BattleField.EnemyLine : BattleField.PlayerLine,
            Quaternion.Identity
        );
    }
}
