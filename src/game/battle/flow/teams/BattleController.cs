using static Vexlor.Game.Battle.CurrentBattle;

namespace Zel;

/// <summary>Owns the two sides of a battle: their trainers, bags and fielded monsters. It decides nothing about turns.</summary>
public sealed partial class BattleController : Component
{
    public enum BattleType
    {
        Single,
        Double,
        Triple,
    }

    const int LargestTeam = 6;
    const int WildUniqueId = -1;
    const float CatchRunSeconds = 1.8f;

    public BattleType battleType;
    public EnemyAI enemyAI = null!;
    public SceneObject catchPos = null!;

    /// <summary>The room kept for one monster on a side's line.</summary>
    public float objectWidth;
    public int maxSwap = 1;
    public Color x1_25DamageColor;
    public Color x1_5DamageColor;

    /// <summary>The multiplier of the attack being made: one of <see cref="AttackBonus"/>.</summary>
    public float bonusDamage = AttackBonus.Plain;

    /// <summary>The enemy's whole line-up, which stays as it is for the whole battle.</summary>
    public readonly List<MonsterConfig> enemyIds = [];

    // Each side's chosen line-up, fielded or not, which its team-colour bonus comes from.
    public List<MonsterConfig> AllPlayerMonsterConfig = [];
    public List<MonsterConfig> AllEnemyMonsterConfig = [];

    internal readonly BattleSide player = new(isPlayer: true);
    internal readonly BattleSide enemy = new(isPlayer: false);

    /// <summary>The player's bag.</summary>
    public List<MonsterConfig> playerIds => player.Bag;

    /// <summary>The enemy's bag.</summary>
    public List<MonsterConfig> enemyIds2 => enemy.Bag;
    public List<MonsterController> allSelectedPlayerMonster => player.Fielded;
    public List<MonsterController> allSelectedEnemyMonster => enemy.Fielded;
    public Dictionary<MonsterController, int> playerSwapQueueDict => player.SwapQueue;
    public Dictionary<MonsterController, int> enemySwapQueueDict => enemy.SwapQueue;
    public PlayerController? currentPlayer => player.Trainer as PlayerController;
    public EnemyController? currentEnemy => enemy.Trainer as EnemyController;
    public BattleTeamColorConfig battleTeamColorConfig => BattleTeamColorConfig.Instance;

    /// <summary>How many monsters each side fields at once.</summary>
    public int Slots => (int)battleType + 1;

    /// <summary>How many monsters the player has yet to pick.</summary>
    public int availableMonster { get; set; }

    /// <summary>For trying skills out: every monster's first use of each is free.</summary>
    public bool useSkillFree { get; set; }

    // The two that last came on, or that face each other in the attack being made.
    public MonsterController? currentMonsterPlayer { get; set; }
    public MonsterController? currentMonsterEnemy { get; set; }

    // Only in a battle against a wild monster.
    public MonsterOnMapConfig? monsterOnMap { get; private set; }
    public EnemyDataConfig? enemyDataConfig { get; private set; }

    /// <summary>Builds both sides from what the battle state was armed with.</summary>
    public void InitMonster()
    {
        ResetBattleData();
        enemyAI.SetUpAI();
        var setUp = TmpGameType.Instance;
        var opponent = Hub.battleState.enemyDatas;
        GamePlay.CatchingMode = setUp.isCatchingModeCache;
        battleType = GamePlay.CatchingMode ? BattleType.Single : setUp.battleTypeCache;
        availableMonster = Slots;
        player.Line.Turned(yaw: BattleField.PlayerYaw(Slots));

        SpawnPlayer(DataRuntimeManager.Instance.UserData.CurrentSkinID);
        if (GamePlay.CatchingMode)
            MeetWildMonster(opponent);
        else
            MeetTrainer(opponent);
        InGame.UpdateEnemyCard();
    }

    public void LoadPlayerData(IEnumerable<MonsterCardPickup> cards)
    {
        playerIds.Clear();
        foreach (var card in cards.Where(card => card.id >= 0))
            playerIds.Add(new(card.id, card.level, card.rank, card.uniqueId));
        player.FreeSpots = GetAllSpawnPos(player.Line, isPlayer: true);
    }

    public void LoadEnemyData(IEnumerable<MonsterCardPickup> cards) =>
        enemy.FreeSpots = GetAllSpawnPos(enemy.Line, isPlayer: false);

    public List<Vector3> GetAllSpawnPos(SceneObject centre, bool isPlayer) =>
        BattleField.Spots(
            centre.Position,
            Math.Min(Slots, (isPlayer ? playerIds : enemyIds).Count),
            objectWidth
        );

    public bool PlayerHasMonster() => playerIds.Count > 0;

    public bool EnemyHasMonster() => enemyIds2.Count > 0;

    /// <summary>Everyone on the field, the player's side first.</summary>
    public List<MonsterController> GetSelectedMonster() => [.. player.Fielded, .. enemy.Fielded];

    public void RemoveMonster(MonsterController monster)
    {
        player.Remove(monster);
        if (!enemy.Fielded.Contains(monster))
            return;
        enemy.Remove(monster);
        // A foe that falls is seen to have fallen in the list at once, not a round later, lit as if in play.
        InGame.UpdateEnemyCard();
    }

