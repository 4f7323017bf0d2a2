/*
 * Builds the catalogues of layouts, outdoor tiles and scenery, and rooms from the map files found
 * in each folder. The names are listed as the catalogues are built, while the compiling sits in
 * lambdas that call Maps.Compile. That call caches by name and variant, so a map's layout, its
 * tiles and its room all draw on one compiled map. World, arena and building lists are indexed by
 * id, which is why gaps are filled and not skipped.
 */
namespace Vexlor.Content;

/// <summary>Enters the map files in the catalogues that the loaders read. Each is compiled when it is first asked for.</summary>
static class MapCatalogue
{
    static readonly Sky IndoorSky = new(Color.Hex(0x2a2040), Color.Hex(0x2a2040));

    /// <summary>
    /// The index is the world's id, so the third title goes with worlds/2. A world file numbered
    /// past the end of this list gets no entry in the layouts until a title is added.
    /// </summary>
    static readonly string[] WorldNames =
    [
        "Fernbrook Vale",
        "Pearlwind Coast",
        "Emberstep Canyon",
        "Moonveil Marsh",
        "Frostfern Peaks",
    ];

    public static WorldTextAssetsSO Layouts()
    {
        string home = Maps.NameOfWorld(0);
        var authored = Maps.Names(Maps.Worlds).ToHashSet();
        return new()
        {
            plantStartMap = [Layout(home, "grass")],
            fireStartMap = [Layout(home, "fire")],
            waterStartMap = [Layout(home, "water")],
            worldTextAssetDatas =
            [
                // A world whose map is still to come has a name for its signposts, and no layout.
                .. WorldNames.Select(
                    (title, world) =>
                        new WorldTextAsset(
                            title,
                            authored.Contains(Maps.NameOfWorld(world))
                                ? [Layout(Maps.NameOfWorld(world))]
                                : []
                        )
                ),
            ],
            battleTextAssetDatas = ArenaLayouts(),
            indoorTextAssetDatas = Buildings(),
        };
    }

    public static MapLayoutAssetSO Outdoors()
    {
        var tiles = new MapLayoutTileAssetSO();
        // Tiles are entered for all the variants of a map, though only world 0 has layouts for
        // more than the first. The unused ones cost a dictionary entry and no compiling, since
        // that waits for the lambda to run.
        foreach (string name in Maps.Names(Maps.Worlds).Concat(Maps.Names(Maps.Arenas)))
        foreach (string variant in Maps.Variants)
        foreach (string shape in TerrainTiles.Shapes)
            tiles.mapTileAssetDictionary[TerrainTiles.KeyOf(name, variant, shape)] = new()
            {
                mapLayoutTileGameObject = new Template<MapLayoutTileGameObject>(tile =>
                    Maps.Compile(name, variant).Terrain.Dress(tile, shape)
                ),
            };

        var decor = new MapLayoutDecorAssetSO();
        foreach (var kind in SceneryKinds.All.Values)
            decor.mapDecorAssetDictionary[kind.Key] = new()
            {
                mapLayoutDecorGameObject = new Template<MapLayoutDecorGameObject>(kind.Dress),
            };

        return new()
        {
            mapTileLayoutDictionary = { [MapLayoutType.Map1] = tiles },
            mapDecorLayoutDictionary = { [MapLayoutType.Map1] = decor },
            skybox = Sky.Day,
            water = WaterSurface.Template,
        };
    }

    public static IndoorLayoutAssetSO Indoors()
    {
        var rooms = new IndoorGameObjectAssetSO();
        // The key is the whole map name, such as buildings/01_lab/0, because AuthoredMap writes
        // that same name as the key in the indoor layout.
        foreach (string name in Maps.Names(Maps.Buildings))
            rooms.dictionaryIndoorLayoutAsset[name] = new()
            {
                indoorGOAsset = AssetLibrary.Register($"rooms/{name}", () => Room(name)),
            };
        return new()
        {
            indoorLayoutGameObjectDictionary = { [IndoorLayoutType.Type1] = rooms },
            skybox = IndoorSky,
        };
    }

    /// <summary>
    /// A missing variant falls back to the first, just as in Maps.Compile, so the key names the
    /// variant that is really compiled. The same key may be registered twice: world 0 in its first
    /// variant is both a start map and an entry in the list of worlds.
    /// </summary>
    static AssetReference<TextAsset> Layout(string name, string? variant = null) =>
        AssetLibrary.Register(
            $"maps/{name}/{variant ?? Maps.Variants[0]}",
            () => Maps.Compile(name, variant).ToLayout()
        );

    /// <summary>An id that has no file of its own gets the first arena.</summary>
    static BattleTextAsset[] ArenaLayouts()
    {
        // Keeps an entry for each id from 0 to 14, the range that Arenas names, even if the files
        // stop sooner. A file numbered 17 would stretch the list to 18 entries.
        const int Least = 15;
        // Two files with the same id make this throw. Arena 0 must exist even when no id needs the
        // fallback, since names[0] is evaluated for each id. A borrowed arena also brings its own
        // sky, as the sky is chosen from the name and not from the index.
        var names = Maps.Names(Maps.Arenas).ToDictionary(Maps.IdOf);
        return
        [
            .. Enumerable
                .Range(0, Math.Max(Least, names.Keys.Max() + 1))
                .Select(id => names.GetValueOrDefault(id, names[0]))
                .Select(name => new BattleTextAsset(
                    name,
                    Layout(name),
                    Arenas.SkyOf(Maps.IdOf(name))
                )),
        ];
    }

    /// <summary>
    /// With buildings 1 and 3 alone the list has four entries; 0 and 2 get an empty name and no
    /// floors, so that the index stays the building's id. Floors keep the order in which Maps.Names
    /// lists them.
    /// </summary>
    static IndoorTextAsset[] Buildings()
    {
        var floors = Maps.Names(Maps.Buildings).ToLookup(Maps.IdOf);
        return
        [
            .. Enumerable
                .Range(0, floors.Max(building => building.Key) + 1)
                .Select(id => new IndoorTextAsset(
                    floors[id].FirstOrDefault()?.Split('/')[1] ?? "",
                    [new([.. floors[id].Select(name => Layout(name))])]
                )),
        ];
    }

    /// <summary>What stands alone outdoors casts shadows indoors too, so such a room is shown as a copy.</summary>
    static ITemplate<IndoorGameObject> Room(string name)
    {
        // Compiled here, outside the template, so that building the room again reuses the same
        // scenery list.
        var scenery = Maps.Compile(name).Map.Scenery;
        return new Template<IndoorGameObject>(room =>
        {
            var root = new SceneObject(name);
            room.gameObjectCombineMode = IndoorGameObjectCombineMode.None;
            foreach (
                var alike in scenery.GroupBy(placed =>
                    (
                        placed.Kind.Material,
                        placed.Kind.StandsAlone,
                        CompiledMap.ChunkAt(placed.Place.Position)
                    )
                )
            )
            {
                // One merged mesh for each mix of material, shadow and chunk. A piece that reaches
                // over a chunk's edge belongs wholly to the chunk its position is in.
                var part = new MergedMeshRenderer
                {
                    Material = alike.Key.Material,
                    CastsShadow = alike.Key.StandsAlone,
                };
                foreach (var placed in alike)
                    part.Include(placed.Kind.Mesh(), placed.Pose);
                room.gameObjectFilterRenderers.Add(part);
                root.With(new SceneObject("Part").Add(part));
            }
            return root;
        });
    }
}
