namespace Zel;

/// <summary>One side of a battle. Each of its monsters is in the bag or on the field, until it faints.</summary>
sealed class BattleSide(bool isPlayer)
{
    public readonly List<MonsterConfig> Bag = [];

    /// <summary>In the order in which they came on.</summary>
    public readonly List<MonsterController> Fielded = [];

    /// <summary>A throw takes the last.</summary>
    public List<Vector3> FreeSpots = [];

    /// <summary>Who is to be recalled at the next round's start, and the unique id of its replacement.</summary>
    public readonly Dictionary<MonsterController, int> SwapQueue = [];

    /// <summary>Hidden bodies that keep their wounds until they are sent out again, by unique id.</summary>
    public readonly Dictionary<int, MonsterController> Recalled = [];

    /// <summary>Where its trainer stands.</summary>
    public SceneObject Stand = null!;

    /// <summary>The middle of its line. Its monsters are children of it, and face as it does.</summary>
    public SceneObject Line = null!;

    public BaseController? Trainer;
    public Quaternion TrainerFacing;

    public bool IsPlayer => isPlayer;

    public MonsterConfig? TakeFromBag(int uniqueId)
    {
        var entry = Bag.Find(candidate => candidate.uniqueID == uniqueId);
        if (entry is not null)
            Bag.Remove(entry);
        return entry;
    }

    /// <summary>Takes a monster off the field, if it is on this side, and frees its spot.</summary>
    public void Remove(MonsterController monster)
    {
        if (!Fielded.Remove(monster))
            return;
        SwapQueue.Remove(monster);
        FreeSpots.Add(monster.originPos);
    }

    /// <summary>Returns every body to the pool: those that stand, are recalled or are still fainting.</summary>
    public void Clear()
    {
        foreach (var body in Line.GetAllInChildren<MonsterController>(includeInactive: true))
            body.Retire();
        if (Trainer.Exists())
        {
            ((IBattle)Trainer).EndBattle();
            Pool.Despawn(Trainer);
        }

        Trainer = null;
        Bag.Clear();
        Fielded.Clear();
        FreeSpots.Clear();
        SwapQueue.Clear();
        Recalled.Clear();
    }
}
