/*
 * Builds small maps for tests out of layouts written in code, and gives short ways to the running
 * game's state. During the prepare step of EnterWorld, EnterYard swaps the lists in the shared
 * layout asset for Home, Away and the two floors of a house, each handed to the asset library by
 * Register. The places named at the top are used by the layouts to put things down and by tests to
 * walk to them, so one changed there moves for both. Hub, Saved and Here look up the live
 * singletons at each use, so they need a game that is running.
 */
namespace Vexlor.Game.Tests;

/// <summary>Two bare worlds and a two-floor house, with one of everything in a known place.</summary>
static class Yard
{
    /// <summary>
    /// Start, Ball, Wall and Waypoint share Z 1, so a straight walk west from X 1 to the Waypoint
    /// at -8 comes to the Wall at -4 first.
    /// </summary>
    public static readonly Vector3 Start = new(1, 0, 1);
    public static readonly Vector3 Ball = new(4, 0, 1);
    public static readonly Vector3 Box = new(4, 0, -3);
    public static readonly Vector3 Wall = new(-4, 0, 1);
    public static readonly Vector3 Waypoint = new(-8, 0, 1);
    public static readonly Vector3 Door = new(1, 0, 5);
    public static readonly Vector3 Road = new(10, 0, 8);
    /// <summary>
    /// Field lays the land's southern edge, the water's northern edge and a thin upright block
    /// along this same Z of -10, so moving it means moving both floors too.
    /// </summary>
    public static readonly Vector3 Shore = new(0, 0, -10);
    public static readonly Vector3 Ice = new(-12, 0, 8);
    /// <summary>
    /// Outside the map limits of -20 to 20, yet still over the land, which reaches X 40 and Z 50.
    /// </summary>
    public static readonly Vector3 Orchard = new(30, 0, 30);
    /// <summary>
    /// From here on the places are in the house's own coordinates, whose floor runs from -10 to 10
    /// both ways, so it does not matter that they lie close to things outdoors.
    /// </summary>
    public static readonly Vector3 Stairs = new(3, 0, 5);
    public static readonly Vector3 Elevator = new(-3, 0, 5);
    public static readonly Vector3 Crate = new(0, 0, 4);
    public static readonly Vector3 GuardedCrate = new(6, 0, 0);

    public static GameplaySceneManager Hub => GameplaySceneManager.Instance;

    public static DataRuntimeManager Saved => DataRuntimeManager.Instance;

    public static Vector3 Here => Hub.player.Object.Position;

    public static MainMapController Map => Hub.worldMapController.mainMapController;

    /// <summary>A stop for the arrows to lead to, standing there.</summary>
    public static SceneObject Goal(Vector3 at)
    {
        var stop = new SceneObject("Far stop").At(at);
        stop.Add<QuestPos>().Gather([], () => stop);
        return stop;
    }

    /// <summary>
    /// One asset shared through a static instance: what EnterYard assigns here stays until
    /// something assigns it again.
    /// </summary>
    public static WorldTextAssetsSO Layouts => AssetsSO.Instance.textAssetsSO.worldTextAssetsSO;

    /// <param name="level">Of the starter, whose form the follower takes.</param>
    public static Driver EnterYard(this Driver game, int level = 4) =>
        game.EnterWorld(
            level: level,
            prepare: _ =>
            {
                // Home's layout goes in through plantStartMap, while its entry in the world list
                // below has no maps of its own. Its place in that list still counts, as it keeps
                // Away at index 1.
                Layouts.plantStartMap = [Register("home", Home())];
                Layouts.worldTextAssetDatas =
                [
                    new("Home", []),
                    new("Away", [Register("away", Away())]),
                ];
                Layouts.indoorTextAssetDatas =
                [
                    new("House", [new([Register("0", Floor(0)), Register("1", Floor(1))])]),
                ];
                // Replaces the whole entry for Type1, so a bare object named Room is the only
                // choice left for a house of that type.
                AssetsSO.Instance.indoorLayoutAssetSO.indoorLayoutGameObjectDictionary[
                    IndoorLayoutType.Type1
                ] = new()
                {
                    dictionaryIndoorLayoutAsset =
                    {
                        [""] = new()
                        {
                            indoorGOAsset = AssetLibrary.Register<ITemplate<IndoorGameObject>>(
                                "yard/room",
                                () => new Template<IndoorGameObject>(_ => new("Room"))
                            ),
                        },
                    },
                };
            }
        );

    /// <summary>Walks towards a place until something there takes the player to another map.</summary>
    public static Driver TravelBy(this Driver game, Vector3 place) =>
        game.Walk(place.X, place.Z, unless: () => Hub.IsTravelling)
            .Until(() => Hub.IsTravelling, 1)
            .UntilWalking();

    /// <summary>
    /// Measures in three dimensions, so height counts too: at the default tolerance a player 0.1
    /// above the place fails.
    /// </summary>
    public static void AssertAt(Vector3 place, float within = 0.06f) =>
        Assert.True(
            Vector3.Distance(place, Here) <= within,
            $"The player is at {Here}, not {place}."
        );