    public void PlayerUseSkill(bool isSkill_1, bool forceUse)
    {
        if (!Rounds.IsAwaitingAction)
            return;
        Rounds.curMonster!.UseSkill(isPlayer: true, isSkill_1, forceUse);
        PlaySfx(Sounds.skillCast);
        PlaySfx(Sounds.skillActivate);
    }

    /// <summary>The player's trainer steps up to the fainted wild monster.</summary>
    public void CatchMode()
    {
        player.Fielded.ForEach(monster => monster.HideMonsterCanvas());
        BattleGui.AnnounceCatch();
        Director.ShowCatchCam(CatchRunSeconds);
        currentPlayer!.CatchMove(
            catchPos.Position,
            CatchRunSeconds,
            () =>
            {
                foreach (var monster in player.Fielded)
                {
                    Fx.SpawnBattleSmoke(monster.hitPoint.Position);
                    monster.SetActive(false);
                }
                BattleGui.ShowCatchPanel();
            }
        );
    }

    /// <summary>The winners cheer and the losers sulk.</summary>
    public void ShowOutcome(bool isWin)
    {
        // The fight is over, and its plates go with it: left up, they stood over the words that end it.
        GetSelectedMonster().ForEach(monster => monster.HideMonsterCanvas());
        var (winners, losers) = isWin ? (player, enemy) : (enemy, player);
        winners.Fielded.ForEach(monster => monster.playerAnimator.OnBattleWin());
        winners.Trainer?.playerAnimator.OnBattleWin();
        losers.Trainer?.playerAnimator.OnBattleLose();
    }

    /// <returns>The percentages added to attack (x) and to health (y).</returns>
    public Vector2 GetMonsterTeamColorBonus(bool isPlayerMonster) =>
        battleTeamColorConfig.GetTotalBonus(
            isPlayerMonster ? AllPlayerMonsterConfig : AllEnemyMonsterConfig
        );

    /// <summary>
    /// What a line-up's monster brings onto the field: its figures, or, once it has been out and been
    /// called back, the wounds it kept.
    /// </summary>
    public FightingFigures FiguresOf(MonsterConfig entry, bool isPlayer)
    {
        var side = isPlayer ? player : enemy;
        if (side.Recalled.TryGetValue(entry.uniqueID, out var body))
            return new(body.attackStat, body.chealth);

        var figures = FightingFigures.Of(
            entry.id,
            entry.level,
            entry.rarity,
            GetMonsterTeamColorBonus(isPlayer)
        );
        // The first battle's foe is made sturdier, which is no bonus of its line-up.
        return !isPlayer && Flags.FirstBattle
            ? figures with
            {
                Health = figures.Health * MonsterController.FirstBattleHealthBoost,
            }
            : figures;
    }

    public Color GetDamageTextColor() =>
        bonusDamage switch
        {
            AttackBonus.Excellent => x1_5DamageColor,
            AttackBonus.Good => x1_25DamageColor,
            _ => Color.White,
        };

    public void ResetBattleData()
    {
        StopAllRoutines();
        Rounds.DestroyObj();
        Director.Rest();
        Time.Scale = GamePlay.curGameSpeed = 1;
        bonusDamage = AttackBonus.Plain;

        player.Clear();
        enemy.Clear();
        enemyIds.Clear();
        (AllPlayerMonsterConfig, AllEnemyMonsterConfig) = ([], []);
        currentMonsterPlayer = currentMonsterEnemy = null;
        (monsterOnMap, enemyDataConfig) = (null, null);
    }

    public void SpawnPlayer(int skinId) =>
        PlaceTrainer(player, Pool.Spawn(AssetsSO.Instance.GetPlayerPrefab(skinId)), enemy);

    public void SpawnEnemy(int npcId)
    {
        var assets = AssetsSO.Instance;
        var look = Hub.battleState.isPvPBattle
            ? assets.pvpNPCsAssetSO.GetNPCModel(npcId)
            : assets.GetNPCAsset(npcId).character;
        PlaceTrainer(enemy, Pool.Spawn(look), player);
    }

    static void PlaceTrainer(BattleSide side, BaseController trainer, BattleSide facing)
    {
        side.Trainer = trainer;
        side.TrainerFacing = Rotations.LookAlong(facing.Stand.Position - side.Stand.Position);
        trainer.Object.SetParent(side.Stand);
        ((IBattle)trainer).StartBattle(side.Stand.Position, side.TrainerFacing);
    }

    void MeetWildMonster(EnemyDataConfig opponent)
    {
        enemyDataConfig = new(opponent);
        monsterOnMap = new(enemyDataConfig.monsters[0]);
        enemyIds.Add(EntryOf(monsterOnMap, WildUniqueId));
        Field(enemy, enemyIds[0], enemy.Line.Position);
    }

    void MeetTrainer(EnemyDataConfig opponent)
    {
        int[] uniqueIds = [.. Enumerable.Range(1, LargestTeam)];
        Chance.Shuffle(uniqueIds);
        enemyIds.AddRange(opponent.monsters.Zip(uniqueIds, EntryOf));
        enemyIds2.AddRange(enemyIds);
        SpawnEnemy(opponent.asset_id);
    }

    static MonsterConfig EntryOf(MonsterOnMapConfig record, int uniqueId) =>
        new(record.monster_id, record.monster_level, record.monster_rarity, uniqueId);
}
