/*
 * Makes NPCs for tests and puts them at one spare spot in the yard. Record describes an NPC, Place
 * builds it from the game's own templates, and Remove takes it away again; Cast instead sets up an
 * NPC object the test has made itself. Place and Cast both attach to the current map, so a world
 * must have been entered first.
 */
using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

/// <summary>Figures put into the yard one at a time, well away from everything else in it.</summary>
static class Extras
{
    public const string Line = "Folk_Shard_pass_1";

    public static readonly Vector3 Post = new(15, 0, 20);

    /// <summary>
    /// True once a meeting has fully let go: battles are allowed, the home panel is showing and the
    /// player's speed is back to normal.
    /// </summary>
    public static bool IsWorldFree =>
        !Hub.NoBattle
        && Hub.guiManager.HomeScreen.mainPanel.ActiveSelf
        && Hub.player._bonusSpeed == 1;

    /// <summary>
    /// A complete record that tests alter before placing it. Every record has the id 7, so two
    /// placed together would share it.
    /// </summary>
    public static NPCDataConfig Record(NPCType type, int level = 0) =>
        new()
        {
            id = 7,
            npcType = type,
            isVisible = true,
            monsterID = -1,
            localPosition = Post,
            center = new(0, 0.6f, 0),
            size = new(4, 1.2f, 4),
            beginRadius = type == NPCType.MonsterFollow ? 2 : 1,
            endRadius = 0.5f,
            fallbackVector = -Vector3.UnitZ,
            patrolPathData = new() { pathWaypointLocalPos = [Vector3.Zero] },
            npcDataConfig = Team(level),
            dialogue_1_Contents = [Line],
            dialogue_2_Contents = [Line],
            dialogue_3_Contents = [Line],
            dialogue_4_Contents = [Line],
        };

    public static EnemyDataConfig Team(int level = 0) =>
        new()
        {
            name = "Extra",
            monsters = [Entry(level)],
            monstersTier2 = [Entry(level)],
            monstersTier3 = [Entry(level)],
        };

    public static NpcController Place(NPCDataConfig record)
    {
        var npc = AssetsSO
            .Instance.npcAssetSO.dictionaryNPCController[record.npcType]
            .Instantiate(Map.npcHolder);
        npc.InitInMap(record, Map.MapDataRuntime);
        return npc;
    }

    /// <summary>
    /// Leaves the map before the object is destroyed, after which the same record can be placed
    /// again.
    /// </summary>
    public static void Remove(NpcController npc)
    {
        npc.DestroyOnMap();
        npc.Object.Destroy();
    }

    /// <summary>
    /// Skips the record and template, so the colliders, quest state and progress that they would
    /// supply are set here by hand.
    /// </summary>
    public static T Cast<T>(T npc, bool canInteract = true)
        where T : NpcController
    {
        var sphere = new SphereCollider { Radius = 1, Center = new(0, 0.6f, 0) };
        var box = new BoxCollider { Size = new(4, 2, 4) };
        // The colliders follow the type: a following trainer has the sphere and then the box, a
        // dynamic NPC only the box, and others only the sphere.
        var root = NpcController.Rig(
            "Extra",
            npc is NpcTrainerFollow ? [sphere, box]
                : npc is NpcDynamic ? [box]
                : [sphere]
        );
        root.At(Post).Add(npc);
        root.SetParent(Map.npcHolder);
        npc.InitQuest();
        npc.SetQuestStepProgress(canPass: false, canInteract, isCulling: false);
        return npc;
    }

    /// <summary>
    /// Whether one who stands level with the other turns to them, and to the camera in the south enough to
    /// show it a face: about a third of the way round from the other to the camera.
    /// </summary>
    public static bool TalksTo(SceneObject who, SceneObject whom) =>
        Vector3.Dot(who.Forward, Walking.Heading(who, whom)) > 0.8f && who.Forward.Z < -0.3f;

    /// <summary>
    /// Approaches from 3.5 south of the NPC, which lies outside the 4 by 4 box of a Record, as that
    /// ends 2 from its centre.
    /// </summary>
    public static Driver WalkUpTo(this Driver game, NpcController npc) =>
        game.Approach(npc, from: new(0, -3.5f));

    static MonsterOnMapConfig Entry(int level) =>
        new(SpeciesIds.WaterStarter, level, 0, respawnTime: 20, despawnTime: 100);
}
