namespace Vexlor.Content;

/// <summary>What code adds to the maps as they are compiled: trainers, talkers and wild spots, above all.</summary>
static class MapAdditions
{
    /// <summary>One line for each addition. They run off the main thread, once for each variant of the map.</summary>
    static readonly (string Map, Action<AuthoredMap> Add)[] All =
    [
        ("worlds/0", ValeFolk.Settle),
        ("worlds/1", CoastFolk.Settle),
        .. IndoorFolk.Rooms,
        ("worlds/0", Gate.AddTo),
        ("worlds/1", Gate.AddTo),
    ];

    public static void Apply(AuthoredMap map)
    {
        foreach (var (name, add) in All)
            if (name == map.Name)
                add(map);
    }
}
