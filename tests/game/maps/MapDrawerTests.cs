/*
 * Tests the components that build a map's scene from its records: tiles, decor, rooms, colliders,
 * battle arenas and the tools that load or mesh a layout on their own. Each test runs inside
 * OnStage, mounts the component under test with Mount, feeds it small made-up records and then
 * inspects the scene objects that result. Tile, Part and Area make the templates and records.
 * Parts are single squares of two triangles, so triangle counts tell how many tiles were merged
 * and how many were stretched into one.
 */
namespace Vexlor.Game.Tests;

public class MapDrawerTests
{
    const MapLayoutType Set = MapLayoutType.Map5;

    [Fact]
    public void Tiles_are_copied_merged_or_stretched_as_their_template_says() =>
        OnStage(game =>
        {
            var (turf, mud) = (new Material(Shading.Scenery), new Material(Shading.Scenery));
            // Replaces the whole tile set, so the keys below are the only ones Set knows while the
            // test runs. The template behind "lent" comes through an asset reference instead of
            // directly, but has the same mode and material as "turf".
            AssetsSO.Instance.mapLayoutAssetSO.mapTileLayoutDictionary[Set] = new()
            {
                mapTileAssetDictionary =
                {
                    ["copy"] = new() { mapLayoutTileGameObject = Tile(TileCombineMode.None, turf) },
                    ["turf"] = new()
                    {
                        mapLayoutTileGameObject = Tile(TileCombineMode.Default, turf),
                    },
                    ["mud"] = new()
                    {
                        mapLayoutTileGameObject = Tile(TileCombineMode.Default, turf, mud),
                    },
                    ["wide"] = new()
                    {
                        mapLayoutTileGameObject = Tile(TileCombineMode.Greedy, turf),
                    },
                    ["lent"] = new()
                    {
                        usingAssetReference = true,
                        mapTileAsset = AssetLibrary.Register(
                            "lent",
                            () => Tile(TileCombineMode.Default, turf)
                        ),
                    },
                },
            };
            var drawer = Mount<MapTileDrawer>();
            // Between them the areas cover copying, merging across keys, a second chunk, an end
            // that lies before its start, a tile with two materials, and a turned stretch.
            game.Await(
                drawer.DrawMapTile([
                    Area("copy", 2, 1),
                    Area("turf", 1, 0),
                    Area("lent", 0, 0),
                    Area("turf", -3, -3, chunk: 1),
                    Area("mud", 0, 0),
                    Area("wide", 3, 1, yaw: 90),
                ])
            );

            // Copied tiles remain separate objects, one for each cell, with X running fastest.
            // Both ends of an area are included, so 0 to 2 by 0 to 1 makes six.
            Assert.Equal(
                [new(0, 0), new(1, 0), new(2, 0), new(0, 1), new(1, 1), new Vector2(2, 1)],
                drawer
                    .Object.Children.Where(child => child.Name == "Tile")
                    .Select(child => child.Position.XZ())
            );
            var merged = drawer.Object.GetAllInChildren<MergedMeshRenderer>();
            // Two turf tiles and the lent one share material and chunk, so they merge into 3
            // squares, or 6 triangles, under the first key. The turf of chunk 1 stays apart, and
            // as its end lies before its start it yields a single tile. Mud has another set of
            // materials and so its own mesh. The greedy area is one quad however many cells it
            // covers.
            Assert.Equal(
                [
                    ("Tile Combined Map5 turf", 6),
                    ("Tile Combined Map5 turf", 2),
                    ("Tile Combined Map5 mud", 2),
                    ("Map5wide", 2),
                ],
                merged.Select(display => (display.Merge().Name, display.Merge().TriangleCount))
            );
            var wide = merged[^1].Merge();
            // The quad spans cells 0 to 3 by 0 to 1, each reaching half a unit past its centre,
            // which gives a size of 4 by 2 around 1.5, 0.5. Both distances are added so that one
            // comparison covers the two.
            Assert.Equal(
                0,
                Vector3.Distance(new(1.5f, 0, 0.5f), wide.Bounds.Center)
                    + Vector3.Distance(new(4, 0, 2), wide.Bounds.Size),
                0.001f
            );
            // The texture repeats once for each cell, and the yaw of 90 swaps its axes: 4 by 2
            // cells on the ground become 2 by 4 in texture space.
            Assert.Equal(0, Vector2.Distance(new(2, 4), wide.Vertices[2].Uv), 0.001f);

            drawer.ClearMapTile(clearRef: true);
            game.Frames().Await(drawer.DrawMapTile([Area("mud", 1, 1)]));
            // After clearing and drawing again there are as many children as there were merged
            // renderers: the copied tiles are gone, while the renderers were kept for reuse.
            Assert.Equal(merged.Count, drawer.Object.Children.Count);
            // GetAllInChildren passes over inactive objects unless told otherwise, so one result
            // means that the other renderers lie idle.
            Assert.Same(
                merged[0],
                Assert.Single(drawer.Object.GetAllInChildren<MergedMeshRenderer>())
            );
            // Mud over 2 by 2 cells is 4 squares, or 8 triangles. The renderer drew turf before,
            // so its materials must be replaced along with its mesh.
            Assert.Equal((8, mud), (merged[0].Merge().TriangleCount, merged[0].Materials[^1]));

            Assert.Throws<KeyNotFoundException>(() =>
                game.Await(drawer.DrawMapTile([Area("unknown", 0, 0)]))
            );
        });

