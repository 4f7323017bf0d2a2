using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Battle;

/// <summary>
/// The body of one monster. The same pooled body follows the player, stands on the map, poses on a
/// preview stage and fights.
/// </summary>
public sealed partial class MonsterController : BaseController, IFollow, IBattle, IView
{
    public const int maxMana = 10;
    const float StartingMana = 2;

    // The first opponent must outlast the lesson, and move first.
    public const float FirstBattleHealthBoost = 2;
    const float FirstBattleSpeedBoost = 5;

    public string MonsterName = "";
    public Sprite? monsterIcon;

    /// <summary>The number of its <see cref="Element"/>.</summary>
    public int type;

    /// <summary>From 0; the player sees one more.</summary>
    public int level;

    /// <summary>1 for a legendary species.</summary>
    public byte rarity;
    public int rank;
    public int uniqueID;

    public float attackStat;
    public float healthStat;
    public float speedStat;
    public float critStat;
    public float chealth;
    public float shieldValue;
    public bool stillAlive;

    /// <summary>Its stats as it was loaded, which skills measure from and go back to.</summary>
    public readonly Dictionary<Stat, float> OriginStats = [];

    /// <summary>The attack bonuses that the enemy has lined up for it.</summary>
    public readonly List<int> atkQueue = [];

    /// <summary>Where it stands on the field.</summary>
    public Vector3 originPos;
    public Vector3 originForward;

    public int attackedCount;
    public int battleRoundCount;
    public int getDamageCount;

    public bool IsEnemy => GamePlay.isEnemy(this);

    /// <summary>A status outlives its source, whose body may by then be benched or back in the pool.</summary>
    public bool IsOnField => stillAlive && GetTeammate().Contains(this);

    /// <summary>Takes the species, level, unique id and rank. Field the body first: its side decides its bonus.</summary>
    public void LoadData<M>(M[] datas)
    {
        if (datas is not int[] { Length: 4 } entry)
            throw new ArgumentException("A monster is loaded from four integers.", nameof(datas));

        (Id, level, uniqueID, rank) = (entry[0], entry[1], entry[2], entry[3]);
        var species = Config.GetMonsterDataConfig(Id);
        int form = Config.GetEvolutionLevel(Id, level);
        MonsterName = species.names[form];
        monsterIcon = AssetsSO.Instance.GetMonsterAsset(Id).icons[form];
        type = Config.GetMonsterType(Id);
        rarity = (byte)(species.isLegend ? 1 : 0);

        LoadStats();
        LoadDefences();
        LoadSkills(species, form);
    }

    /// <summary>Forgets everything that a battle did to it.</summary>
    public void ResetMonsterData()
    {
        dodgeCycle.ResetWarmUp();
        critCycle.ResetWarmUp();
        attackedCount = battleRoundCount = getDamageCount = 0;
        shieldValue = physicDamageRatio = totalDamageRatio = 0;
        maxDamageCanReceive = armorPenetration = healthAfterRevive = secondAtkDamageRatio = 0;
        healthRegeneration = 1;
        canAction = canSwitchIn = true;
        isBerserk = canSuperCrit = canRevive = doubleAtk = isGhostMode = false;
        rejectAllStatus = rejectAffective = hasBanned_skill1 = hasBanned_skill2 = false;
        onRim = false;
        ForgetAction();
        atkQueue.Clear();
        statusEffectList.Clear();
        monsterCanvas.ClearStatusIcon();
        ResetPipeline();
    }

    public void StartBattle(Vector3 position, Quaternion rotation)
    {
        stillAlive = true;
        playerAnimator.EventCallback = AnimationEventFunc;
        playerAnimator.OnBattleMode(true);
        characterController.Enabled = false;
        (Object.Position, Object.Rotation) = (position, rotation);
        FitField();

        monsterCanvas.OnLoad((int)chealth, (int)healthStat, level, Id, IsEnemy);
        monsterCanvas.InitShield(shieldValue, healthStat);
        ShowMonsterCanvas();
    }

    public void EndBattle()
    {
        playerAnimator.EventCallback = null;
        HideMonsterCanvas();
        Interrupt();
    }

    public List<MonsterController> GetTeammate() =>
        IsEnemy ? Teams.allSelectedEnemyMonster : Teams.allSelectedPlayerMonster;

    public List<MonsterController> GetOpponents() =>
        IsEnemy ? Teams.allSelectedPlayerMonster : Teams.allSelectedEnemyMonster;

    /// <summary>A monster that stands alone is its own ally.</summary>
    public MonsterController GetAlly() => GetTeammate().Find(other => other != this) ?? this;

    public static bool IsSameTeam(MonsterController a, MonsterController b) =>
        a.GetTeammate() is var team && team.Contains(a) && team.Contains(b);

    public string GetMonsterNameColor() =>
        $"<color={(IsEnemy ? "red" : "blue")}>{MonsterName}</color>";

    public string GetMonsterTypeColor() => $"<color=orange>{Config.GetTypeName(type)}</color>";

    public Sprite? GetMonsterIcon() => monsterIcon;

    public float GetOriginStat(Stat stat) => OriginStats.GetValueOrDefault(stat);

    public float GetCurrentStat(Stat stat) =>
        stat switch
        {
            Stat.health => healthStat,
            Stat.attack => attackStat,
            Stat.speed => speedStat,
            Stat.crit => critStat,
            _ => 0,
        };

    /// <summary>Adds to each stat, leaving none below 1. Current health is not touched.</summary>
    public void UpdateStat(float health, float attack, float speed, float crit)
    {
        healthStat = Math.Max(healthStat + health, 1);
        attackStat = Math.Max(attackStat + attack, 1);
        speedStat = Math.Max(speedStat + speed, 1);
        critStat = Math.Max(critStat + crit, 1);
    }

    /// <summary>Each stat given as 0 goes back to what it was loaded with.</summary>
    public void ResetStat(float health, float attack, float speed, float crit)
    {
        healthStat = health == 0 ? GetOriginStat(Stat.health) : healthStat;
        attackStat = attack == 0 ? GetOriginStat(Stat.attack) : attackStat;
        speedStat = speed == 0 ? GetOriginStat(Stat.speed) : speedStat;
        critStat = crit == 0 ? GetOriginStat(Stat.crit) : critStat;
    }

    void LoadStats()
    {
        var figures = FightingFigures.Of(
            Id,
            level,
            rank,
            Teams.GetMonsterTeamColorBonus(isPlayerMonster: !IsEnemy)
        );
        (attackStat, healthStat) = (figures.Attack, figures.Health);
        speedStat = Config.GetSpeedStat(Id, level, rank);
        critStat = Config.GetCritStat(Id, level, rank);
        SetCrit();
        foreach (var stat in Enum.GetValues<Stat>())
            OriginStats[stat] = GetCurrentStat(stat);

        if (Flags.FirstBattle && IsEnemy)
        {
            healthStat *= FirstBattleHealthBoost;
            speedStat *= FirstBattleSpeedBoost;
        }
        chealth = healthStat;
    }
}
