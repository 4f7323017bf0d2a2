namespace Vexlor.Game.Quests;

/// <summary>
/// Anyone on a map but the player: talkers, gatekeepers, trainers and wild monsters. Its object stays
/// where the layout put it, while its body walks about below it.
/// </summary>
public partial class NpcController : Component, ICullingTransform, INPCQuest, INavigateQuest
{
    /// <summary>The key of its saved record, unique on its map or floor.</summary>
    public int id;

    /// <summary>The species that walks beside it; below 0 for none.</summary>
    public int monsterID = NoCompanion;
    public bool surfing;

    /// <summary>Counts only until a saved record is bound.</summary>
    public bool isVisible = true;
    public GiftType giftType;
    public MissionType missionType;
    public EnemyDataConfig data = new();
    public BaseController character = null!;
    public PatrolPath patrolPath = null!;
    public Collider trigger = null!;
    public MonsterController? monster;
    public NPCDataRuntime npcDataRuntime = null!;

    const int NoCompanion = -1;

    /// <summary>The player has beaten this trainer, or fought this monster.</summary>
    public virtual bool FIGHTED
    {
        get => npcDataRuntime.fighted;
        set => npcDataRuntime.fighted = value;
    }

    public virtual bool VISIBLE
    {
        get => npcDataRuntime.isVisible;
        set => SetActive(npcDataRuntime.isVisible = value);
    }

    public virtual bool CanPassNPC
    {
        get => npcDataRuntime.canPass;
        set => npcDataRuntime.canPass = value;
    }

    public virtual DateTime TimeRespawn
    {
        get => npcDataRuntime.RespawnTime;
        set => npcDataRuntime.RespawnTime = value;
    }

    public virtual DateTime TimeDespawn
    {
        get => npcDataRuntime.DespawnTime;
        set => npcDataRuntime.DespawnTime = value;
    }

    (int Box, int Count)? boxesWon;

    public bool GiftClaimed
    {
        get => npcDataRuntime.giftClaimed;
        set => npcDataRuntime.giftClaimed = value;
    }

    public int FightCount
    {
        get => npcDataRuntime.fightCount;
        set => npcDataRuntime.fightCount = value;
    }

    public int WinCount
    {
        get => npcDataRuntime.winCount;
        set => npcDataRuntime.winCount = value;
    }

    /// <summary>How the remote check-points name it.</summary>
    public string ID_NAME =>
        FormattableString.Invariant($"{id}_{Place.currentWorldID}_{Place.currentIndoorID}");

    public string EventFirebaseNameID =>
        FormattableString.Invariant(
            $"{Place.currentWorldID:D2}_{Place.currentIndoorID:D2}_{id:D2}"
        );

    public virtual string DisplayName => data.name;

    /// <summary>Whom it looks like just now, in the catalogue of people.</summary>
    public virtual int Look => data.asset_id;

    protected static GameplaySceneManager Hub => GameplaySceneManager.Instance;

    protected static UserDataRuntime User => DataRuntimeManager.Instance.UserData;

    protected bool HasBody => character.Exists();

    static TransformDataRuntime Place => DataRuntimeManager.Instance.TransformData;

    public string GetInteractEventName() => $"Interact_0{Place.currentWorldID}";

    public void InitInMap(NPCDataConfig npcData, MapDataRuntime mapRuntimeData) =>
        Bind(npcData, mapRuntimeData.GetNPCDataRuntime(npcData.id));

    public void InitInIndoor(NPCDataConfig npcData, IndoorDataRuntime indoorRuntimeData) =>
        Bind(npcData, indoorRuntimeData.GetNPCDataRuntime(npcData.id));

    public virtual void DestroyOnMap() { }

    public virtual void DestroyIndoor() { }

    public virtual void Init(NPCDataConfig npcData)
    {
        patrolPath = Part<PatrolPath>();
        patrolPath.Init(npcData.patrolPathData);
        data = new(npcData.npcDataConfig);
        Object.LocalPosition = npcData.localPosition;
        Object.LocalEulerAngles = npcData.localEulerAngles;
        TakeTheStage();
    }

    /// <summary>Brings on a trainer's first monster. Each kind spawns its own body.</summary>
    public virtual void SpawnCharacterController()
    {
        if (monsterID < 0 || surfing)
            return;

        int form = 0;
        if (data.monsters is [var lead, ..])
        {
            monsterID = lead.monster_id;
            form = DataConfigManager.Instance.GetEvolutionLevel(monsterID, lead.monster_level);
        }
        SpawnCompanion(form);
    }

    public virtual void SetNameIcon() { }

    /// <param name="isWin">Whether the player won.</param>
    public virtual void AfterBattle(bool isWin) { }

    /// <summary>The player ran from the battle that it started, which counts as a loss.</summary>
    public virtual void AfterRunAway() => AfterBattle(isWin: false);

    /// <summary>
    /// The boxes won from this giver go into the bag, claimed, in the one save that the battle's end makes; they
    /// open once the giver has had their say. Closed during the words, the game finds them in the bag.
    /// </summary>
    public void HandOverBoxes(int box, int count)
    {
        User.Bag.AddItem(box, count);
        GiftClaimed = true;
        boxesWon = (box, count);
    }

    /// <summary>After the giver's last word: their gift's pages came before it, between the victory and the words that gave it.</summary>
    protected void OpenBoxesWon()
    {
        if (boxesWon is not var (box, count))
            return;
        boxesWon = null;
        if (User.Bag.GetItemAmt(box) < count)
            return;
        User.Bag.AddItem(box, -count);
        GuiManager.Current.ShowOpenBoxScreen(box - ItemIds.NormalBox, showAd: false, count);
    }

    /// <summary>Whoever is hidden is left out, or the culling would show them again.</summary>
    public virtual bool IsCulling() =>
        HasBody && Role is not { IsCulling: false } && (npcDataRuntime?.isVisible ?? isVisible);

    public virtual Vector3 GetObjectPosition() => character.Object.Position;

    public virtual SceneObject GetObjectCulling() => Object;

    /// <summary>The object for a template to return: an empty path, and the zones that notice the player.</summary>
    public static SceneObject Rig(string name, params Collider[] zones)
    {
        var root = new SceneObject(name, new SceneObject("Path").Add<PatrolPath>());
        foreach (var zone in zones)
        {
            zone.IsTrigger = true;
            root.With(new SceneObject("Zone").Add(zone));
        }
        return root;
    }

    protected T Part<T>()
        where T : Component =>
        Object.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Object.Path} has no {typeof(T).Name}.");

    /// <summary>Spawns the body on its waypoint, ready to walk on.</summary>
    protected void TakeTheStage()
    {
        SpawnCharacterController();
        mtime = patrolPath.GetWaitingTime();
        StandOnWaypoint();
        character.Object.LocalScale = data.localModelScale;
        WalkPath();
    }

    void Bind(NPCDataConfig npcData, NPCDataRuntime record)
    {
        (id, giftType, missionType) = (npcData.id, npcData.giftType, npcData.missionType);
        (monsterID, surfing) = (npcData.monsterID, npcData.surfing);
        npcDataRuntime = record;

        // The layout decides only the first time; after that the story may have changed it.
        VISIBLE = record.hasInit ? record.isVisible : npcData.isVisible;
        record.hasInit = true;
        Init(npcData);
    }
}
