using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Battle;

/// <summary>
/// The world's side of a battle: what it is worth, the catch throw, and clearing up afterwards.
/// The line-ups themselves belong to <see cref="Zel.BattleController"/>.
/// </summary>
public sealed class BattleController : Component
{
    const float ThrowWindUpSeconds = 1;
    const int HardestLevel = 3;

    static readonly int[][] DamageStepsByLevel =
    [
        [0, 0, 0],
        [0, 1, 2],
        [1, 1, 2],
        [2, 2, 2],
    ];

    public Action? BattleRunAwayCallback;
    public BattleCameraController cameraController = null!;

    public int[] xDamageEnemies = [];
    public int xDamageIndex;
    public int aiLevel;
    public int aiSpeed;

    public MonsterController? currentMonsterPlayer => Teams.currentMonsterPlayer;
    public MonsterController? currentMonsterEnemy => Teams.currentMonsterEnemy;
    public PlayerController? currentPlayer => Teams.currentPlayer;
    public EnemyController? currentEnemy => Teams.currentEnemy;

    int KnownLevel => aiLevel is >= 0 and < HardestLevel ? aiLevel : HardestLevel;

    public void InitEnemyDamageConfig(int aiLevel)
    {
        TmpGameType.Instance.aiLevel = this.aiLevel = aiLevel;
        xDamageEnemies = [.. DamageStepsByLevel[KnownLevel]];
        ShuffleEnemyDamage();
        InitAISpeed();
    }

    public void ShuffleEnemyDamage()
    {
        xDamageIndex = 0;
        Chance.Shuffle(xDamageEnemies);
    }

    public void InitAISpeed() => aiSpeed = HardestLevel - KnownLevel;

    public bool CanDodgeAndCrit() => aiSpeed > 0;

    public int GetXdamageValue()
    {
        aiSpeed = Math.Max(aiSpeed - 1, 0);
        int step = xDamageEnemies[xDamageIndex++];
        if (xDamageIndex == xDamageEnemies.Length)
            ShuffleEnemyDamage();
        return step;
    }

    /// <summary>What the reward tables are read by: the sum of the enemy's levels.</summary>
    public float GetBattlePoint() => Teams.enemyIds.Sum(entry => entry.level + 1);

    public bool IsLegentMonsterBattle() =>
        Teams.enemyIds.Exists(entry =>
            entry.id is SpeciesIds.FlameLegend or SpeciesIds.GhostLegend or SpeciesIds.IceLegend
        );

    public float GetMultipleReward() =>
        Teams.enemyIds.Average(entry =>
            MathF.Sqrt(Config.GetMonsterRarityDataConfig(entry.rarity).bonusStat)
        );

    /// <summary>The player's line-up for analytics, as "species_level,species_level".</summary>
    public string GetPlayerMonsterIdStr() =>
        string.Join(',', Teams.AllPlayerMonsterConfig.Select(entry => $"{entry.id}_{entry.level}"));

    public void ThrowCatchBall(bool canCatch, Action<bool>? callback, int skinId)
    {
        currentPlayer!.CatchThrow(
            currentMonsterEnemy!,
            canCatch,
            caught => callback?.Invoke(caught),
            skinId
        );
        Timer.Schedule(this, ThrowWindUpSeconds, () => PlaySfx(Sounds.throwBall));
    }

    public void EndBattle()
    {
        var lineUp = PlayerBodies();
        cameraController.SetActive(false);
        Teams.ResetBattleData();
        GamePlay.UnLoadSKillData();
        Rounds.ClearData();
        Director.TurnOffCamera();
        Fx.ClearBattleEffects();

        // The screen is covered now, so this is the one moment at which a pause is not felt. What
        // the battle alone used goes: the opponents' bodies, their fine meshes, effects, portraits.
        // The player's own bodies stay, finely meshed, for the next battle: a few, and always the same.
        AssetLibrary.ReleaseUnused(lineUp);
    }

    static ITemplate<Component>[] PlayerBodies() =>
        [
            .. Teams.AllPlayerMonsterConfig.Select(entry =>
                AssetsSO.Instance.GetMonsterPrefab(
                    entry.id,
                    Config.GetEvolutionLevel(entry.id, entry.level)
                )
            ),
        ];

    public void RunAwayInBattle()
    {
        BattleRunAwayCallback?.Invoke();
        StopAllRoutines();
        cameraController.StopAllRoutines();
    }
}