    [Fact]
    public void Decor_rooms_and_colliders_stand_where_their_records_say() =>
        OnStage(game =>
        {
            var decor = Mount<MapDecorDrawer>();
            List<Vector3> culled = [];
            MapLayoutDecorGODataConfig Piece(string key, float x) =>
                new(
                    MapLayoutType.Map1,
                    MapDecorCombineMode.Default,
                    key,
                    new(x, 0, 0),
                    default,
                    Vector3.One,
                    0
                );
            game.Await(
                decor.DrawMapDecor(
                    [Piece("rock", 1), Piece("tree", 2), Piece("bush", 3), Piece("tuft", 4)],
                    copy => culled.Add(copy.GetObjectPosition())
                )
            );
            // Of the four pieces only the tree, at x = 2, is handed to the callback; the drawing
            // as a whole leaves two merged renderers.
            Assert.Equal([new Vector3(2, 0, 0)], culled);
            Assert.Equal(2, decor.Object.GetAllInChildren<MergedMeshRenderer>().Count);

            ITemplate<IndoorGameObject> hall = new Template<IndoorGameObject>(room =>
            {
                room.gameObjectCombineMode = IndoorGameObjectCombineMode.Default;
                room.gameObjectFilterRenderers =
                [
                    Part(Material.Scenery),
                    Part(Material.Unlit),
                    Part(Material.Scenery),
                ];
                // The three parts stand at x 0, 1 and 2 in the room, so each contributes a known
                // centre to the merged meshes.
                return new(
                    "Hall",
                    [.. room.gameObjectFilterRenderers.Select((part, x) => part.Object.At(x, 0, 0))]
                );
            });
            AssetsSO
                .Instance
                .indoorLayoutAssetSO
                .indoorLayoutGameObjectDictionary[default]
                .dictionaryIndoorLayoutAsset["hall"] = new()
            {
                indoorGOAsset = AssetLibrary.Register("hall", () => hall),
            };
            var rooms = Mount<IndoorGameObjectDrawer>();
            game.Await(
                rooms.DrawIndoorGameObject(
                    new()
                    {
                        indoorLayoutGameObjectData = new()
                        {
                            key = "hall",
                            localPosition = new(10, 0, 0),
                        },
                    }
                )
            );
            // The room stands at x = 10. Its Scenery parts at 10 and 12 merge into 4 triangles
            // centred on 11, and the Unlit part at 11 keeps its 2, so the centres agree and the
            // counts tell the materials apart.
            Assert.Equal(
                [(11f, 4), (11f, 2)],
                rooms
                    .Object.GetAllInChildren<MergedMeshRenderer>()
                    .Select(part => (part.Merge().Bounds.Center.X, part.Merge().TriangleCount))
            );

            var colliders = Mount<MapColliderDrawer>();
            var quarter = new Vector3(0, 90, 0);
            colliders.DrawMapCollider([
                new(new(5, 0, 0), new Vector3(1, 1, 4), quarter, false),
                new(new(0, 0, 9), 1, quarter, false),
                new(new(0, 0, -9), 1, 4, 1, default, false),
            ]);
            // Colliders with the same rotation share one object: the box and the sphere, both
            // turned by 90 degrees, make a group of two, and the unturned capsule has its own.
            Assert.Equal([2, 1], colliders.Object.Children.Select(group => group.Components.Count));
            // The box is 4 long in Z, so turned by 90 degrees it reaches 2 either way along X and
            // the ray meets it at 5 - 2 = 3. Unturned it would be met at 4.5, and a centre turned
            // along with the group would put it out of the ray's path.
            Assert.Equal(
                3,
                PhysicsWorld
                    .Raycast(new(Vector3.Zero, Vector3.UnitX), 10, LayerMask.All)!
                    .Value.Distance,
                0.001f
            );
        });

