namespace Vexlor.Content;

/// <summary>A named place of a map, or somewhere near one. The map is read only when the position is asked for.</summary>
public readonly record struct Spot(MapAddress Map, string Name, Vector3 Offset = default)
{
    public Vector3 Position =>
        (Map.IsIndoors ? Maps.Floor(Map.Building, Map.Floor) : Maps.World(Map.World))[Name].Position
        + Offset;

    public Spot Moved(float east, float north) =>
        this with
        {
            Offset = Offset + new Vector3(east, 0, north),
        };
}
