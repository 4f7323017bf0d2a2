namespace Vexlor.Game.World;

/// <summary>What the outdoor map and a building's floor share: colliders, people, areas, pickups and their culling.</summary>
public abstract class WalkableMapController : Component
{
    public MapColliderDrawer mapColliderDrawer = null!;
    public SceneObject specialAreaHolder = null!;
    public SceneObject npcHolder = null!;

    protected readonly CullingSystem.CullingSystem _cullingSystem = new();
    protected readonly List<SpecialArea> _listSpecialArea = [];
    protected readonly List<NpcController> _listNPC = [];

    /// <summary>The zones of the doors, stairs and roads that take whoever walks into them elsewhere.</summary>
    readonly List<Collider> passages = [];

    /// <summary>What came from the pool and is still on the map.</summary>
    readonly List<MapObject> pooled = [];

    SceneObject objectHolder = null!;

    /// <summary>
    /// The way over the map's ground, once a worker has surveyed it: one search, which both arrows follow, the one at
    /// the player's feet and the one at the screen's edge, to the one goal. With a search each they could hold to two
    /// ways round someone, and a player who followed one arrow and then the other turned back.
    /// </summary>
    WayField? ways;

    /// <summary>Counts the surveys begun, so that one of a map since left is dropped.</summary>
    int surveys;

    public IReadOnlyList<SpecialArea> SpecialAreas => _listSpecialArea;

    public IReadOnlyList<NpcController> People => _listNPC;

    /// <inheritdoc cref="passages"/>
    public IReadOnlyList<Collider> Passages => passages;

    protected static InteracableAssetsSO Templates => AssetsSO.Instance.interacableAssetsSO;

    protected static WorldTextAssetsSO Layouts => AssetsSO.Instance.textAssetsSO.worldTextAssetsSO;

    public IEnumerable<T> Placed<T>() => pooled.OfType<T>();

    /// <summary>What came from the pool and is still on the map, for a walk over it every frame.</summary>
    public IReadOnlyList<MapObject> Objects => pooled;

    public NpcController? GetNpcControllerWithID(int id) => _listNPC.Find(npc => npc.id == id);

    /// <summary>A variant that this version has no layout for gets the first.</summary>
    protected static T VariantOf<T>(T[] variants) =>
        FirebaseManager.Instance.configMap is >= 0 and var variant && variant < variants.Length
            ? variants[variant]
            : variants[0];

    /// <summary>Where a body fits on the map's ground; none before the ground is surveyed.</summary>
    public WalkField? Ground => ways?.Ground;

    /// <summary>
    /// The point to head for first on the player's way to a goal over this map's ground, round people and
    /// passages that lead elsewhere, and towards the way past a turn that comes up at the player's pace; none
    /// before the ground is surveyed, or where there is no way.
    /// </summary>
    public Vector3? WayToward(Vector3 from, Vector3 goal) =>
        ways?.Toward(from, goal, WayObstacles.OfPlayer) is { } aim
            ? ways.Leading(from, aim, GameplaySceneManager.Instance.player.TurnLookAhead)
            : null;

    /// <inheritdoc cref="ways"/>
    /// <remarks>None before the ground is surveyed.</remarks>
    public WayField? Ways => ways;

    /// <summary>Surveys the map's ground on a worker, for the ways over it.</summary>
    /// <param name="patches">Its paths and tall grass; none indoors.</param>
    protected void SurveyGround(
        List<MapColliderDataConfig> colliders,
        List<MapGroundPatchDataConfig>? patches = null
    )
    {
        int survey = ++surveys;
        ways = null;
        Survey().Forget();

        async Task Survey()
        {
            var surveyed = await Background.Run(() =>
            {
                return new WayField(
                    WalkField.Of(colliders, HumanController.CapsuleRadius, patches)
                );
            });
            if (survey == surveys)
                ways = surveyed;
        }
    }

    protected override void OnFixedStep() =>
        _cullingSystem.UpdateCullingSystem(GameplaySceneManager.Instance.player);

    protected SceneObject Holders(string name, params SceneObject[] drawers) =>
        new SceneObject(name, drawers).With(
            mapColliderDrawer = new SceneObject("Colliders").Add<MapColliderDrawer>(),
            specialAreaHolder = new("Areas"),
            npcHolder = new("People"),
            objectHolder = new("Objects")
        );

    protected T? FindArea<T>(Func<T, bool>? matches = null)
        where T : SpecialArea =>
        _listSpecialArea.OfType<T>().FirstOrDefault(matches ?? (_ => true));

    protected void PlaceAreas(
        List<SpecialAreaDataConfig> records,
        Action<SpecialArea, SpecialAreaDataConfig> init
    )
    {
        foreach (var record in records)
        {
            var area = Templates
                .specialAreaDictionary[record.specialArenaType]
                .Instantiate(specialAreaHolder);
            _listSpecialArea.Add(area);
            init(area, record);
            if (area.LeadsAway)
                passages.AddRange(
                    area.Object.GetAllInChildren<Collider>(includeInactive: true)
                        .Where(zone => zone.IsTrigger)
                );
            _cullingSystem.AddTrans(area);
        }
    }

    protected void PlaceNpcs(List<NPCDataConfig> records, Action<NpcController, NPCDataConfig> init)
    {
        foreach (var record in records)
        {
            var npc = AssetsSO
                .Instance.npcAssetSO.dictionaryNPCController[record.npcType]
                .Instantiate(npcHolder);
            _listNPC.Add(npc);
            init(npc, record);
            _cullingSystem.AddTrans(npc);
        }
    }

    /// <param name="init">False when the object was used up on an earlier visit, and has gone back to the pool.</param>
    protected void Place<T, TRecord>(
        ITemplate<T> template,
        List<TRecord> records,
        Func<T, TRecord, bool> init
    )
        where T : MapObject
    {
        foreach (var record in records)
        {
            var placed = Pool.Spawn(template, objectHolder);
            if (!init(placed, record))
                continue;
            pooled.Add(placed);
            _cullingSystem.AddTrans(placed);
        }
    }

    /// <summary>An object has been collected, broken or opened, and sees to its own return to the pool.</summary>
    protected void OnUsedUp(MapObject placed)
    {
        pooled.Remove(placed);
        _cullingSystem.RemoveTrans(placed);
    }

    protected void ClearObjects(Action<NpcController> tearDown)
    {
        mapColliderDrawer.ClearMapCollider();
        (ways, surveys) = (null, surveys + 1);
        _cullingSystem.ClearAllTrans();
        foreach (var area in _listSpecialArea)
            area.Object.Destroy();
        foreach (var npc in _listNPC)
        {
            tearDown(npc);
            npc.Object.Destroy();
        }
        foreach (var placed in pooled)
        {
            (placed as FoodSpawner)?.ClearAllFoods();
            Pool.Despawn(placed);
        }
        _listSpecialArea.Clear();
        passages.Clear();
        _listNPC.Clear();
        pooled.Clear();
    }
}
