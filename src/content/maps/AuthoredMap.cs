namespace Vexlor.Content;

/// <summary>What a map file says: its grid, its colours, and everything that is placed on it.</summary>
public sealed class AuthoredMap
{
    readonly Dictionary<string, MapPlace> places = [];

    internal AuthoredMap(string name, string variant, MapGrid grid)
    {
        (Name, Variant, Grid) = (name, variant, grid);
        Indoor = new()
        {
            indoorLayoutGameObjectData = new() { key = name },
            indoorColliderDatas = Outdoor.mapColliderDatas,
            npcDatas = Outdoor.npcDatas,
            specialAreaDatas = Outdoor.specialAreaDatas,
            collectableBallDatas = Outdoor.collectableBallDatas,
            collectableChestDatas = Outdoor.collectableChestDatas,
        };
    }

    public string Name { get; }

    /// <summary>One of <see cref="Maps.Variants"/>.</summary>
    public string Variant { get; }

    public MapGrid Grid { get; }
    public TerrainTheme Theme { get; } = new();
    public bool IsArena => Name.StartsWith(Maps.Arenas);

    public bool IsRoom => Name.StartsWith(Maps.Buildings);

    /// <summary>The two kinds of layout. They share the lists that both have, so either serves for those.</summary>
    public MapLayoutDataConfig Outdoor { get; } = new();

    /// <inheritdoc cref="Outdoor"/>
    public IndoorLayoutDataConfig Indoor { get; }

    public List<NPCDataConfig> Npcs => Outdoor.npcDatas;
    public List<SpecialAreaDataConfig> Areas => Outdoor.specialAreaDatas;
    public List<MapColliderDataConfig> Colliders => Outdoor.mapColliderDatas;
    public List<PlacedScenery> Scenery { get; } = [];
    public IReadOnlyDictionary<string, MapPlace> Places => places;

    internal List<Growth> Growths { get; } = [];

    /// <summary>The middle of the top edge of each flight of stairs, facing up it.</summary>
    internal List<MapPlace> Stairs { get; } = [];

    public MapPlace this[string place] =>
        places.TryGetValue(place, out var found)
            ? found
            : throw new ContentException(
                MapFile.PathOf(Name),
                0,
                $"there is no place named '{place}'"
            );

    /// <summary>Places a piece of scenery, with the collider that its kind has.</summary>
    public void Put(SceneryKind kind, MapPlace place, Vector3 scale, bool blocks = true)
    {
        Scenery.Add(new(kind, place, scale));
        if (blocks && kind.ColliderAt(place, scale) is { } collider)
            Colliders.Add(collider);
    }

    internal bool TryName(string name, MapPlace place) => places.TryAdd(name, place);
}
