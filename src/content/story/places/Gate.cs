namespace Vexlor.Content;

/// <summary>Someone who keeps a narrow way shut until the story has got far enough.</summary>
/// <param name="Id">Among the people of the map.</param>
/// <param name="Onwards">The way through.</param>
/// <param name="OpensInQuest">A stage of this quest opens it. In any later quest it is open regardless.</param>
public sealed record Gate(
    int Id,
    Person Keeper,
    Spot At,
    Vector3 Onwards,
    string Refusal,
    int OpensInQuest
)
{
    const float Width = 5;
    const float Depth = 1.2f;

    public static readonly Gate Village = new(
        900,
        Cast.Warden,
        Vale.TownBridge.Moved(0, 0.6f),
        Vector3.UnitZ,
        "Gate_village",
        3
    )
    {
        Aside = -1.5f,
    };
    public static readonly Gate Bridge = new(
        901,
        Cast.StageLeft,
        Vale.FarmBridge,
        Vector3.UnitX,
        "Gate_bridge",
        5
    )
    {
        Leaves = true,
    };
    public static readonly Gate Highland = new(
        902,
        Cast.Warden,
        Vale.RouteGate.Moved(0, -0.6f),
        Vector3.UnitZ,
        "Gate_highland",
        8
    );
    public static readonly Gate CoastRoad = new(
        903,
        Cast.Warden,
        Vale.CoastGate.Moved(0, -0.6f),
        Vector3.UnitZ,
        "Gate_coast",
        9
    );
    public static readonly Gate Forge = new(
        900,
        Cast.Warden,
        Coast.GymSteps,
        Vector3.UnitZ,
        "Gate_forge",
        11
    );

    static readonly Gate[] All = [Village, Bridge, Highland, CoastRoad, Forge];

    /// <summary>How far to the right of the road the keeper stands.</summary>
    public float Aside { get; init; } = 1.5f;

    /// <summary>Whether the keeper is gone once it is open.</summary>
    public bool Leaves { get; init; }

    public QuestStepWorldComponent Opened =>
        new(
            At.Map,
            new QuestStepNPCWorld(Id, isVisible: !Leaves, canPass: true, hasFighted: false)
        );

    public static void AddTo(AuthoredMap map) =>
        map.Npcs.AddRange(
            All.Where(gate => Maps.NameOfWorld(gate.At.Map.World) == map.Name)
                .Select(gate => gate.Record())
        );

    NPCDataConfig Record()
    {
        var across = Vector3.Cross(Vector3.UnitY, Onwards);
        return new()
        {
            id = Id,
            npcType = NPCType.Dynamic,
            npcDataConfig = Keeper.With(Team.None),
            monsterID = -1,
            isVisible = true,
            localPosition = At.Position,
            center = Vector3.UnitY,
            size = Vector3.Abs(across) * Width + Vector3.Abs(Onwards) * Depth + Vector3.UnitY * 2,
            fallbackVector = -Onwards,
            patrolPathData = new() { pathWaypointLocalPos = [across * Aside - Onwards * 0.8f] },
            dialogue_1_Contents = [.. Lines.Of("Gate_open")],
            dialogue_2_Contents = [.. Lines.Of(Refusal)],
            questPassedData = new()
            {
                questId = OpensInQuest,
                isVisible = !Leaves,
                canPass = true,
            },
        };
    }
}
