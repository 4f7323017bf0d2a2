using System.Collections.Concurrent;

namespace Vexlor.Content;

/// <summary>The maps of assets/maps, by their path without its ending: "worlds/0". Safe from any thread.</summary>
public static class Maps
{
    public const string Worlds = "worlds";
    public const string Buildings = "buildings";
    public const string Arenas = "arenas";

    /// <summary>The first world comes in one form for each starter. Every other map has only the first.</summary>
    public static readonly string[] Variants = ["grass", "fire", "water"];

    static readonly ConcurrentDictionary<(string, string), Lazy<AuthoredMap>> read = [];
    static readonly ConcurrentDictionary<(string, string), Lazy<CompiledMap>> compiled = [];

    public static IEnumerable<string> Names(string folder) =>
        AssetFiles
            .List($"{MapFile.Folder}/{folder}", "*" + MapFile.Extension)
            .Select(path => path[(MapFile.Folder.Length + 1)..^MapFile.Extension.Length]);

    public static string NameOfWorld(int world) => $"{Worlds}/{world}";

    /// <summary>The building's folder is the one whose name begins with its id: "buildings/01_lab/0".</summary>
    public static string NameOfFloor(int building, int floor) =>
        Names(Buildings)
            .FirstOrDefault(name => IdOf(name) == building && name.EndsWith($"/{floor}"))
        ?? throw new ContentException(
            $"{MapFile.Folder}/{Buildings}",
            0,
            $"building {building} has no floor {floor}"
        );

    /// <summary>The number that begins the name of a world, a building or an arena.</summary>
    public static int IdOf(string name) =>
        int.TryParse(name.Split('/')[1].Split('_')[0], out int id)
            ? id
            : throw new ContentException(
                $"{MapFile.Folder}/{name}",
                0,
                "expected a name that begins with its id, as in 03_name"
            );

    public static AuthoredMap World(int world) => Read(NameOfWorld(world));

    public static AuthoredMap Floor(int building, int floor = 0) =>
        Read(NameOfFloor(building, floor));

    public static Vector3 DoorOf(int world, int building) =>
        World(world)
            .Areas.First(area =>
                area.specialArenaType == SpecialAreaType.MoveIndoor && area.value1 == building
            )
            .localPosition;

    /// <summary>A map's grid and named places, which is quick. A mistake throws a <see cref="ContentException"/>.</summary>
    public static AuthoredMap Read(string name, string? variant = null) =>
        read.GetOrAdd(
            (name, variant ?? Variants[0]),
            static key => new(() => MapReader.Read(MapFile.Load(key.Item1), key.Item2))
        ).Value;

    /// <summary>The whole map, with its ground, plants, colliders and people. Call it from background work.</summary>
    public static CompiledMap Compile(string name, string? variant = null) =>
        compiled
            .GetOrAdd(
                (name, variant ?? Variants[0]),
                static key => new(() => new(MapFile.Load(key.Item1), key.Item2))
            )
            .Value;
}