    /// <summary>
    /// The layout object is built before the call, but it is written out as text only when the
    /// library runs the function. Names share the prefix "yard/" with the room template, so a new
    /// one must differ from "room" as well as from the other layouts.
    /// </summary>
    static AssetReference<TextAsset> Register<T>(string name, T layout) =>
        AssetLibrary.Register($"yard/{name}", () => LayoutFile.Write(layout));

    /// <summary>
    /// The position is the middle of the block, so its top lies at center.Y + size.Y / 2: the house
    /// floor at -0.5 with a height of 1 has its top at 0.
    /// </summary>
    static MapColliderDataConfig Block(Vector3 center, Vector3 size) =>
        new(center, size, default, false);

    static SpecialAreaDataConfig Area(
        SpecialAreaType type,
        Vector3 place,
        float yaw = 0,
        int value1 = 0,
        int value3 = 0
    ) =>
        new()
        {
            specialArenaType = type,
            localPosition = place,
            localEulerAngles = new(0, yaw, 0),
            value1 = value1,
            value3 = value3,
        };

    /// <summary>Land north of the shore, and water a little lower to the south, floored as maps are, so that ways lead over it.</summary>
    static MapLayoutDataConfig Field() =>
        new()
        {
            startPos = Start,
            mapLimitData = new() { horizontal = new(-20, 20), vertical = new(-20, 20) },
            mapColliderDatas =
            [
                Block(
                    new(0, -WalkField.FloorThickness / 2, 20),
                    new(80, WalkField.FloorThickness, 60)
                ),
                Block(
                    new(0, -0.3f - WalkField.FloorThickness / 2, -20),
                    new(80, WalkField.FloorThickness, 20)
                ),
                Block(Shore, new(80, 4, 0.1f)),
            ],
        };

    static MapLayoutDataConfig Home()
    {
        // Field makes a new layout on each call, so the lists set here do not show up in Away.
        var map = Field();
        // The Road carries value1 1, which is Away's index in the world list; Away's Road leaves
        // it at 0, which is Home's.
        map.specialAreaDatas =
        [
            Area(SpecialAreaType.MoveIndoor, Door),
            Area(SpecialAreaType.Running, Road, value1: 1),
            Area(SpecialAreaType.Surfing, Shore, yaw: 180),
            Area(SpecialAreaType.Skating, Ice),
        ];
        map.collectableBallDatas =
        [
            new()
            {
                id = 1,
                ballType = BallType.Ball_Rare,
                localPosition = Ball,
            },
        ];
        map.collectableChestDatas = [new() { id = 1, localPosition = Box }];
        map.breakableWallDatas = [new() { id = 1, localPosition = Wall }];
        map.tpWaypointDatas = [new() { id = 7, localPosition = Waypoint }];
        map.foodSpawnerDatas =
        [
            new()
            {
                // Both ends of the delay are 6, which leaves no chance in the timing, and
                // despawnTime is shorter than that delay.
                localPosition = Orchard,
                spawnAmmountInterval = new(3, 4),
                spawnDelayTimeInterval = new(6, 6),
                radius = 1,
                despawnTime = 4,
            },
        ];
        return map;
    }

    static MapLayoutDataConfig Away()
    {
        var map = Field();
        map.specialAreaDatas = [Area(SpecialAreaType.Running, Road, yaw: 180)];
        // The same id and place as the wall in Home, so only the world tells the two apart.
        map.breakableWallDatas = [new() { id = 1, localPosition = Wall }];
        return map;
    }

    static IndoorLayoutDataConfig Floor(int floor)
    {
        // Both floors have stairs and elevator at the same spots. The stairs' value3 names the
        // other floor: 1 - 0 = 1 from the lower, 1 - 1 = 0 from the upper.
        var room = new IndoorLayoutDataConfig
        {
            indoorColliderDatas = [Block(new(0, -0.5f, 0), new(20, 1, 20))],
            specialAreaDatas =
            [
                Area(SpecialAreaType.MoveIndoorLayer, Stairs, value3: 1 - floor),
                Area(SpecialAreaType.MoveIndoorElevator, Elevator),
            ],
        };
        if (floor == 0)
        {
            // Only the lower floor has a way out of the house, so a player upstairs has to come
            // down first. The two crates there differ in dataID as well as in id and place.
            room.specialAreaDatas.Add(Area(SpecialAreaType.MoveOutdoor, new(0, 0, -2)));
            room.breakableChestDatas =
            [
                new()
                {
                    id = 1,
                    dataID = 1,
                    localPosition = Crate,
                },
                new()
                {
                    id = 2,
                    dataID = 5,
                    localPosition = GuardedCrate,
                },
            ];
        }
        else
        {
            room.specialAreaDatas.Add(Area(SpecialAreaType.Skating, new(-6, 0, 0)));
        }
        return room;
    }
}