    [Fact]
    public void An_arena_is_built_once_and_tried_again_after_a_failure() =>
        OnStage(game =>
        {
            var arenas = AssetsSO.Instance.textAssetsSO.worldTextAssetsSO.battleTextAssetDatas;
            var map = BattleMapController.Template.Instantiate();
            game.Await(map.Init(0));
            // The tree serves as a marker: if the second Init(0) rebuilt the arena, this very
            // object would no longer be alive.
            var tree = map.mapDecorDrawer.Object.GetInChildren<MapLayoutDecorGameObject>()!;
            game.Await(map.Init(0));
            Assert.True(tree.IsAlive);

            arenas[1].mapBattleTextAsset = AssetLibrary.Register(
                "torn",
                () => new TextAsset("not zlib")
            );
            // A failed load must not be remembered as built, or the next Init(1) would do nothing
            // and the pool would never appear.
            Assert.Throws<InvalidDataException>(() => game.Await(map.Init(1)));
            arenas[1].mapBattleTextAsset = AssetLibrary.Register(
                "pool",
                () =>
                    LayoutFile.Write(
                        new MapLayoutDataConfig
                        {
                            waterDatas = [new() { localPosition = Vector3.UnitX }],
                        }
                    )
            );
            map.scale = 2;
            game.Await(map.Init(1));
            Assert.False(tree.IsAlive);
            // The water's local x of 1 is doubled by the scale set before Init.
            Assert.Equal(2, map.Object.GetInChildren<WaterSurface>()!.Object.Position.X);
        });

    [Fact]
    public void The_tools_load_colliders_and_merge_tiles_on_their_own() =>
        OnStage(game =>
        {
            // The turf covers 3 by 2 cells, with two single cells beside each other in the row
            // behind.
            var layout = new MapLayoutDataConfig
            {
                startPos = new(1, 2, 3),
                mapColliderDatas = [new(Vector3.One, 1, default, false)],
                mapTileGOGroupDatas =
                [
                    Area("turf", 2, 1),
                    new(Set, "turf", new(0, 0, 2), new(0, 0, 2), default, 0),
                    new(Set, "turf", new(1, 1, 2), new(1, 1, 2), default, 0),
                ],
            };
            var loader = Mount<MapLoader>();
            loader.mapTextSaved = LayoutFile.Write(layout);
            loader.LoadMap(0);
            Assert.Equal(
                (layout.startPos, Vector3.One),
                (loader.StartPos, loader.Object.GetInChildren<SphereCollider>()!.Center)
            );

            var tile = Tile(TileCombineMode.Greedy, Material.Unlit);
            var generator = Mount<GreedyMeshGenerator>();
            (generator.textAsset, generator.tileMaps) = (loader.mapTextSaved, ["turf"]);
            generator.mapLayoutDataSO = new()
            {
                mapTileLayoutDictionary =
                {
                    [Set] = new()
                    {
                        mapTileAssetDictionary =
                        {
                            ["turf"] = new() { mapLayoutTileGameObject = tile },
                        },
                    },
                },
            };
            generator.TestGenerateMap();
            var quads = generator.Object.GetInChildren<MeshRenderer>()!.Mesh!;
            // Each record becomes a quad of its own, 3 quads or 6 triangles, even though the two
            // single cells touch. The fourth vertex is the far corner of the 3 by 2 area, half a
            // cell beyond its last centre at 2, 1.
            Assert.Equal(
                (6, new Vector3(2.5f, 0, 1.5f)),
                (quads.TriangleCount, quads.Vertices[3].Position)
            );

            var trial = Mount<TestDrawingTile>();
            (trial.mapLayoutTileGameObject, trial.mr, trial.rotation, trial.scale) = (
                tile.Prototype,
                Part(),
                new(-30, 0, 0),
                new(2, 1, 3)
            );
            // Nothing calls the component directly: it builds its mesh as frames pass, so the mesh
            // can be read only after this.
            game.Frames(2);
            // The mesh keeps the full depth of 3 from the scale; a square tilted by 30 degrees
            // would span only about 2.6 along Z.
            Assert.Equal(3, trial.mr.Mesh!.Bounds.Size.Z, 0.001f);
        });

    static void OnStage(Action<Driver> play) =>
        Playthrough.Once(play, new() { StartsGame = false });

    /// <summary>
    /// Builds the component through a template, on an object named after its type, so it comes to
    /// life as instantiated ones do.
    /// </summary>
    static T Mount<T>()
        where T : Component, new() => new Template<T>(_ => new(typeof(T).Name)).Instantiate();

    /// <summary>
    /// The name "Tile" matters: the test of copied tiles picks them out of the drawer's children by
    /// it.
    /// </summary>
    static MeshRenderer Part(params Material[] materials) =>
        new SceneObject("Tile").Add(new MeshRenderer(WaterSurface.Square(), materials));

    /// <summary>
    /// The part is both the template's object and its tileTransform, so the tile's mesh and
    /// materials are found on the root itself.
    /// </summary>
    static ITemplate<MapLayoutTileGameObject> Tile(
        TileCombineMode mode,
        params Material[] materials
    ) =>
        new Template<MapLayoutTileGameObject>(tile =>
        {
            tile.tileCombineMode = mode;
            return tile.tileTransform = Part(materials);
        });

    /// <summary>
    /// An area starts at the origin and includes the cell at toX, toZ, so 2, 1 covers six cells.
    /// </summary>
    static MapLayoutTileGOGroupDataConfig Area(
        string key,
        int toX,
        int toZ,
        int chunk = 0,
        float yaw = 0
    ) => new(Set, key, default, new(toX, 0, toZ), new(0, yaw, 0), chunk);
}
